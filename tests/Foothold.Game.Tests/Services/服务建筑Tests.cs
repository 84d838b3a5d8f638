/*
 * Checks the service buildings that the game's own street layout sets up. One test walks to each
 * building, presses E and looks for its page and its map entry; the other counts what the managers
 * hold after a normal start.
 */
using Foothold.Engine.Logging;
using 管理器;
using 管理器.UI部分;

namespace Foothold.Game.Tests.Services;

public class 服务建筑Tests
{
    [Theory]
    [InlineData("城西收容所", Ui组件类型.收容所ui组件)]
    [InlineData("城东收容所", Ui组件类型.收容所ui组件)]
    [InlineData("社区诊所", Ui组件类型.诊所ui组件)]
    [InlineData("悦来宾馆", Ui组件类型.宾馆ui组件)]
    [InlineData("老街站", Ui组件类型.车站ui组件)]
    [InlineData("广场公厕", Ui组件类型.厕所ui组件)]
    [InlineData("垃圾中转站", Ui组件类型.垃圾中转站ui组件)]
    [InlineData("街道图书馆", Ui组件类型.图书馆ui组件)]
    public void 走到建筑前按E_打开它的页面_名字在地图上(string 名称, Ui组件类型 页面)
    {
        using var 台 = new 服务测试台();
        台.走到并按E(名称);
        Assert.True(台.已打开(页面));
        Assert.Contains(名称, 地图管理器.Instance!.生成建筑信息List().Select(b => b.建筑名称));
    }

    [Fact]
    public void 随游戏发布的服务建筑都立起来了_没有配置错误()
    {
        // Started before the game so that layout errors logged during loading are caught.
        using var log = LogCapture.StartGlobal();
        using var 台 = new 服务测试台();
        Assert.DoesNotContain(log.OfType(LogType.Error), e => e.Message.Contains("街道布置"));
        Assert.Equal(2, 收容所管理器.Instance!.收容所List.Count);
        // Order matters here: a station's place in this list is its stop number, from 0.
        Assert.Equal(["西郊站", "老街站", "市场站", "广场站", "东门站"], 车站管理器.Instance!.车站List.Select(s => s.建筑物名称));
        Assert.Equal(6, 诊所管理器.Instance!.治疗选项List.Count);
    }
}
