/*
 * Checks when the game raises its trigger conditions, and in what order relative to notices,
 * payment and effects. Listeners are added to the player's 触发系统, and each one records the state at
 * the moment it is called: the number of notices, the money, or the mood and effect count. The
 * order is then read from those recorded values after the action. The scrap tests share 监听, while
 * the sale and consumable tests add their own listeners.
 */
using Foothold.Game.Tests.player.items;
using Foothold.Game.Tests.player.money;
using 物品部分;
using 角色部分;
using 角色部分.属性部分;
using 角色部分.玩家部分;
using 角色部分.系统部分;

namespace Foothold.Game.Tests.effects.triggers;

/// <summary>The events that raise conditions today: scrap pick-ups and sales, and using a consumable.</summary>
public class 触发时机Tests
{
    private static readonly 触发条件类型[] 废品条件 =
        [触发条件类型.每拾取5次废品时, 触发条件类型.每拾取10次废品时, 触发条件类型.拾取废品时, 触发条件类型.废品上限售卖时];

    // Each raise of a watched condition, with the notices posted before it.
    private static List<(触发条件类型 条件, int 通知数)> 监听(玩家 玩家, 通知记录 notices, IEnumerable<触发条件类型> 条件)
    {
        // The notice count is taken when the condition is raised, so it tells whether a given
        // notice came before or after.
        var heard = new List<(触发条件类型, int)>();
        foreach (var t in 条件)
        {
            玩家.触发系统.添加词条效果(t, _ => heard.Add((t, notices.消息.Count)));
        }
        return heard;
    }

    [Fact]
    public void 连续拾取十次_每5次两回_每10次一回_每次拾取十回_顺序在通知前后()
    {
        using var bench = 游戏测试台.启动(false);
        using var notices = new 通知记录();
        var heard = 监听(bench.玩家, notices, 废品条件);

        for (int i = 0; i < 10; i++) Assert.True(bench.玩家.废品系统.拾取废品());

        Assert.Equal(2, heard.Count(h => h.条件 == 触发条件类型.每拾取5次废品时));
        Assert.Equal(1, heard.Count(h => h.条件 == 触发条件类型.每拾取10次废品时));
        Assert.Equal(10, heard.Count(h => h.条件 == 触发条件类型.拾取废品时));
        // The tenth pick-up: every 5, every 10, then its notice, then the pick-up itself.
        int notice = notices.消息.LastIndexOf("废品+1");
        // The index of the last notice equals the number posted before it. A raise that recorded
        // that number came before the notice, and one more means it came after.
        Assert.Equal(
            [(触发条件类型.每拾取5次废品时, notice), (触发条件类型.每拾取10次废品时, notice), (触发条件类型.拾取废品时, notice + 1)],
            heard.GetRange(heard.Count - 3, 3));
    }

    [Fact]
    public void 满载时拾取不触发_售卖后重新计数()
    {
        using var bench = 游戏测试台.启动(false);
        using var notices = new 通知记录();
        var scrap = bench.玩家.废品系统;
        // Leaves room for three, so of the five tries below only three succeed and raise the
        // condition.
        scrap.添加废品(scrap.最大废品数量 - 3);
        var heard = 监听(bench.玩家, notices, 废品条件);

        for (int i = 0; i < 5; i++) scrap.拾取废品();
        Assert.Equal(3, heard.Count(h => h.条件 == 触发条件类型.拾取废品时));

        scrap.售卖废品(1f, 1f);
        // Drops the three earlier pick-ups and the raise from selling at full load, so only what
        // follows the sale is counted.
        heard.Clear();
        for (int i = 0; i < 5; i++) scrap.拾取废品();
        Assert.Single(heard, h => h.条件 == 触发条件类型.每拾取5次废品时);
    }

    /// <summary>
    /// The first number is how far below the limit the load is: at 0 the condition is raised, and a
    /// single piece short is enough to keep it silent.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void 满载售卖在付钱之前触发_未满不触发(int 少于上限, bool 触发)
    {
        using var bench = 游戏测试台.启动(false);
        var scrap = bench.玩家.废品系统;
        scrap.添加废品(scrap.最大废品数量 - 少于上限);
        float 售前 = bench.玩家.货币系统.货币数量.Value;
        var 触发时金钱 = new List<float>();
        // Reads the money inside the listener; if it equals the amount before the sale, payment
        // hadn't been made yet.
        bench.玩家.触发系统.添加词条效果(触发条件类型.废品上限售卖时, p => 触发时金钱.Add(p.货币系统.货币数量.Value));

        scrap.售卖废品(1f, 1f);

        Assert.Equal(触发 ? [售前] : [], 触发时金钱);
        Assert.True(bench.玩家.货币系统.货币数量.Value > 售前);
    }

    /// <summary>
    /// Built from the enum, so a new tag is tested without touching this list and needs a condition
    /// of its own.
    /// </summary>
    public static TheoryData<物品二级标签类型> 全部标签()
    {
        var data = new TheoryData<物品二级标签类型>();
        foreach (var t in Enum.GetValues<物品二级标签类型>()) data.Add(t);
        return data;
    }

    [Theory]
    [MemberData(nameof(全部标签))]
    public void 使用消耗品在属性与效果之后触发它的标签条件(物品二级标签类型 tag)
    {
        using var bench = 游戏测试台.启动(false);
        var effect = new 计数效果();
        var food = new 消耗品("试验品", tag, 5, 0f, 0f, 3f, [effect]);
        var mood = bench.玩家.基础属性Dict[基础属性类型.心情].当前值;
        mood.Value = 50f;
        var seen = new List<(触发条件类型, float 心情, int 效果)>();
        // Listens to every condition, so the single entry expected below also proves that no other
        // condition was raised.
        foreach (var t in Enum.GetValues<触发条件类型>())
        {
            bench.玩家.触发系统.添加词条效果(t, _ => seen.Add((t, mood.Value, effect.获取次数)));
        }

        food.使用(bench.玩家);

        var (condition, 心情, 效果) = Assert.Single(seen);
        // The names are tied together: a tag's condition must be called 使用, then the tag, then 时.
        Assert.Equal($"使用{tag}时", condition.ToString());
        Assert.True(心情 > 50f);
        // The count was recorded during the raise, so 1 means the effect had already been applied.
        Assert.Equal(1, 效果);
    }
}
