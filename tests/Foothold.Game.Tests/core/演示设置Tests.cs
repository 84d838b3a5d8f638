/*
 * Sets one demo switch, starts a game and checks the hour or position it led to. Switches are
 * static and are read during startup, so they must be set before the game is created; disposing
 * the game clears them for the next test.
 */
using 管理器;
using 系统部分;

namespace Foothold.Game.Tests.core;

/// <summary>The demo switches reach the game through 演示设置 alone, as the window hands them over.</summary>
public class 演示设置Tests
{
    private static 游戏测试局 启动(string 名称, string 值)
    {
        演示设置.设置(new Dictionary<string, string> { [名称] = 值 });
        return new 游戏测试局(new 测试局选项 { 外观 = 场景外观.街景, 路人数量 = 0, 开局帧数 = 2 });
    }

    [Fact]
    public void 钟点开关_第一天从那个钟点开始()
    {
        using var 台 = 启动(演示设置.钟点, "17");
        Assert.Equal(17, 时间管理器.Instance!.当前小时);
    }

    [Fact]
    public void 站位开关_人物站在那座建筑前()
    {
        using var 台 = 启动(演示设置.站位, "社区诊所");
        // The expected position comes from the layout table, so moving the clinic does not break
        // the test.
        float x = 街道布置表.当前.物件List.Single(o => o.名称 == "社区诊所").X;
        Assert.Equal(x, 台.玩家.Transform.WorldPosition.X, 3);
    }

    [Fact]
    public void 起点开关_人物站在那个横坐标()
    {
        using var 台 = 启动(演示设置.起点, "120");
        Assert.Equal(120f, 台.玩家.Transform.WorldPosition.X, 3);
    }

    [Fact]
    public void 空的开关算关_测试台结束后开关全关()
    {
        // An empty value reads back as null, the same as a switch that was not set.
        演示设置.设置(new Dictionary<string, string> { [演示设置.钟点] = "" });
        Assert.Null(演示设置.读取(演示设置.钟点));
        演示设置.设置(new Dictionary<string, string> { [演示设置.钟点] = "17" });
        new 游戏测试局(new 测试局选项()).Dispose();
        Assert.Null(演示设置.读取(演示设置.钟点));
    }
}
