/*
 * Checks that the camera follows the player smoothly and keeps its view inside the street, first
 * through the clamping method alone and then in a running street.
 */
using 角色部分.玩家部分;

namespace Foothold.Game.Tests.player.movement;

public class 镜头跟随Tests
{
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(-357f, -347.4f)]
    [InlineData(-500f, -347.4f)]
    [InlineData(462f, 452.4f)]
    [InlineData(100f, 100f)]
    public void 镜头停在街道两端以内(float 目标x, float 镜头x)
    {
        var 跟随 = new 镜头跟随();
        Assert.Equal(镜头x, 跟随.限制(目标x), 3);
    }

    [Fact]
    public void 窄于画面的街道_镜头居中()
    {
        // Half the view is 9.6 wide, so the limits would cross here (4.6 on the left, -4.6 on the
        // right); the middle of the street is used instead.
        var 跟随 = new 镜头跟随 { 最小X = -5f, 最大X = 5f };
        Assert.Equal(0f, 跟随.限制(4f));
    }

    [Fact]
    public void 镜头平滑追上角色_在尽头夹住()
    {
        using var bench = new 街道测试台();
        var 镜头 = bench.镜头.Transform;
        bench.放到(50f);
        bench.Host.RunFrames(1);
        // After one frame the camera must have moved without having jumped to the player.
        Assert.InRange(镜头.WorldPosition.X, 0.1f, 49f);
        bench.Host.RunSeconds(3f);
        Assert.Equal(50f, 镜头.WorldPosition.X, 1);

        bench.放到(玩家移动.默认最小X);
        bench.Host.RunSeconds(5f);
        Assert.Equal(玩家移动.默认最小X + 9.6f, 镜头.WorldPosition.X, 1);
    }
}
