/*
 * Checks how a job's score is built and turned into a result and an income ratio. Each test
 * switches to a job first, since 当前工作数据 is what it then overwrites with known numbers, and 固定评分
 * pins the event scores so the totals can be worked out by hand.
 */
using Foothold.Engine.Random;
using 角色部分;
using 角色部分.工作部分;
using 角色部分.属性部分;
using 角色部分.玩家部分;

namespace Foothold.Game.Tests.Work;

public class 工作评分Tests
{
    // Base score 40 and every event 0: the score is exactly 40.
    [Theory]
    [InlineData(20f, 30f, 工作结果类型.完美, 1.3f)]
    [InlineData(50f, 60f, 工作结果类型.糟糕, 0.4f)]
    [InlineData(70f, 80f, 工作结果类型.糟糕, 0.1f)]
    [InlineData(40f, 40f, 工作结果类型.一般, 0.9f)]
    public void 超出完美每分加两成之一_低于糟糕每分扣三成之一_最少一成(float 糟糕, float 完美, 工作结果类型 结果, float 比例)
    {
        using var bench = new 工作测试台();
        bench.设置时间(9);
        var 系统 = bench.系统;
        系统.切换工作(工作类型.加工厂);
        var q = 系统.当前工作数据!;
        q.工作属性Dict[工作属性类型.基础评分] = 40f;
        q.工作属性Dict[工作属性类型.糟糕评分] = 糟糕;
        q.工作属性Dict[工作属性类型.完美评分] = 完美;
        bench.固定评分(q, 0f);

        // The rows sit 10 above the upper threshold, 10 below the lower one, 30 below it, where
        // the ratio stops at 0.1, and exactly on both, which counts as 一般.
        Assert.True(系统.开始工作());

        Assert.Equal(40f, 系统.最终评分);
        Assert.Equal(结果, 系统.当前结果);
        Assert.Equal(比例, 系统.最终收益比例, 4);
    }

    [Theory]
    [InlineData(0.4f, 0f, 1)]
    [InlineData(45.9f, 0f, 45)]
    [InlineData(120f, -100f, 20)]
    [InlineData(30f, -100f, 1)]
    public void 工作数值取整且至少为一(float 数值, float 修正, int 结果)
    {
        using var bench = new 工作测试台();
        var 系统 = bench.系统;
        系统.切换工作(工作类型.餐厅);
        // The modifier is added before rounding down: 45.9 gives 45, 120 - 100 gives 20, and 30 -
        // 100 is negative, so it is raised to 1.
        系统.当前工作数据!.工作属性Dict[工作属性类型.工时] = 数值;
        系统.属性修正Dict[工作属性类型.工时] = 修正;
        Assert.Equal(结果, 系统.获取工作属性(工作属性类型.工时));
    }

    [Fact]
    public void 两个通用事件不会抽到同一个_事件自己的分和侧重等级都算进评分()
    {
        using var bench = new 工作测试台();
        var 系统 = bench.系统;
        系统.切换工作(工作类型.汽修厂);
        var q = 系统.当前工作数据!;
        bench.固定评分(q, 1f);
        foreach (var e in q.独特事件Dict.Values) e.工作评分 = 2f;
        bench.玩家.等级系统.等级数据Dict[等级类型.智力].临时等级修正 = 3;
        bench.玩家.等级系统.等级数据Dict[等级类型.体格].临时等级修正 = 3;
        var seen = new HashSet<string>();
        for (int seed = 0; seed < 200; seed++)
        {
            GameRandom.Seed(seed);
            系统.计算评分();
            Assert.NotEqual(系统.事件Array[0], 系统.事件Array[1]);
            seen.Add(系统.事件Array[0]);
            Assert.Equal(1f, 系统.评分Array[0]);
            // Slot 2 holds the job's own event: 2 set on the event above, 1 from 固定评分 and 3 from
            // the temporary levels. The total below adds the slots 1, 1 and 6 to 9, giving 17.
            Assert.Equal(2f + 1f + 3f, 系统.评分Array[2]);
            Assert.Equal(9f + 1f + 1f + 6f, 系统.最终评分);
            // The lowered weights last until the next scoring, which starts them all at 0 again.
            foreach (var e in 系统.通用事件Dict)
            {
                bool drawn = e.Key == 系统.事件Array[0] || e.Key == 系统.事件Array[1];
                Assert.Equal(drawn ? -0.33f : 0f, e.Value.临时概率, 4);
            }
        }
        // Over 200 seeds the first slot must show at least four different events, so a draw stuck
        // on a few would fail.
        Assert.True(seen.Count > 3);
    }
}
