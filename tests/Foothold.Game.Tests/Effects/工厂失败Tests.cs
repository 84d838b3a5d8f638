/*
 * Feeds 数据工厂 faulty definitions and pins down the outcome of each kind of mistake. An unknown kind
 * logs an error and returns null, a bad or missing argument throws 效果配置异常, and a final value that
 * isn't a number only warns and becomes 1. 生成效果或记录 turns the exception into a log entry and null.
 * A definition is a list of words split at "|", starting with the kind; a nested part joins its
 * own words with "_". LogCapture is started before the factory is called, so its messages are
 * caught.
 */
using Foothold.Engine.Logging;
using Utility;
using 数值部分;
using 额外效果部分;
using 额外效果部分.奖励部分;
using 额外效果部分.其他效果部分;
using 额外效果部分.工作效果部分;
using 额外效果部分.物品部分;
using 额外效果部分.额外属性部分;

namespace Foothold.Game.Tests.Effects;

/// <summary>What the factory does with definitions that are wrong, odd or incomplete.</summary>
public class 工厂失败Tests
{
    /// <summary>
    /// Keeps the messages of one type in log order, so comparing with a list checks text, number
    /// and order together.
    /// </summary>
    private static string[] 消息(LogCapture log, LogType type)
    {
        var list = new List<string>();
        foreach (var e in log.OfType(type)) list.Add(e.Message);
        return [.. list];
    }

    [Fact]
    public void 未知种类_逐个记下每个词_分隔线_再报没有这个效果()
    {
        using var log = LogCapture.Start();
        Assert.Null(数据工厂.生成效果("不存在|1"));

        var entries = log.Entries;
        Assert.Equal(4, entries.Count);
        Assert.Equal(new LogEntry("不存在", "", LogType.Warning), entries[0]);
        // "1" is a valid number and still gets a warning: these entries list the words of the
        // definition, not failed conversions.
        Assert.Equal(new LogEntry("1", "", LogType.Warning), entries[1]);
        Assert.Equal("----------------------------", entries[2].Message);
        Assert.Equal(LogType.Error, entries[3].Type);
        Assert.Equal("不存在:没有这个效果", entries[3].Message);
    }

    /// <summary>
    /// The kind is looked up without trimming or changing case; the last row differs from 获取持久Buff
    /// only in its small b.
    /// </summary>
    [Theory]
    [InlineData("额外属性倍率 |速度|0.1")]
    [InlineData(" 额外属性倍率|速度|0.1")]
    [InlineData("获取持久buff|感冒|1")]
    public void 种类名必须一字不差_空格与大小写都算(string 定义)
    {
        using var log = LogCapture.Start();
        Assert.Null(数据工厂.生成效果(定义));
        Assert.True(log.Contains(定义.Split('|')[0] + ":没有这个效果", LogType.Error));
    }

    [Fact]
    public void 值不是数字_数值为1并警告一次()
    {
        using var log = LogCapture.Start();
        var effect = 数据工厂.生成效果("刷新次数|abc");

        Assert.IsType<刷新次数>(effect);
        Assert.Equal(1f, effect.数值);
        Assert.Equal(1f, effect.数值备份);
        // One warning covers both 数值 and 数值备份, and ProblemCount doesn't include warnings.
        Assert.Equal(["abc"], 消息(log, LogType.Warning));
        Assert.Equal(0, log.ProblemCount);
    }

    [Fact]
    public void 额外属性倍率_数值与备份都取最后一个词()
    {
        var effect = Assert.IsType<额外属性倍率>(数据工厂.生成效果("额外属性倍率|速度|0.1"));
        Assert.Equal(角色部分.属性部分.额外属性类型.速度, effect.作用属性);
        Assert.Equal((0.1f, 0.1f), (effect.数值, effect.数值备份));
    }

    [Fact]
    public void 不带参数的三种_忽略所有词()
    {
        using var log = LogCapture.Start();
        var effect = Assert.IsType<获取随机物品>(数据工厂.生成效果("获取随机物品|x|3"));
        // The value stays 0 although the last word is 3, so the words aren't even read.
        Assert.Equal(0f, effect.数值);
        Assert.Empty(log.Entries);
    }

    [Fact]
    public void 获取指定物品_最后一个词也是名字_数值为1_不当作数字警告()
    {
        using var log = LogCapture.Start();
        var effect = Assert.IsType<获取指定物品>(数据工厂.生成效果("获取指定物品|A|B"));
        Assert.Equal(["A", "B"], effect.物品名称List);
        // "B" stays a name and is never tried as a number, so the value 1 comes without a warning.
        Assert.Equal(1f, effect.数值);
        Assert.Empty(消息(log, LogType.Warning));
    }

    [Fact]
    public void 固定参数与嵌套之间的词被忽略()
    {
        // 餐厅 is taken from the front, and the nested part and the value from the end, so x and y
        // between them are skipped.
        var effect = Assert.IsType<工作奖励>(数据工厂.生成效果("工作奖励|餐厅|x|y|金钱_最多|5"));
        var modifier = Assert.IsType<金钱修正>(effect.奖励修正);
        Assert.Equal(奖励数值类型.最多, modifier.奖励数值类型);
        Assert.Equal(5f, effect.数值);
    }

    [Fact]
    public void 未知奖励目标_报配置错误并使构造失败()
    {
        using var log = LogCapture.Start();
        // Two things happen in turn: the unknown target 金币 is logged, then the effect can't be
        // built without its modifier and throws, naming the whole nested word.
        var e = Assert.Throws<效果配置异常>(() => 数据工厂.生成效果("工作奖励|餐厅|金币_最多|5"));

        Assert.Equal(["金币:配置错误!"], 消息(log, LogType.Error));
        Assert.Contains("金币_最多", e.Message);
    }

    /// <summary>
    /// "9" and "速度,卫生流失速度" matter most here: .NET enum parsing would accept a number or a comma
    /// list, but only a single declared name may pass.
    /// </summary>
    [Theory]
    [InlineData("额外属性倍率|飞行速度|0.1", "飞行速度")]
    [InlineData("额外属性倍率|9|0.1", "9")]
    [InlineData("额外属性倍率|速度,卫生流失速度|0.1", "速度,卫生流失速度")]
    [InlineData("技能点|力量|1", "力量")]
    [InlineData("获取废品|一|5", "一")]
    [InlineData("获取废品|0|2.5|5", "2.5")]
    [InlineData("获取金钱|0|多|5", "多")]
    [InlineData("消耗品属性|酒|0.5|心情|1", "0.5")]
    [InlineData("工作奖励|餐厅|金钱_很多|5", "很多")]
    [InlineData("工作奖励|餐厅|金钱|5", "奖励数值类型")]
    [InlineData("性别条件触发|女性|获取金钱_1_5|0.3", "女性")]
    [InlineData("性别条件触发|女人_帮助|获取金钱_1_5|0.3", "女人")]
    [InlineData("普通条件触发|乞讨时|获取钞票_1_5|0.3", "获取钞票_1_5")]
    [InlineData("普通条件触发|乞讨时|获取金钱_x_5|0.3", "x")]
    public void 坏的参数_抛出效果配置异常_消息说明是哪个词(string 定义, string 词)
    {
        using var log = LogCapture.Start();
        var e = Assert.Throws<效果配置异常>(() => 数据工厂.生成效果(定义));
        Assert.Contains(词, e.Message);
    }

    /// <summary>
    /// Too few words leave a required place empty or let a fixed argument slide into the nested
    /// one. 获取废品 wants two whole numbers and then the value, so "获取废品|0|5" is one word short.
    /// </summary>
    [Theory]
    [InlineData("额外属性倍率")]
    [InlineData("消耗品属性|酒|0|1")]
    [InlineData("获取经验|体格|0")]
    [InlineData("获取指定物品")]
    [InlineData("翻垃圾箱奖励")]
    [InlineData("夜晚结果概率|户外|寒冷夜晚|0.1")]
    [InlineData("夜晚条件触发|寒冷夜晚")]
    [InlineData("获取持久Buff|感冒")]
    [InlineData("获取废品|1")]
    [InlineData("获取废品|0|5")]
    [InlineData("获取经验|体格|0|5")]
    [InlineData("工作事件奖励|餐厅|金钱_最多|5")]
    [InlineData("路人条件触发|墨镜哥|获取金钱_1_5|0.3")]
    public void 缺少词或参数挤进了嵌套位置_抛出效果配置异常(string 定义)
    {
        using var log = LogCapture.Start();
        Assert.Throws<效果配置异常>(() => 数据工厂.生成效果(定义));
    }

    [Fact]
    public void 空的定义_当作未知种类()
    {
        using var log = LogCapture.Start();
        Assert.Null(数据工厂.生成效果(""));
        Assert.Null(数据工厂.生成效果(Array.Empty<string>()));
        // An empty string and an empty array both end as a kind with an empty name, hence the
        // leading colon; neither throws.
        Assert.Equal([":没有这个效果", ":没有这个效果"], 消息(log, LogType.Error));
    }

    [Fact]
    public void 宿主的统一记录_名称加配置错误加原因()
    {
        using var log = LogCapture.Start();
        // The same definition throws when built directly. Here the caller gets null and one error
        // that joins the given name with the reason from the exception.
        Assert.Null(数据工厂.生成效果或记录("技能点|力量|1".Split('|'), "铁胃"));
        var error = Assert.Single(消息(log, LogType.Error));
        Assert.StartsWith("铁胃:配置错误!!!\n", error);
        Assert.Contains("力量", error);

        Assert.IsType<技能点>(数据工厂.生成效果或记录("技能点|体格|1".Split('|'), "铁胃"));
    }

    /// <summary>
    /// The third column is the expected fixed argument; an empty string marks modifiers without one
    /// and matches the default arm of the switch below.
    /// </summary>
    public static TheoryData<string, Type, object> 九个目标词 => new()
    {
        { "体格", typeof(经验修正), 角色部分.玩家部分.等级类型.体格 },
        { "身手", typeof(经验修正), 角色部分.玩家部分.等级类型.身手 },
        { "智力", typeof(经验修正), 角色部分.玩家部分.等级类型.智力 },
        { "精神", typeof(经验修正), 角色部分.玩家部分.等级类型.精神 },
        { "饱食度", typeof(属性修正), 角色部分.属性部分.基础属性类型.饱食度 },
        { "卫生", typeof(属性修正), 角色部分.属性部分.基础属性类型.卫生 },
        { "心情", typeof(属性修正), 角色部分.属性部分.基础属性类型.心情 },
        { "废品", typeof(废品修正), "" },
        { "金钱", typeof(金钱修正), "" },
    };

    [Theory]
    [MemberData(nameof(九个目标词))]
    public void 九个目标词各自生成修正与固定参数(string 目标, Type 种类, object 固定参数)
    {
        var modifier = 数据工厂.生成奖励修正([目标, "数值"]);
        Assert.IsType(种类, modifier);
        Assert.Equal(奖励数值类型.数值, modifier!.奖励数值类型);
        object actual = modifier switch
        {
            经验修正 m => m.等级类型,
            属性修正 m => m.基础属性类型,
            _ => "",
        };
        Assert.Equal(固定参数, actual);
        // Fails when a target word is added to the factory without a row in this table.
        Assert.Equal(9, 数据工厂.奖励修正目标.Count);
    }

    [Fact]
    public void 未知目标词_报错并返回空()
    {
        using var log = LogCapture.Start();
        // Called on its own, the modifier builder logs and returns null; the exception comes only
        // when an effect is built around it.
        Assert.Null(数据工厂.生成奖励修正(["金币", "最多"]));
        Assert.Equal(["金币:配置错误!"], 消息(log, LogType.Error));
    }
}
