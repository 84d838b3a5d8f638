/*
 * Checks that the street's backdrop and ground colour follow the time of day, and that the
 * street's ends agree between map, movement, camera and ground. When the clock turns the hour into
 * a new period, the new pictures fade in on a second set of renderers and take over when 渐变进度
 * reaches 1. Ending the day or setting the period directly switches at once. The tests drive this
 * by placing the clock just before an hour and running frames until a condition holds.
 */
using Foothold.Game.Tests.Movement;
using 管理器;
using 视差部分;

namespace Foothold.Game.Tests.Street;

public class 街道背景Tests
{
    /// <summary>
    /// Distinct keeps the order of first appearance, so comparing with 时段图片 checks the order of the
    /// layers (sky, far, mid, near) as well as the pictures.
    /// </summary>
    private static string[] 图片(街道测试台 bench) =>
        bench.Host.Scene.FindFirst<无限视差>()!.spriteRenderers.Select(r => r.Texture ?? "").Distinct().ToArray();

    private static string[] 淡入图片(街道测试台 bench) =>
        bench.Host.Scene.FindFirst<无限视差>()!.淡入Renderers.Select(r => r.Texture ?? "").Distinct().ToArray();

    private static 额外组件.地面色调 地面(街道测试台 bench) => bench.Host.Scene.FindFirst<额外组件.地面色调>()!;

    /// <summary>Lets the in-game minutes of a fade pass (each minute is one clock tick of real time).</summary>
    private static void 等渐变结束(街道测试台 bench)
    {
        var 视差 = bench.Host.Scene.FindFirst<无限视差>()!;
        // The frame limit turns a fade that does not finish into a failed test instead of an
        // endless loop.
        Assert.True(bench.Host.RunUntil(() => 视差.渐变进度 >= 1f, 5000), "渐变没有结束");
    }

    private static string[] 时段图片(时段类型 时段) =>
        new[] { "sky", "far", "mid", "near" }.Select(层 => 街道背景.图片路径(时段, 层)).ToArray();

    /// <summary>Puts the clock one minute before <paramref name="小时"/> and lets the hour turn.</summary>
    private static void 走到整点(街道测试台 bench, int 小时)
    {
        var 时间 = 时间管理器.Instance!;
        // Hour, minute and the static total are set together so that they agree: for 16 the clock
        // stands at 15:59 and the total at 959.
        时间.当前小时 = 小时 - 1;
        时间.当前分钟 = 59;
        时间管理器.总分钟 = 小时 * 60 - 1;
        Assert.True(bench.Host.RunUntil(() => 时间.当前小时 == 小时, 200), "时钟没有走到整点");
    }

    [Fact]
    public void 背景跟着时段换_下午四点和晚上七点渐变过去_地面同色_新一天立刻回到白天()
    {
        using var bench = new 街道测试台();
        var 视差 = bench.Host.Scene.FindFirst<无限视差>()!;
        Assert.Equal(时段图片(时段类型.白天), 图片(bench));
        Assert.Equal(额外组件.地面色调.白天色, 地面(bench).地面List[0].Tint);
        走到整点(bench, 15);
        Assert.Equal(时段图片(时段类型.白天), 图片(bench));

        走到整点(bench, 16);
        // The afternoon fades in over the day that is still there.
        Assert.Equal(时段图片(时段类型.白天), 图片(bench));
        Assert.Equal(时段图片(时段类型.下午), 淡入图片(bench));
        // Stops midway, while the old pictures are still in place and the new ones are only partly
        // opaque.
        bench.Host.RunUntil(() => 视差.渐变进度 >= 0.5f, 5000);
        Assert.InRange(视差.渐变进度, 0.5f, 0.99f);
        Assert.True(视差.淡入Renderers.All(r => r.Visible && r.Tint.A is > 100 and < 255));
        var 半路 = 地面(bench).地面List[0].Tint;
        // Blue must lie strictly between the afternoon's value and 255, which shows the ground
        // blending along with the sky and not jumping.
        Assert.InRange((int)半路.B, 额外组件.地面色调.下午色.B + 1, 254);
        等渐变结束(bench);
        Assert.Equal(时段图片(时段类型.下午), 图片(bench));
        Assert.All(视差.淡入Renderers, r => Assert.False(r.Visible));
        Assert.Equal(额外组件.地面色调.下午色, 地面(bench).地面List[0].Tint);

        走到整点(bench, 19);
        等渐变结束(bench);
        Assert.Equal(时段图片(时段类型.晚上), 图片(bench));
        bench.Host.RunFrames(1);
        Assert.All(地面(bench).地面List, r => Assert.Equal(额外组件.地面色调.晚上色, r.Tint));

        // No frame is run after this call, so the daytime pictures and the finished progress must
        // be there as soon as it returns.
        时间管理器.Instance!.结束这一天(7);
        Assert.Equal(时段图片(时段类型.白天), 图片(bench));
        Assert.Equal(1f, 视差.渐变进度);
    }

    [Fact]
    public void 时钟被拨到晚上时背景立刻换好()
    {
        using var bench = new 街道测试台();
        var 时间 = 时间管理器.Instance!;
        // The clock is put at 21:00 before the period changes; the assignment to Value is what
        // triggers the switch, again without a frame in between.
        时间.当前小时 = 21;
        时间.当前分钟 = 0;
        时间管理器.总分钟 = 21 * 60;
        时间.当前时段.Value = 时段类型.晚上;
        Assert.Equal(时段图片(时段类型.晚上), 图片(bench));
        Assert.Equal(1f, bench.Host.Scene.FindFirst<无限视差>()!.渐变进度);
    }

    [Fact]
    public void 街道两端来自地图管理器_地面位置铺满整条街()
    {
        using var bench = new 街道测试台();
        var 地图 = 地图管理器.Instance!;
        Assert.Equal(地图.StreetMinX, bench.移动.最小X);
        Assert.Equal(地图.StreetMaxX, bench.镜头.最大X);
        var list = 地块管理器.Instance!.地面位置List;
        // Ground positions need not lie on the very ends, but the first and last must be within
        // one unit of them.
        Assert.InRange(list[0].X, 地图.StreetMinX, 地图.StreetMinX + 1f);
        Assert.InRange(list[^1].X, 地图.StreetMaxX - 1f, 地图.StreetMaxX);
    }

    /// <summary>
    /// 16 and 19 are the first hours of afternoon and evening; 15 and 18 still belong to the period
    /// before.
    /// </summary>
    [Theory]
    [InlineData(7, 时段类型.白天)]
    [InlineData(15, 时段类型.白天)]
    [InlineData(16, 时段类型.下午)]
    [InlineData(18, 时段类型.下午)]
    [InlineData(19, 时段类型.晚上)]
    [InlineData(23, 时段类型.晚上)]
    public void 演示时刻按钟点选时段(int 小时, 时段类型 时段) => Assert.Equal(时段, 演示时刻.时段(小时));
}
