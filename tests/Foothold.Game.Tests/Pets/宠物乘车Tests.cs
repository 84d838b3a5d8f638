/*
 * Rides the bus with an adopted dog and checks that it arrives beside the player instead of
 * staying behind.
 */
using Foothold.Game.Tests.Services;
using 管理器;

namespace Foothold.Game.Tests.Pets;

public class 宠物乘车Tests
{
    [Fact]
    public void 带着狗坐公交_下车时狗就在身旁()
    {
        using var 台 = new 服务测试台();
        台.设时间(10);
        宠物管理器.Instance!.领养宠物(台.玩家, false);
        台.走到并按E("老街站");
        Assert.True(台.按钮("站点0").Click());
        Assert.True(台.按钮("乘车Btn").Click());
        台.等过渡结束();

        float 站 = 台.建筑("西郊站").Transform.WorldPosition.X;
        Assert.Equal(站, 台.玩家.Transform.WorldPosition.X);
        var pet = 宠物管理器.Instance!.当前宠物!;
        // The dog lands one unit along X from the player, compared to three decimals.
        Assert.Equal(站 + 1f, pet.Transform.WorldPosition.X, 3);
        Assert.False(pet.isFollowing);
    }
}
