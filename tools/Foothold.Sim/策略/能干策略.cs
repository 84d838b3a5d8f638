using Foothold.Sim.机器人;
using Foothold.Sim.能力;
using 管理器.建筑部分;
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
    private const int 开头存够几天 = 7;

    // Washing is free but the toilet is hours of walking from the shelter; the east end's workplaces want
    // hygiene above 10 and 15 only.
    private const float 该洗了 = 25f;

    // Less than the cheapest meal of a shop or a stall.
    private const float 没钱吃饭 = 8f;

    // 19:30 at the latest when a shelter is close by; from farther off the bot sets out in time for the walk.
    private const int 就寝分钟 = 19 * 60 + 30;

    // The shelters take guests until 22:00; a meal or a sale that ran late still finds the door open.
    private const int 收容所关门分钟 = 22 * 60;
    private const int 路上余量分钟 = 45;

    // The east end has the shelter, the fee office, the recycling point, a shop, a stall, a toilet and two
    // workplaces within a few hours' walk: the bot lives there and goes no farther than this for the street.
    private const float 家附近 = 260f;
    private const int 办事分钟 = 30;

    // Meals and cheers carried from a shop, so that a day needs one trip to it.
    private const int 带几份 = 5;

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
        // Far from food, the walk back to it counts too (about six points an hour).
        float 每分钟 = 步行.每秒步长(c) * 管理器.时间管理器.Instance!.tick;
        float 到食物 = MathF.Min(能力.买食物.最近距离(c), 能力.餐厅进食.最近距离(c));
        // In the evening the next meal is breakfast, whatever the walk.
        bool 傍晚 = 管理器.时间管理器.总分钟 >= 今天就寝分钟(c) - 120;
        float 回来路上消耗 = 傍晚 || float.IsInfinity(到食物) || 能力.背包进食.能否开始(c) ? 0f : 到食物 / 每分钟 / 10f;
        bool 很饿 = 饱食 < 55f + 回来路上消耗;
        // The street is hours of walking end to end: bedtime is when the walk to the nearer shelter still
        // ends before its door closes. The evening's passers-by are begged until supper, the load is sold,
        // and at bedtime the shelter comes before anything but a need that would not last the night.
        int 现在 = 管理器.时间管理器.总分钟;
        能力.收容所过夜.首选 ??= 东收容所(c);
        int 就寝 = 今天就寝分钟(c);
        bool 该吃晚饭 = 现在 >= 就寝 - 60;
        bool 该睡了 = 现在 >= 就寝;
        // The walk home drains food and mood too, about six points an hour.
        float 路上消耗 = 东收容所(c) is { } 家 ? 步行.分钟(c, 家.Transform.WorldPosition.X) / 10f : 0f;
        bool 撑得过夜 = 饱食 > 撑过夜 + 路上消耗 && 心情 > 撑过夜 + 路上消耗;
        bool 该吃饭 = 很饿 || (该吃晚饭 && 饿);
        bool 今天还要上班 = 能力.工作.今天干完的班数 < 每天班数;
        // The load goes to the recycling point before the shelter, not carried through the night.
        bool 该卖了 = 废品.废品数量 >= 废品.最大废品数量 - 2 || (该吃晚饭 && 废品.废品数量 > 0);
        bool 能乞讨 = 心情 > 40f;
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
            // Supper is bought near home; a trip across the street is for a real hunger.
            该吃饭 && (很饿 || 在家附近(c, 能力.买食物)) && 商店更近 ? 能力.买食物 : null,
            该吃饭 && (很饿 || 在家附近(c, 能力.餐厅进食)) ? 能力.餐厅进食 : null,
            该吃饭 && (很饿 || 在家附近(c, 能力.买食物)) ? 能力.买食物 : null,
            心情低了 ? 能力.背包提神 : null,
            心情低了 && (心情 < 撑过夜 + 15f || 在家附近(c, 能力.买提神)) ? 能力.买提神 : null,
            // Standing at a shop anyway, the bot buys the next meal and the next cheer to carry: the
            // shops are hours from the shelter.
            钱 > 缴费后留钱 && 能力.买食物.最近距离(c) < 附近 / 8f && 能力.背包进食.带着的数量(c) < 带几份 ? 能力.买食物 : null,
            钱 > 缴费后留钱 && 能力.买提神.最近距离(c) < 附近 / 8f && 能力.背包提神.带着的数量(c) < 带几份 ? 能力.买提神 : null,
            该睡了 ? 能力.收容所过夜 : null,
            够缴费 ? 能力.缴纳居住费 : null,
            // Only the workplaces look at hygiene: wash for the shift, not for the street.
            今天还要上班 && 卫生 < 该洗了 ? 能力.洗漱 : null,
            // With no money for a meal, the bins' leftovers are the meal.
            饿 && 钱 < 没钱吃饭 && 能力.翻垃圾箱.最近距离(c) < 附近 * 3f ? 能力.翻垃圾箱 : null,
            该卖了 && 在家附近(c, 能力.卖废品) ? 能力.卖废品 : null,
            今天还要上班 ? 能力.工作 : null,
            // Scrap and full bins right on the way are taken before the next passer-by.
            能力.捡废品.最近距离(c) < 附近 / 4f && 在家附近(c, 能力.捡废品) ? 能力.捡废品 : null,
            能力.翻垃圾箱.最近距离(c) < 附近 / 2f && 在家附近(c, 能力.翻垃圾箱) ? 能力.翻垃圾箱 : null,
            能乞讨 && 能力.乞讨.最近距离(c) < 附近 / 2f && 在家附近(c, 能力.乞讨) ? 能力.乞讨 : null,
            能力.捡废品.最近距离(c) < 附近 && 在家附近(c, 能力.捡废品) ? 能力.捡废品 : null,
            能力.翻垃圾箱.最近距离(c) < 附近 && 在家附近(c, 能力.翻垃圾箱) ? 能力.翻垃圾箱 : null,
            // Passers-by come to the bot wherever it stands: it begs anywhere it can still walk home from.
            能乞讨 && 在家附近(c, 能力.乞讨, 只在东头: false) ? 能力.乞讨 : null,
            在家附近(c, 能力.捡废品) ? 能力.捡废品 : null,
            在家附近(c, 能力.翻垃圾箱) ? 能力.翻垃圾箱 : null);
    }

    // Near home, and the errand (there, half an hour on it, and the walk home) still ends before the shelter closes.
    private bool 在家附近<T>(机器人上下文 c, 走去交互能力<T> 能力, bool 只在东头 = true) where T : 可交互部分.可交互物件
    {
        var 家 = 东收容所(c);
        if (能力.最近位置(c) is not { } x) return false;
        if (家 is null) return true;
        float 家X = 家.Transform.WorldPosition.X;
        if (只在东头 && MathF.Abs(x - 家X) >= 家附近) return false;
        float 每分钟 = 步行.每秒步长(c) * 管理器.时间管理器.Instance!.tick;
        float 路上 = (MathF.Abs(x - c.玩家X) + MathF.Abs(家X - x)) / 每分钟 + 办事分钟;
        return 管理器.时间管理器.总分钟 + 路上 <= 收容所关门分钟 - 路上余量分钟;
    }

    private 收容所? 东收容所(机器人上下文 c)
    {
        _收容所List ??= c.Host.Scene.FindAll<收容所>();
        收容所? 东 = null;
        foreach (var s in _收容所List)
        {
            if (东 is null || s.Transform.WorldPosition.X > 东.Transform.WorldPosition.X) 东 = s;
        }
        return 东;
    }

    // Bedtime is when the walk home still ends before the shelter's door closes.
    private int 今天就寝分钟(机器人上下文 c)
    {
        if (东收容所(c) is not { } 家) return 就寝分钟;
        int 路上 = (int)MathF.Ceiling(步行.分钟(c, 家.Transform.WorldPosition.X));
        return Math.Min(就寝分钟, 收容所关门分钟 - 路上余量分钟 - 路上);
    }

    private List<收容所>? _收容所List;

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
