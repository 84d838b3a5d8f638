/*
 * Checks the scrolling backdrop: layers that follow the camera by their own ratio, tiles that leap
 * ahead to keep the view covered, and pictures that change with the time of day. The nested bench
 * builds a camera and two tiles per layer, then runs a frame. Each test moves the camera through
 * the bench, which runs one more frame so the component can react, and reads the tiles' world
 * positions. Tiles 2n and 2n + 1 belong to layer n.
 */
using System.Numerics;
using Foothold.Engine.Hosting;
using Foothold.Engine.Scenes;
using 管理器;
using 视差部分;

namespace Foothold.Game.Tests.world.street;

public class 无限视差Tests
{
    /// <summary>A camera and a backdrop of the given layers, each of two tiles of width 10 at x 0 and 10.</summary>
    private sealed class 视差台 : IDisposable
    {
        public 视差台(float smoothing, params float[] scales)
        {
            // The builder runs during LoadScene, so 镜头 and 视差 stay null until that call returns.
            Host.Engine.Scenes.Register("视差", scene =>
            {
                镜头 = scene.Create("镜头").Transform;
                镜头.SceneObject.AddComponent<Camera2D>();
                var root = scene.Create("背景");
                视差 = root.AddComponent<无限视差>();
                视差.smoothing = smoothing;
                视差.parallaxScales = scales;
                视差.backgrounds = new Transform[scales.Length * 2];
                for (int i = 0; i < 视差.backgrounds.Length; i++)
                {
                    var tile = scene.Create("图块" + i, root);
                    tile.Transform.LocalPosition = new Vector3(10f * (i % 2), i, 0);
                    var sprite = tile.AddComponent<SpriteRenderer>();
                    sprite.Size = new Vector2(10f, 1f);
                    视差.backgrounds[i] = tile.Transform;
                    视差.spriteRenderers.Add(sprite);
                }
            });
            Host.LoadScene("视差");
            // One frame passes with the camera at 0, so a test's first move is measured from
            // there.
            Host.RunFrames(1);
        }

        public HeadlessHost Host { get; } = new();
        public Transform 镜头 { get; private set; } = null!;
        public 无限视差 视差 { get; private set; } = null!;

        public float X(int tile) => 视差.backgrounds[tile].WorldPosition.X;

        public void 镜头到(float x)
        {
            镜头.WorldPosition = new Vector3(x, 0, 0);
            Host.RunFrames(1);
        }

        public void Dispose() => Host.Dispose();
    }

    [Fact]
    public void 每层按自己的比例跟着镜头移动_高度不变()
    {
        // Smoothing 1000 at 1/60 s far exceeds a full step, yet the tiles land exactly on target,
        // so the step is capped at 1. Layer 0 moves (0 − 2) × −0.5 = 1, layer 1 moves 1.8 and
        // layer 2 stays put.
        using var bench = new 视差台(1000f, -0.5f, -0.9f, 0f);
        bench.镜头到(2f);
        Assert.Equal(1f, bench.X(0), 4);
        Assert.Equal(11f, bench.X(1), 4);
        Assert.Equal(1.8f, bench.X(2), 4);
        Assert.Equal(11.8f, bench.X(3), 4);
        Assert.Equal(0f, bench.X(4), 4);
        Assert.Equal(3f, bench.视差.backgrounds[3].WorldPosition.Y);
    }

    [Fact]
    public void 平滑乘帧时间是每帧走到的比例()
    {
        using var bench = new 视差台(1f, 6f);
        bench.镜头到(-1f);
        // (previous − camera) × scale × smoothing × Δt = 1 × 6 × 1/60.
        Assert.Equal(0.1f, bench.X(0), 4);
    }

    [Fact]
    public void 镜头越过图块一个宽度后_图块跳两个宽度_退回来再跳回()
    {
        // Scale 0 keeps the layer still, so only the jumps move tiles. A distance of exactly 10
        // does not trigger one; at camera 10.5, tile 0 is 10.5 behind and jumps 2 × 10 to 20. At
        // camera 9.5 it is 10.5 ahead and jumps back.
        using var bench = new 视差台(1000f, 0f);
        bench.镜头到(10f);
        Assert.Equal(0f, bench.X(0));
        bench.镜头到(10.5f);
        Assert.Equal(20f, bench.X(0));
        Assert.Equal(10f, bench.X(1));
        bench.镜头到(9.5f);
        Assert.Equal(0f, bench.X(0));
        bench.镜头到(-0.5f);
        Assert.Equal(-10f, bench.X(1));
    }

    [Fact]
    public void 走完整条街_画面始终被两块图块盖住()
    {
        using var bench = new 视差台(1000f, -0.6f);
        for (float x = 0; x < 200f; x += 0.37f)
        {
            bench.镜头到(x);
            // Tile positions are centres, so half a width of 5 is added on each side to get the
            // covered span.
            float left = MathF.Min(bench.X(0), bench.X(1)) - 5f, right = MathF.Max(bench.X(0), bench.X(1)) + 5f;
            Assert.InRange(x - 5f, left, right);
            Assert.InRange(x + 5f, left, right);
        }
    }

    [Fact]
    public void 切换背景_每层两块图块换成该时段的图片()
    {
        using var bench = new 视差台(1000f, 0f, 0f);
        // One picture per layer, in layer order; both tiles of a layer must take the same one or a
        // seam would show.
        bench.视差.背景形象Dict[时段类型.晚上] = ["夜/远", "夜/近"];
        bench.视差.切换背景(时段类型.晚上);
        Assert.Equal(["夜/远", "夜/远", "夜/近", "夜/近"], bench.视差.spriteRenderers.Select(r => r.Texture));
    }
}
