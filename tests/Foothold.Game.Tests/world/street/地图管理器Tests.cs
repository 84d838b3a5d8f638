/*
 * Checks how the map manager turns street positions into map positions and lists the street's
 * buildings for the map. The first test calls the conversion on a bare manager; the others
 * register a scene builder on a headless host, load it, then read the managers through their
 * static Instance, which exists only after the load. Buildings are plain scene objects carrying a
 * small test component that implements the map's interface.
 */
using Foothold.Engine.Hosting;
using Foothold.Engine.Scenes;
using 管理器;

namespace Foothold.Game.Tests.world.street;

public class 地图管理器Tests
{
    /// <summary>
    /// The first two rows fix a scale of 6980 / 819 ≈ 8.5226 map units per street unit, so x 0
    /// gives 20 + 357 × 8.5226 ≈ 3062.56. The last two rows lie beyond both ends, where clamping
    /// would fail them.
    /// </summary>
    [Theory]
    [InlineData(-357f, 20f)]
    [InlineData(462f, 7000f)]
    [InlineData(0f, 3062.5642f)]
    [InlineData(500f, 7323.8584f)]
    [InlineData(-400f, -346.4713f)]
    public void 街道x映射到地图x_不夹住(float streetX, float uiX) =>
        Assert.Equal(uiX, new 地图管理器().MapStreetXToUIX(streetX), 3);

    [Fact]
    public void 建筑按放置顺序上地图_未激活的不算()
    {
        using var host = new HeadlessHost();
        host.Engine.Scenes.Register("街道", scene =>
        {
            街道布置.布置(scene);
            放建筑(scene, "回收站", 462f);
            放建筑(scene, "收容所", -357f).SetActive(false);
            放建筑(scene, "诊所", 0f);
        });
        host.LoadScene("街道");
        var list = 地图管理器.Instance!.生成建筑信息List();
        Assert.Equal([new 建筑信息("回收站", 7000f), new 建筑信息("诊所", 3062.5642f)], list);
    }

    [Fact]
    public void 没有建筑的街道_空列表()
    {
        using var host = new HeadlessHost();
        host.Engine.Scenes.Register("街道", 街道布置.布置);
        host.LoadScene("街道");
        Assert.Empty(地图管理器.Instance!.生成建筑信息List());
        // The ground positions show that the street did load, so the empty list above means no
        // buildings rather than no street.
        Assert.NotEmpty(地块管理器.Instance!.地面位置List);
    }

    [Fact]
    public void 布置两次_仍只有一条街()
    {
        using var host = new HeadlessHost();
        host.Engine.Scenes.Register("街道", scene =>
        {
            街道布置.布置(scene);
            街道布置.布置(scene);
        });
        host.LoadScene("街道");
        Assert.Single(host.Scene.FindAll<地块管理器>());
        Assert.Single(host.Scene.FindAll<地图管理器>());
    }

    private static SceneObject 放建筑(Scene scene, string 名称, float x)
    {
        var obj = scene.Create(名称);
        obj.Transform.LocalPosition = new System.Numerics.Vector3(x, 0, 0);
        obj.AddComponent(new 测试建筑 { 建筑物名称 = 名称 });
        return obj;
    }

    private sealed class 测试建筑 : Component, I地图建筑
    {
        public string 建筑物名称 { get; init; } = "";
    }
}
