/*
 * Tests the speech bubble found under the player's scene object: its mirroring, its size and its
 * two timed forms. The search includes inactive objects, so the bubble is found even while hidden.
 * Each test has its own street bench and moves time on by hand.
 */
using Foothold.Game.Tests.Movement;
using 角色部分;

namespace Foothold.Game.Tests.Controls;

public class 对话文本框Tests
{
    [Theory]
    [InlineData(1f)]
    [InlineData(-1f)]
    public void 显示对话_缩放抵消主人的镜像(float x轴)
    {
        using var bench = new 街道测试台();
        var 框 = bench.玩家.SceneObject.GetComponentInChildren<对话文本框>(includeInactive: true)!;
        框.显示对话(x轴, "行行好吧");
        Assert.True(框.是否显示中);
        Assert.Equal("行行好吧", 框.对话文本!.Text);
        // With x轴 = -1 the X scale is -0.01; under an owner mirrored by -1 the product is positive
        // again, so the text reads the right way round.
        Assert.Equal(new System.Numerics.Vector3(x轴 * 0.01f, 0.01f, 0.01f), 框.Transform.LocalScale);
        框.关闭对话();
        Assert.False(框.是否显示中);
    }

    [Theory]
    [InlineData("谢谢")]
    [InlineData("今天手头也紧，\n这点你先拿着吧")]
    [InlineData("走开走开，别挡道！我赶时间呢，没空搭理你")]
    public void 气泡按文字大小撑开_两行也装得下(string 台词)
    {
        using var bench = new 街道测试台();
        var 框 = bench.玩家.SceneObject.GetComponentInChildren<对话文本框>(includeInactive: true)!;
        框.显示对话(1f, 台词);
        var 文字 = 框.对话文本!.MeasureWorldSize();
        // 比例 brings the background size into the world units of the measured text.
        var 气泡 = 框.底图!.Size * 对话文本框.比例;
        Assert.True(气泡.X > 文字.X && 气泡.Y > 文字.Y, $"气泡 {气泡} 装不下文字 {文字}");
        // After two lines, a single line must make the bubble lower again, so its size can't
        // merely grow.
        if (台词.Contains('\n'))
        {
            框.显示对话(1f, "谢谢");
            Assert.True(框.底图.Size.Y * 对话文本框.比例 < 气泡.Y);
        }
    }

    [Fact]
    public void 定时对话按游戏时间计_暂停时一直显示()
    {
        using var bench = new 街道测试台();
        var 框 = bench.玩家.SceneObject.GetComponentInChildren<对话文本框>(includeInactive: true)!;
        var time = bench.Host.Engine.Time;
        var task = 框.显示对话(1f, "谢谢", 2f);
        // Three seconds at scale 0 outlast the 2 asked for, yet none of them count. Afterwards 1.5
        // is too short, and 1.5 + 0.6 = 2.1 is enough.
        time.TimeScale = 0f;
        bench.Host.RunSeconds(3f);
        Assert.True(框.是否显示中);
        Assert.False(task.IsCompleted);

        time.TimeScale = 1f;
        bench.Host.RunSeconds(1.5f);
        Assert.True(框.是否显示中);
        bench.Host.RunSeconds(0.6f);
        Assert.False(框.是否显示中);
        Assert.True(task.IsCompleted);
    }

    [Fact]
    public void 持续显示_先回调再关闭()
    {
        using var bench = new 街道测试台();
        var 框 = bench.玩家.SceneObject.GetComponentInChildren<对话文本框>(includeInactive: true)!;
        bool 回调时仍显示 = false;
        // The callback notes the state at the moment it runs, so true means that it came before
        // the closing.
        框.StartRoutine(框.持续显示(1f, "走开", 1f, () => 回调时仍显示 = 框.是否显示中));
        bench.Host.RunSeconds(1.1f);
        Assert.True(回调时仍显示);
        Assert.False(框.是否显示中);
    }
}
