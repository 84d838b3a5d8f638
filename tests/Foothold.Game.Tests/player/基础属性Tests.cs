/*
 * Exercises a single attribute without a game: clamping between zero and its maximum, moving the
 * maximum, draining over time and the raise used on reset.
 */
using 角色部分.属性部分;

namespace Foothold.Game.Tests.player;

public class 基础属性Tests
{
    private static 基础属性 新属性(float max, float drain = 1f, float floor = 0f) => new(max, new 额外属性(drain, 1f, floor));

    [Fact]
    public void 越界的改变_后来的监听者先听到夹紧值再听到原值()
    {
        var a = 新属性(100f);
        a.当前值.Value = 5f;
        var heard = new List<float>();
        a.当前值.Subscribe(heard.Add);

        a.修改当前值(-8f);

        // The clamp reacts while -3 is still being announced and sets 0, so a later listener hears
        // the inner change first and the outdated -3 last. Listeners that need the true value
        // should read it from the attribute.
        Assert.Equal([0f, -3f], heard);
        Assert.Equal(0f, a.当前值.Value);
    }

    [Fact]
    public void 超过最大值被压回最大值()
    {
        var a = 新属性(100f);
        a.当前值.Value = 90f;
        var heard = new List<float>();
        a.当前值.Subscribe(heard.Add);
        a.修改当前值(25f);
        Assert.Equal([100f, 115f], heard);
        Assert.Equal(100f, a.当前值.Value);
    }

    /// <summary>
    /// The current value moves by the same amount as the maximum, once only: a full 100 lowered by
    /// 20 ends at 80, not at 60 from being clamped and then reduced.
    /// </summary>
    [Theory]
    [InlineData(100f, -20f, 80f, 80f)]
    [InlineData(50f, -20f, 80f, 30f)]
    [InlineData(50f, 20f, 120f, 70f)]
    [InlineData(100f, 20f, 120f, 120f)]
    public void 修改最大值时当前值同步移动(float current, float d, float max, float expected)
    {
        var a = 新属性(100f);
        a.当前值.Value = current;
        a.修改最大值(d);
        Assert.Equal((max, expected), (a.最大值.Value, a.当前值.Value));
    }

    [Theory]
    [InlineData(0.05f, 0.1f, 99.9f)]   // the floor drains although the product is below it
    [InlineData(0.8f, 0.1f, 99.2f)]
    public void 流失按下限后的数值(float drain, float floor, float expected)
    {
        var a = 新属性(100f, drain, floor);
        a.随时间消耗();
        Assert.Equal(expected, a.当前值.Value, 4);
    }

    [Theory]
    [InlineData(45f, 45f)]
    [InlineData(0f, 30f)]
    public void 数值重置只抬高不压低(float current, float expected)
    {
        // Starts full at 100, so the current value is set before the reset to try one case above
        // 30 and one below.
        var a = 新属性(100f);
        a.当前值.Value = current;
        a.数值重置(30f);
        Assert.Equal(expected, a.当前值.Value);
    }

    [Fact]
    public void 百分比修改按最大值计算()
    {
        var a = 新属性(80f);
        // A quarter of the maximum of 80 is 20, which leaves 60.
        a.百分比修改当前值(-0.25f);
        Assert.Equal(60f, a.当前值.Value);
    }
}
