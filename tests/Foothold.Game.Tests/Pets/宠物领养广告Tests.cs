/*
 * Checks that adoption is granted at once and that the advert only follows it, using a hand-driven
 * advert service which Dispose swaps for a local one.
 */
using Foothold.Engine.Input;
using Foothold.Game.Tests.platform;
using UI组件.页面;
using 宠物部分;
using 广告测试;
using 角色部分.属性部分;

namespace Foothold.Game.Tests.Pets;

/// <summary>
/// The service and switch are static, so tests in this collection must not run in parallel.
/// </summary>
[Collection("广告")]
public sealed class 宠物领养广告Tests : IDisposable
{
    private readonly 手动广告服务 _服务 = new();

    public 宠物领养广告Tests() => 广告管理器.重置(_服务);

    public void Dispose() => 广告管理器.重置(new 本地广告服务());

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void 领养不等广告_有广告时领养后播一段_看完也不会多一只狗(bool 开启广告, int 广告次数)
    {
        using var 台 = new 宠物测试台();
        广告设置.是否开启 = 开启广告;
        台.打开页面();
        Assert.Equal(开启广告 ? 宠物领养ui组件.广告说明 : "", 台.文字("广告说明文本").Text);

        台.点领养();

        Assert.NotNull(台.宠物);
        Assert.Equal(广告次数, _服务.显示次数);
        _服务.看完();
        台.Host.RunFrames(2);
        // Finishing the advert must not adopt again.
        Assert.Single(台.Host.Scene.FindAll<宠物>());
        Assert.Equal(120f, 台.玩家.基础属性Dict[基础属性类型.心情].最大值.Value);
    }
}
