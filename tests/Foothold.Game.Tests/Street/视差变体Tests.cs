/*
 * Covers four other backdrops: one that picks its pictures by the device clock, one that loops a
 * list of pictures, one built from exactly three tiles, and a looping strip tested through its
 * offset alone. The first three share 建立, which builds a small scene with a camera and lets the
 * test add its backdrop. The tests then move the camera by hand, run a frame and read where the
 * tiles went. Images are given fixed widths so that the expected positions can be worked out
 * exactly.
 */
using System.Numerics;
using Foothold.Engine.Hosting;
using Foothold.Engine.Logging;
using Foothold.Engine.Scenes;
using 管理器;
using 视差部分;

namespace Foothold.Game.Tests.Street;

/// <summary>The menu's, the many-picture and the developer backdrops.</summary>
public sealed class 视差变体Tests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private Transform _镜头 = null!;

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The callback runs while the scene loads, after the camera exists, so variables assigned in
    /// it are ready once this returns. The one frame at the end lets the new components do their
    /// first work.
    /// </summary>
    private void 建立(Action<Scene> 布置)
    {
        _host.Engine.Scenes.Register("视差变体", scene =>
        {
            _镜头 = scene.Create("镜头").Transform;
            _镜头.SceneObject.AddComponent<Camera2D>();
            布置(scene);
        });
        _host.LoadScene("视差变体");
        _host.RunFrames(1);
    }

    [Theory]
    [InlineData(0, 时段类型.白天)]
    [InlineData(12, 时段类型.白天)]
    [InlineData(13, 时段类型.下午)]
    [InlineData(18, 时段类型.下午)]
    [InlineData(19, 时段类型.晚上)]
    public void 自动视差按设备钟点选图_开始时选一次(int 小时, 时段类型 时段)
    {
        自动视差 自动 = null!;
        建立(scene =>
        {
            自动 = scene.Create("自动").AddComponent<自动视差>();
            // Replaces the device clock, so the result does not depend on when the test runs.
            自动.当前小时 = () => 小时;
            var 精灵 = scene.Create("图块", 自动.SceneObject).AddComponent<SpriteRenderer>();
            自动.backgrounds = [精灵.Transform];
            自动.spriteRenderers.Add(精灵);
            自动.parallaxScales = [0f];
            // One picture per period, named after it, so the texture alone tells which period was
            // chosen.
            foreach (var t in Enum.GetValues<时段类型>()) 自动.背景形象Dict[t] = ["图/" + t];
        });
        Assert.Equal(时段, 自动.时段类型);
        Assert.Equal("图/" + 时段, 自动.spriteRenderers[0].Texture);
        // The camera moves itself a fixed step each frame.
        float x = _镜头.WorldPosition.X;
        _host.RunFrames(10);
        Assert.Equal(x + 10 * 自动视差.每帧移动, _镜头.WorldPosition.X, 4);
    }

    [Fact]
    public void 新无限视差_视野左边越过最后一张_第一张移到末尾()
    {
        var 图片 = new List<SceneObject>();
        建立(scene =>
        {
            var 新 = scene.Create("新").AddComponent<新无限视差>();
            // With speed 0 the layer does not drift, and any change of position comes from the
            // wrapping.
            var 层 = new 新无限视差.ParallaxLayer { speed = 0f };
            for (int i = 0; i < 3; i++)
            {
                var 图 = scene.Create("图" + i, 新.SceneObject);
                图.AddComponent<SpriteRenderer>().Size = new Vector2(8f, 1f);
                层.images.Add(图);
                图片.Add(图);
            }
            新.layers.Add(层);
        });
        // The images were all created at the same place; the component has laid them end to end by
        // their width of 8.
        Assert.Equal([0f, 8f, 16f], 图片.Select(p => p.Transform.WorldPosition.X));
        // The view is 19.2 wide: its left edge passes 16 when the camera is beyond 25.6.
        _镜头.WorldPosition = new Vector3(25.7f, 0, 0);
        _host.RunFrames(1);
        // The camera at 25.7 puts the left edge at 16.1, just past the last image at 16, so the
        // first image goes to 16 + 8 = 24.
        Assert.Equal(24f, 图片[0].Transform.WorldPosition.X, 3);
        var 层List = _host.Scene.FindFirst<新无限视差>()!.layers[0].images;
        Assert.Same(图片[0], 层List[^1]);
        // The last image now stands at 24, ahead of the left edge, so a second frame must move
        // nothing more.
        _host.RunFrames(1);
        Assert.Equal(8f, 图片[1].Transform.WorldPosition.X, 3);
    }

    [Fact]
    public void 三块层_不是三块时报错且不动()
    {
        using var log = LogCapture.Start();
        SceneObject 层物体 = null!;
        建立(scene =>
        {
            层物体 = scene.Create("三块层");
            层物体.AddComponent<测试部分.视差层>();
            // Two tiles instead of three. The layer must report this and then stay still when the
            // camera moves.
            for (int i = 0; i < 2; i++) scene.Create("块" + i, 层物体).AddComponent<SpriteRenderer>();
        });
        Assert.Contains(log.OfType(LogType.Error), e => e.Message == 测试部分.视差层.数量错误);
        _镜头.WorldPosition = new Vector3(5f, 0, 0);
        _host.RunFrames(3);
        Assert.Equal(Vector3.Zero, 层物体.Transform.WorldPosition);
    }

    [Fact]
    public void 三块层_跟着镜头走_最外的一块绕到另一端()
    {
        测试部分.视差层 层 = null!;
        建立(scene =>
        {
            var obj = scene.Create("三块层");
            层 = obj.AddComponent<测试部分.视差层>();
            // A factor of 0 keeps the layer fixed in the world, so the tile positions below change
            // only by going round.
            层.parallaxFactorX = 0f;
            obj.Transform.LocalPosition = new Vector3(0f, 0f, 0f);
            for (int i = 0; i < 3; i++) scene.Create("块" + i, obj).AddComponent<SpriteRenderer>().Size = new Vector2(10f, 100f);
        });
        _镜头.WorldPosition = new Vector3(10f, 0, 0);
        _host.RunFrames(1);
        Assert.Equal([0f, 10f, 20f], 层.sprites.Select(s => s.Transform.WorldPosition.X));
        _镜头.WorldPosition = new Vector3(25.5f, 0, 0);
        _host.RunFrames(1);
        // The tile at 0 is put one width beyond the rightmost, 20 + 10 = 30, and becomes the
        // rightmost itself.
        Assert.Equal(30f, 层.sprites[0].Transform.WorldPosition.X, 3);
        Assert.Equal(0, 层.rightmostIndex);
        // Back left past the new leftmost: the rightmost goes round to the left end, not onto another tile.
        _镜头.WorldPosition = new Vector3(4.5f, 0, 0);
        _host.RunFrames(1);
        // The tiles now stand at 10, 20 and 30. The one at 30 goes to 10 − 10 = 0, which leaves
        // index 2, at 20, as the rightmost.
        Assert.Equal(0f, 层.sprites[0].Transform.WorldPosition.X, 3);
        Assert.Equal(2, 层.rightmostIndex);
        Assert.Equal(3, 层.sprites.Select(s => s.Transform.WorldPosition.X).Distinct().Count());
    }

    /// <summary>
    /// The offset grows by 0.5 a second and starts again after 72 seconds: at 80 seconds, 8 have
    /// passed in the new round, which gives 4.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(10f, 5f)]
    [InlineData(72f, 0f)]
    [InlineData(80f, 4f)]
    public void 循环条_默认72秒回到起点(float 秒, float 偏移)
    {
        var 层 = new 视差部分.测试.视差层();
        Assert.Equal(偏移, 层.偏移(秒), 3);
    }
}
