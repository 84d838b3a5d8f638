/*
 * Builds effects from definition strings, applies them to a booted player and reads the changed
 * numbers. For the additive kinds the multiplier scales what is gained, but 移除效果 takes back a
 * single share, so a gain of three shares leaves two. Other kinds differ: 基础属性当前值 ignores the
 * multiplier, the percentage isn't undone, and 状态修正 writes a flag. Each test boots its own game
 * and compares against values read before the effect, or against fresh zeros.
 */
using Foothold.Engine.Logging;
using Utility;
using 物品部分;
using 角色部分.属性部分;

namespace Foothold.Game.Tests.Effects;

/// <summary>The kinds that change only the character's own numbers, applied to a booted character.</summary>
public class 属性效果应用Tests
{
    /// <summary>
    /// 3 × 0.1 - 0.1 leaves 0.2, one share leaves 0, and 2 × -0.05 + 0.05 leaves -0.05.
    /// </summary>
    [Theory]
    [InlineData("额外属性倍率|速度|0.1", 3, 0.2f)]
    [InlineData("额外属性倍率|速度|0.1", 1, 0f)]
    [InlineData("额外属性倍率|饱食度流失速度|-0.05", 2, -0.05f)]
    public void 额外属性倍率_乘以倍率加上_移除只减一份(string 定义, int 倍率, float 剩下)
    {
        using var bench = 游戏测试台.启动(false);
        var effect = 数据工厂.生成效果(定义)!;
        var 属性 = bench.玩家.额外属性Dict[((额外效果部分.额外属性部分.额外属性修改)effect).作用属性];
        float before = 属性.倍率;
        var heard = new List<float>();
        属性.最终数值.Subscribe(heard.Add);

        effect.获取效果(bench.玩家, 倍率);
        effect.移除效果(bench.玩家);

        Assert.Equal(before + 剩下, 属性.倍率, 5);
        // 最终数值 must follow each change as 倍率 × 数值.
        Assert.Equal(属性.倍率 * 属性.数值, 属性.最终数值.Value, 5);
        Assert.NotEmpty(heard);
    }

    [Fact]
    public void 额外属性固定值_乘以倍率加上_移除只减一份()
    {
        using var bench = 游戏测试台.启动(false);
        var effect = 数据工厂.生成效果("额外属性固定值|废品携带上限|2")!;
        var 属性 = bench.玩家.额外属性Dict[额外属性类型.废品携带上限];
        float before = 属性.数值;

        effect.获取效果(bench.玩家, 3);
        Assert.Equal(before + 6f, 属性.数值);
        effect.移除效果(bench.玩家);
        Assert.Equal(before + 4f, 属性.数值);
        // Restoring adds with its own multiplier on top of what is left: 4 + 1 × 2 = 6.
        effect.从保存中获取效果(bench.玩家, 1);
        Assert.Equal(before + 6f, 属性.数值);
    }

    [Fact]
    public void 基础属性上限_乘以倍率抬高上限_移除只降一份()
    {
        using var bench = 游戏测试台.启动(false);
        var effect = 数据工厂.生成效果("基础属性上限|心情|5")!;
        var 心情 = bench.属性(基础属性类型.心情);
        float max = 心情.最大值.Value;

        effect.获取效果(bench.玩家, 3);
        Assert.Equal(max + 15f, 心情.最大值.Value);
        effect.移除效果(bench.玩家);
        Assert.Equal(max + 10f, 心情.最大值.Value);
        effect.从保存中获取效果(bench.玩家, 2);
        // The steps add up: 3 × 5 = 15, less 5 is 10, plus 2 × 5 is 20.
        Assert.Equal(max + 20f, 心情.最大值.Value);
    }

    [Fact]
    public void 基础属性当前值_不看倍率_移除悄悄拿回()
    {
        using var bench = 游戏测试台.启动(false);
        var notices = new List<string>();
        // The receiver is shared, so the finally block must clear it; otherwise later messages
        // would still reach this list.
        提示部分.消息通道.设置接收者(notices.Add);
        try
        {
            var effect = 数据工厂.生成效果("基础属性当前值|卫生|-5")!;
            var 卫生 = bench.属性(基础属性类型.卫生);
            float before = 卫生.当前值.Value;

            effect.获取效果(bench.玩家, 4);
            // The loss is 5 and not 20, since the multiplier 4 is ignored. Only the gain sends a
            // notice: after the removal there is still one.
            Assert.Equal(before - 5f, 卫生.当前值.Value);
            Assert.Equal(["<sprite=1>-5"], notices);

            effect.移除效果(bench.玩家);
            Assert.Equal(before, 卫生.当前值.Value);
            Assert.Single(notices);
        }
        finally
        {
            提示部分.消息通道.设置接收者(null);
        }
    }

    [Fact]
    public void 基础属性当前值_作为消耗品时按标签修正计算()
    {
        using var bench = 游戏测试台.启动(false);
        var 心情 = bench.属性(基础属性类型.心情);
        // Makes room below the maximum, so that a cap can't hide the gain.
        心情.修改当前值(-50f);
        float before = 心情.当前值.Value;
        var 加成 = 数据工厂.生成效果("消耗品属性|酒|0|心情|2")!;
        var 倍数 = 数据工厂.生成效果("消耗品属性|酒|1|心情|0.5")!;
        加成.获取效果(bench.玩家, 1);
        倍数.获取效果(bench.玩家, 1);

        数据工厂.生成效果("基础属性当前值|心情|4")!.获取效果(物品二级标签类型.酒, bench.玩家, 1);
        // The fixed bonus is added before the factor: (4 + 2) × 1.5 = 9. The other order would
        // give 4 × 1.5 + 2 = 8.
        Assert.Equal(before + (4f + 2f) * 1.5f, 心情.当前值.Value, 4);

        // Another tag is untouched by the alcohol modifiers.
        数据工厂.生成效果("基础属性当前值|心情|4")!.获取效果(物品二级标签类型.水果, bench.玩家, 1);
        Assert.Equal(before + 9f + 4f, 心情.当前值.Value, 4);
    }

    [Fact]
    public void 基础属性百分比_乘以倍率_移除什么也不做()
    {
        using var bench = 游戏测试台.启动(false);
        var 饱食度 = bench.属性(基础属性类型.饱食度);
        饱食度.修改当前值(-60f);
        float before = 饱食度.当前值.Value;
        var effect = 数据工厂.生成效果("基础属性百分比|饱食度|0.1")!;

        effect.获取效果(bench.玩家, 2);
        // The share is taken from the maximum, not the current value: 0.1 × 2 of a maximum of 100
        // would add 20.
        Assert.Equal(before + 饱食度.最大值.Value * 0.2f, 饱食度.当前值.Value, 4);
        float after = 饱食度.当前值.Value;
        effect.移除效果(bench.玩家);
        Assert.Equal(after, 饱食度.当前值.Value);
    }

    [Fact]
    public void 消耗品价格_乘以倍率_移除只减一份()
    {
        using var bench = 游戏测试台.启动(false);
        var effect = 数据工厂.生成效果("消耗品价格|快餐|-0.2")!;
        var 数据 = bench.玩家.二级标签属性Dict[物品二级标签类型.快餐];

        effect.获取效果(bench.玩家, 3);
        effect.移除效果(bench.玩家);

        // 3 × -0.2 + 0.2 = -0.4, so a price of 10 becomes 10 × (1 - 0.4) = 6. The other tag keeps
        // a correction of 0.
        Assert.Equal(-0.4f, 数据.价格修正, 5);
        Assert.Equal(6f, bench.玩家.消耗品价格(物品二级标签类型.快餐, 10f), 4);
        Assert.Equal(0f, bench.玩家.二级标签属性Dict[物品二级标签类型.饮品].价格修正);
    }

    /// <summary>
    /// Mode 0 changes 固定值 and mode 1 changes 额外倍率, each by 3 × 2 - 2 = 4. Mode 2 changes neither,
    /// and does so without logging a problem.
    /// </summary>
    [Theory]
    [InlineData(0, 4f, 0f)]
    [InlineData(1, 0f, 4f)]
    [InlineData(2, 0f, 0f)]
    public void 消耗品属性_按方式改固定值或倍率_其他方式不动(int 方式, float 固定值, float 额外倍率)
    {
        using var bench = 游戏测试台.启动(false);
        using var log = LogCapture.Start();
        var effect = 数据工厂.生成效果($"消耗品属性|主食|{方式}|饱食度|2")!;
        var 数据 = bench.玩家.二级标签属性Dict[物品二级标签类型.主食].二级标签基础属性修正Dict[基础属性类型.饱食度];

        effect.获取效果(bench.玩家, 3);
        effect.移除效果(bench.玩家);

        Assert.Equal((固定值, 额外倍率), (数据.固定值, 数据.额外倍率));
        Assert.Equal(0, log.ProblemCount);
    }

    /// <summary>
    /// The flag is set from the sign of the value and the multiplier 5 plays no part. So -1 gives
    /// false when gained and true when removed, and 0 gives false both times.
    /// </summary>
    [Theory]
    [InlineData("状态修正|自动拾取|1", 状态类型.自动拾取, true, false)]
    [InlineData("状态修正|使用公交车|-1", 状态类型.使用公交车, false, true)]
    [InlineData("状态修正|入住收容所|0", 状态类型.入住收容所, false, false)]
    public void 状态修正_加上写入值大于零_移除写入值小于零(string 定义, 状态类型 状态, bool 加上后, bool 移除后)
    {
        using var bench = 游戏测试台.启动(false);
        var effect = 数据工厂.生成效果(定义)!;

        effect.获取效果(bench.玩家, 5);
        Assert.Equal(加上后, bench.玩家.状态类型Dict[状态]);
        effect.移除效果(bench.玩家);
        Assert.Equal(移除后, bench.玩家.状态类型Dict[状态]);
    }

    [Fact]
    public void 刷新次数与技能点_从存档恢复时什么也不做()
    {
        using var bench = 游戏测试台.启动(false);
        using var log = LogCapture.Start();
        // The check reads the log: restoring these two from a save must leave no entry at all, not
        // even a warning.
        数据工厂.生成效果("刷新次数|2")!.从保存中获取效果(bench.玩家, 3);
        数据工厂.生成效果("技能点|体格|1")!.从保存中获取效果(bench.玩家, 3);
        Assert.Empty(log.Entries);
    }
}
