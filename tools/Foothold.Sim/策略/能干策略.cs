using Foothold.Sim.机器人;
using Foothold.Sim.能力;
using 角色部分.属性部分;

namespace Foothold.Sim.策略;

/// <summary>
/// A simple priority player: keeps fed (restaurant or shop, else bins' leftovers and the backpack), keeps its
/// mood up with what the shops sell for it, sleeps in a shelter when one takes guests, washes, pays the fee
/// once a day when the money leaves enough for food (the first payment of a streak only with several days'
/// fees saved), works, sells full loads, picks up scrap on the way and
/// begs while its mood can take a refusal.
/// </summary>
internal sealed class 能干策略 : 策略
{
    private const float 附近 = 40f;
    private const float 心情低 = 60f;

    // Kept back from the fee for a day's food and mood.
    private const float 缴费后留钱 = 30f;

    // An unpaid day ends the streak of payments, so the first is made only with several days' fees saved.
    private const int 开头存够几天 = 6;

    // Washing is free; the pickier workplaces want hygiene above 40 and 50.
    private const float 该洗了 = 55f;

    // Less than the cheapest meal of a shop or a stall.
    private const float 没钱吃饭 = 8f;

    // 19:30: the hour's walk and a meal or a sale that ran late still leave the shelter open.
    private const int 就寝分钟 = 19 * 60 + 30;

    // Food and mood enough to wake up alive; below it the bot eats or cheers up before the shelter.
    private const float 撑过夜 = 25f;

    // One shift a day; the rest of the day belongs to the street.
    private const int 每天班数 = 1;

    public 能干策略() : base(new 能力表(饿了能吃剩饭)) { }

    public override string 名称 => "competent";

    public override 机器人能力? 下一步(机器人上下文 c)
    {
        float 饱食 = 属性(c, 基础属性类型.饱食度);
        float 心情 = 属性(c, 基础属性类型.心情);
        float 卫生 = 属性(c, 基础属性类型.卫生);
        var 废品 = c.玩家.废品系统;
        bool 饿 = 饱食 < 上限(c, 基础属性类型.饱食度) - 10f;
        // A four-hour shift costs up to forty points of food: eat before one rather than after.
        bool 很饿 = 饱食 < 55f;
        // The shelters take guests until 22:00 and the farthest spot of the street is about an hour's walk
        // from the nearer one: the evening's passers-by are begged until supper, the load is sold, and at
        // bedtime the shelter comes before anything but a need that would not last the night.
        int 现在 = 管理器.时间管理器.总分钟;
        bool 该吃晚饭 = 现在 >= 就寝分钟 - 60;
        bool 该睡了 = 现在 >= 就寝分钟;
        bool 撑得过夜 = 饱食 > 撑过夜 && 心情 > 撑过夜;
        bool 该吃饭 = 很饿 || (该吃晚饭 && 饿);
        bool 今天还要上班 = 能力.工作.今天干完的班数 < 每天班数;
        // The load goes to the recycling point before the shelter, not carried through the night.
        bool 该卖了 = 废品.废品数量 >= 废品.最大废品数量 - 2 || (该吃晚饭 && 废品.废品数量 > 0);
        bool 能乞讨 = 心情 > 45f;
        bool 心情低了 = 心情 < 心情低;
        bool 商店更近 = 该吃饭 && 能力.买食物.最近距离(c) < 能力.餐厅进食.最近距离(c);
        float 钱 = c.玩家.货币系统.货币数量.Value;
        var 缴纳 = c.玩家.缴纳系统;
        bool 够缴费 = 缴纳.缴纳天数 > 0
            ? 钱 >= 缴纳.缴纳费用 + 缴费后留钱
            : 钱 >= 缴纳.缴纳费用 * 开头存够几天;
        return 能力表.第一个可用(c,
            能力.选词条,
            该睡了 && 撑得过夜 ? 能力.收容所过夜 : null,
            该吃饭 ? 能力.背包进食 : null,
            该吃饭 && 商店更近 ? 能力.买食物 : null,
            该吃饭 ? 能力.餐厅进食 : null,
            该吃饭 ? 能力.买食物 : null,
            心情低了 ? 能力.背包提神 : null,
            心情低了 ? 能力.买提神 : null,
            该睡了 ? 能力.收容所过夜 : null,
            够缴费 ? 能力.缴纳居住费 : null,
            // Only the workplaces look at hygiene: wash for the shift, not for the street.
            今天还要上班 && 卫生 < 该洗了 ? 能力.洗漱 : null,
            // With no money for a meal, the bins' leftovers are the meal.
            饿 && 钱 < 没钱吃饭 && 能力.翻垃圾箱.最近距离(c) < 附近 * 3f ? 能力.翻垃圾箱 : null,
            该卖了 ? 能力.卖废品 : null,
            今天还要上班 ? 能力.工作 : null,
            // Scrap and full bins right on the way are taken before the next passer-by.
            能力.捡废品.最近距离(c) < 附近 / 4f ? 能力.捡废品 : null,
            能力.翻垃圾箱.最近距离(c) < 附近 / 2f ? 能力.翻垃圾箱 : null,
            能乞讨 && 能力.乞讨.最近距离(c) < 附近 / 2f ? 能力.乞讨 : null,
            能力.捡废品.最近距离(c) < 附近 ? 能力.捡废品 : null,
            能力.翻垃圾箱.最近距离(c) < 附近 ? 能力.翻垃圾箱 : null,
            能乞讨 ? 能力.乞讨 : null,
            能力.捡废品,
            能力.翻垃圾箱);
    }

    // The boons that slow the drain of what kills first.
    public override int? 每日增益(IReadOnlyList<string> 选项)
    {
        foreach (var 首选 in new[] { "铁胃", "精神抖擞" })
        {
            for (int i = 0; i < 选项.Count; i++)
            {
                if (选项[i] == 首选) return i;
            }
        }
        return 选项.Count > 0 ? 0 : null;
    }
}
