using Foothold.Game.Tests.Movement;
using 管理器;
using 视差部分;

namespace Foothold.Game.Tests.Street;

public class 街道背景Tests
{
    private static string[] 图片(街道测试台 bench) =>
        bench.Host.Scene.FindFirst<无限视差>()!.spriteRenderers.Select(r => r.Texture ?? "").Distinct().ToArray();

    private static string[] 时段图片(时段类型 时段) =>
        new[] { "sky", "far", "mid", "near" }.Select(层 => 街道背景.图片路径(时段, 层)).ToArray();

    /// <summary>Puts the clock one minute before <paramref name="小时"/> and lets the hour turn.</summary>
    private static void 走到整点(街道测试台 bench, int 小时)
    {
        var 时间 = 时间管理器.Instance!;
        时间.当前小时 = 小时 - 1;
        时间.当前分钟 = 59;
        时间管理器.总分钟 = 小时 * 60 - 1;
        Assert.True(bench.Host.RunUntil(() => 时间.当前小时 == 小时, 200), "时钟没有走到整点");
    }

    [Fact]
    public void 背景跟着时段换_下午四点和晚上七点_新一天回到白天()
    {
        using var bench = new 街道测试台();
        Assert.Equal(时段图片(时段类型.白天), 图片(bench));
        走到整点(bench, 15);
        Assert.Equal(时段图片(时段类型.白天), 图片(bench));
        走到整点(bench, 16);
        Assert.Equal(时段图片(时段类型.下午), 图片(bench));
        走到整点(bench, 19);
        Assert.Equal(时段图片(时段类型.晚上), 图片(bench));
        时间管理器.Instance!.结束这一天(7);
        Assert.Equal(时段图片(时段类型.白天), 图片(bench));
    }

    [Fact]
    public void 街道两端来自地图管理器_地面位置铺满整条街()
    {
        using var bench = new 街道测试台();
        var 地图 = 地图管理器.Instance!;
        Assert.Equal(地图.StreetMinX, bench.移动.最小X);
        Assert.Equal(地图.StreetMaxX, bench.镜头.最大X);
        var list = 地块管理器.Instance!.地面位置List;
        Assert.InRange(list[0].X, 地图.StreetMinX, 地图.StreetMinX + 1f);
        Assert.InRange(list[^1].X, 地图.StreetMaxX - 1f, 地图.StreetMaxX);
    }

    [Theory]
    [InlineData(7, 时段类型.白天)]
    [InlineData(15, 时段类型.白天)]
    [InlineData(16, 时段类型.下午)]
    [InlineData(18, 时段类型.下午)]
    [InlineData(19, 时段类型.晚上)]
    [InlineData(23, 时段类型.晚上)]
    public void 演示时刻按钟点选时段(int 小时, 时段类型 时段) => Assert.Equal(时段, 演示时刻.时段(小时));
}
