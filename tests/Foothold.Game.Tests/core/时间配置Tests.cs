/*
 * Checks that the shipped clock settings load with a tick short enough for fast-forward, and that
 * parsing bad settings throws an exception naming the faulty field.
 */
using SO;
using 系统部分;

namespace Foothold.Game.Tests.core;

public class 时间配置Tests
{
    [Fact]
    public void 正式配置的tick跟得上三十倍快进()
    {
        var c = 时间配置.读取文件(内容目录.路径(时间配置.文件名));
        Assert.InRange(c.tick, 0.01f, 0.5f);
        // At ×30 and 60 frames a minute must take exactly two frames: one to accumulate, one to advance.
        Assert.True(30f * (1f / 60f) >= c.tick);
    }

    /// <summary>
    /// tick is refused when missing, 1.0 or 0; 结束小时 when missing, fractional or text.
    /// </summary>
    [Theory]
    [InlineData("{\"结束小时\": 22}", "tick")]
    [InlineData("{\"tick\": 1.0, \"结束小时\": 22}", "tick")]
    [InlineData("{\"tick\": 0, \"结束小时\": 22}", "tick")]
    [InlineData("{\"tick\": 0.4}", "结束小时")]
    [InlineData("{\"tick\": 0.4, \"结束小时\": 21.5}", "结束小时")]
    [InlineData("{\"tick\": 0.4, \"结束小时\": \"晚上\"}", "结束小时")]
    public void 坏配置报出字段(string json, string 字段)
    {
        var ex = Assert.Throws<配置异常>(() => 时间配置.解析(json, "时间配置.json"));
        Assert.Equal(字段, ex.字段);
    }
}
