/*
 * Checks that a player's trigger system fires a perk only for the key it is registered under: a
 * plain condition, a gender or passer-by kind with a response, or a night event with an outcome.
 * Perks are built from text definitions and applied with 获取效果; a test then reads the scrap
 * capacity through 上限, triggers keys and reads it again, so the rise counts the firings. The
 * ordering tests register delegates that write to a list, because the capacity alone cannot show
 * who ran first. The last test needs no player and checks only the tables that map tags, kinds,
 * genders and places to conditions.
 */
using Foothold.Engine.Logging;
using Utility;
using 物品部分;
using 角色部分;
using 角色部分.属性部分;
using 角色部分.玩家部分;
using 角色部分.系统部分;
using 额外效果部分.条件词条部分;

namespace Foothold.Game.Tests.effects.triggers;

public class 触发系统Tests
{
    // A certain perk whose inner effect raises the scrap capacity by one each time it fires.
    private const string 加上限 = "额外属性固定值_废品携带上限_1";

    private static float 上限(玩家 玩家) => 玩家.额外属性Dict[额外属性类型.废品携带上限].数值;

    /// <summary>
    /// Built from the enum itself, so a newly added condition is tested without touching this list.
    /// </summary>
    public static TheoryData<触发条件类型> 全部条件()
    {
        var data = new TheoryData<触发条件类型>();
        foreach (var t in Enum.GetValues<触发条件类型>()) data.Add(t);
        return data;
    }

    [Theory]
    [MemberData(nameof(全部条件))]
    public void 每个条件只触发登记在它上面的词条(触发条件类型 条件)
    {
        using var bench = 游戏测试台.启动(false);
        var perk = 数据工厂.生成效果($"普通条件触发|{条件}|{加上限}|1")!;
        perk.获取效果(bench.玩家, 1);
        float before = 上限(bench.玩家);

        // Fires the other conditions first and expects no change, which would expose a perk
        // registered under a second key or fired by all.
        foreach (var other in Enum.GetValues<触发条件类型>())
        {
            if (other != 条件) bench.玩家.触发系统.触发词条效果(other);
        }
        Assert.Equal(before, 上限(bench.玩家));

        // Two firings must add two, so firing a perk does not use up its registration.
        bench.玩家.触发系统.触发词条效果(条件);
        bench.玩家.触发系统.触发词条效果(条件);
        Assert.Equal(before + 2f, 上限(bench.玩家));
    }

    [Theory]
    [InlineData("性别条件触发|女性_帮助|" + 加上限 + "|1", 性别.女性, 乞讨结果类型.帮助)]
    [InlineData("性别条件触发|男性_拒绝|" + 加上限 + "|1", 性别.男性, 乞讨结果类型.拒绝)]
    public void 性别词条只在那一性别的那一反应时触发(string 定义, 性别 g, 乞讨结果类型 r)
    {
        using var bench = 游戏测试台.启动(false);
        数据工厂.生成效果(定义)!.获取效果(bench.玩家, 1);
        float before = 上限(bench.玩家);
        var registry = bench.玩家.触发系统.性别词条;

        // Walks the full grid of genders and responses once. Only one cell holds the perk, so the
        // total rise must be exactly 1; a perk that ignored the gender or the response would add
        // more.
        foreach (var gender in Enum.GetValues<性别>())
        {
            foreach (var response in Enum.GetValues<乞讨结果类型>())
            {
                registry.触发词条效果(gender, response, bench.玩家);
            }
        }

        Assert.Equal(before + 1f, 上限(bench.玩家));
        // The registry is nested by gender, then response, and the cell named in the definition
        // holds this one perk.
        Assert.Single(registry.触发Dict[g][r]);
    }

    [Theory]
    [InlineData("路人条件触发|墨镜哥|帮助|" + 加上限 + "|1", 路人类型.墨镜哥, 乞讨结果类型.帮助)]
    [InlineData("路人条件触发|短发姐|蔑视|" + 加上限 + "|1", 路人类型.短发姐, 乞讨结果类型.蔑视)]
    public void 路人词条只在那一种路人的那一反应时触发(string 定义, 路人类型 k, 乞讨结果类型 r)
    {
        using var bench = 游戏测试台.启动(false);
        数据工厂.生成效果(定义)!.获取效果(bench.玩家, 1);
        float before = 上限(bench.玩家);
        var registry = bench.玩家.触发系统.路人词条;

        // As with genders, one pass over all pairs must give a single firing, so a perk that
        // matched the kind but not the response would fail the sum below.
        foreach (var kind in Enum.GetValues<路人类型>())
        {
            foreach (var response in Enum.GetValues<乞讨结果类型>())
            {
                registry.触发词条效果(kind, response, bench.玩家);
            }
        }

        Assert.Equal(before + 1f, 上限(bench.玩家));
        Assert.Single(registry.触发Dict[k][r]);
    }

    [Fact]
    public void 夜晚词条在登记过的事件结果上触发_两处共用的事件保留两处的结果()
    {
        using var bench = 游戏测试台.启动(false);
        var triggers = bench.玩家.触发系统;
        // An event of no table of the character: its registry starts empty.
        triggers.添加夜晚事件("雨夜", ["冻醒", "无事发生"]);
        // The outcome has to be in the event's table before the perk is applied; applying a perk
        // for an outcome that is missing logs an error.
        var perk = 数据工厂.生成效果($"夜晚条件触发|雨夜|冻醒|{加上限}|1")!;
        perk.获取效果(bench.玩家, 1);
        // The same event in another place's table, with an outcome of its own.
        triggers.添加夜晚事件("雨夜", ["无事发生", "被偷"]);
        float before = 上限(bench.玩家);

        // Only 冻醒 carries the perk, so the two calls together add 1. That also shows that adding
        // the event a second time kept the perk already registered.
        triggers.夜晚词条.触发词条效果("雨夜", "冻醒", bench.玩家);
        triggers.夜晚词条.触发词条效果("雨夜", "被偷", bench.玩家);

        Assert.Equal(before + 1f, 上限(bench.玩家));
        // Two lists of two outcomes give three keys, because the shared 无事发生 is kept once, and the
        // keys stay in the order they were first added.
        Assert.Equal(["冻醒", "无事发生", "被偷"], triggers.夜晚词条.触发Dict["雨夜"].Keys);
    }

    [Fact]
    public void 夜晚表里没有的事件结果_记一条配置错误_不中断()
    {
        using var bench = 游戏测试台.启动(false);
        var triggers = bench.玩家.触发系统;
        triggers.添加夜晚事件("寒冷夜晚", ["冻醒"]);
        using var log = LogCapture.Start();

        // Here registration fails: the event is known but lacks this outcome. The next call fails
        // at firing time instead, and neither may throw.
        数据工厂.生成效果($"夜晚条件触发|寒冷夜晚|被偷|{加上限}|1")!.获取效果(bench.玩家, 1);
        triggers.夜晚词条.触发词条效果("下雨", "冻醒", bench.玩家);

        // Expects exactly two errors, in the order of the two calls, each naming its own event and
        // outcome.
        Assert.Collection(log.OfType(LogType.Error),
            e => Assert.Contains("“寒冷夜晚”=>“被偷”", e.Message),
            e => Assert.Contains("“下雨”=>“冻醒”", e.Message));
        Assert.All(log.OfType(LogType.Error), e => Assert.Contains("配置错误！", e.Message));
    }

    [Fact]
    public void 同一条件上的词条按获得的顺序触发_移除一个不动其他()
    {
        using var bench = 游戏测试台.启动(false);
        var triggers = bench.玩家.触发系统;
        var order = new List<string>();
        词条触发效果 first = _ => order.Add("甲");
        词条触发效果 second = _ => order.Add("乙");
        var perk = (条件触发词条)数据工厂.生成效果($"普通条件触发|乞讨时|{加上限}|1")!;
        // Registers delegate, perk, delegate, so the perk sits between the two and its removal has
        // neighbours to disturb. The delegates are kept in variables because removal is given the
        // same instance.
        triggers.添加词条效果(触发条件类型.乞讨时, first);
        perk.获取效果(bench.玩家, 1);
        triggers.添加词条效果(触发条件类型.乞讨时, second);
        float before = 上限(bench.玩家);

        triggers.触发词条效果(触发条件类型.乞讨时);
        Assert.Equal(["甲", "乙"], order);
        Assert.Equal(before + 1f, 上限(bench.玩家));

        // With the perk and the first delegate gone, one more firing adds a single 乙, leaves the
        // capacity alone and counts one registration.
        perk.移除效果(bench.玩家);
        triggers.移除词条效果(触发条件类型.乞讨时, first);
        triggers.触发词条效果(触发条件类型.乞讨时);

        Assert.Equal(["甲", "乙", "乙"], order);
        Assert.Equal(before + 1f, 上限(bench.玩家));
        Assert.Equal(1, triggers.词条数量(触发条件类型.乞讨时));
    }

    [Fact]
    public void 触发中登记或移除同一条件的词条_这一次只走当时在的()
    {
        using var bench = 游戏测试台.启动(false);
        var triggers = bench.玩家.触发系统;
        var calls = new List<string>();
        词条触发效果 late = _ => calls.Add("后来的");
        词条触发效果 adder = _ =>
        {
            calls.Add("登记者");
            triggers.添加词条效果(触发条件类型.拾取废品时, late);
        };
        triggers.添加词条效果(触发条件类型.拾取废品时, adder);

        // The running pass must work on the registrations as they stood when it began, so the
        // delegate added during the pass is not called yet.
        triggers.触发词条效果(触发条件类型.拾取废品时);
        Assert.Equal(["登记者"], calls);

        // The adder goes first, or the next firing would run it again and register the late
        // delegate twice.
        triggers.移除词条效果(触发条件类型.拾取废品时, adder);
        triggers.触发词条效果(触发条件类型.拾取废品时);
        Assert.Equal(["登记者", "后来的"], calls);
    }

    [Fact]
    public void 映射表覆盖每个标签_每种路人_性别与过夜地点()
    {
        foreach (var tag in Enum.GetValues<物品二级标签类型>())
        {
            // Relies on the naming pattern of the conditions: the tag 饮品 must map to 使用饮品时.
            // Renaming a tag or a condition alone fails here.
            Assert.Equal($"使用{tag}时", 触发条件映射.获取物品映射(tag).ToString());
        }
        foreach (var kind in Enum.GetValues<路人类型>())
        {
            Assert.Equal($"向{kind}乞讨时", 触发条件映射.获取路人映射(kind).ToString());
        }
        Assert.Equal(触发条件类型.向女性乞讨时, 触发条件映射.获取性别映射(性别.女性));
        Assert.Equal(触发条件类型.向男性乞讨时, 触发条件映射.获取性别映射(性别.男性));
        Assert.Equal(触发条件类型.收容所过夜时, 触发条件映射.获取过夜地点映射(过夜地点类型.收容所));
    }
}
