/*
 * Measures the engine's step and render for a busy scene without a window. Setup registers a scene
 * builder on a headless host, loads the scene and runs Frame 120 times; the benchmark then keeps
 * calling Frame on that same host and list. The Drifter components keep the objects moving, so
 * transforms change from one frame to the next.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Foothold.Engine.Core;
using Foothold.Engine.Hosting;
using Foothold.Engine.Rendering;
using Foothold.Engine.Scenes;
using Foothold.Engine.UI;

namespace Foothold.Bench;

/// <summary>
/// One steady frame: 500 moving scene objects with sprites, and a UI of 200 widgets of which 60 are
/// rich-text labels, stepped and drawn into the frame's draw list.
/// </summary>
[MemoryDiagnoser]
public class FrameBench
{
    /// <summary>
    /// Sways its object along x by a sine of its own phase; starting phases differ per object, so
    /// they don't move in step.
    /// </summary>
    private sealed class Drifter : Component
    {
        public float Phase;

        protected override void Update()
        {
            Phase += Engine.Time.DeltaTime;
            var p = Transform.LocalPosition;
            Transform.LocalPosition = new Vector3(p.X + MathF.Sin(Phase) * 0.01f, p.Y, p.Z);
        }
    }

    private HeadlessHost _host = null!;
    private readonly RenderList _list = new();

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        _host.Engine.Scenes.Register("bench", scene =>
        {
            scene.Create("camera").AddComponent<Camera2D>();
            for (int i = 0; i < 500; i++)
            {
                var obj = scene.Create("物体" + i);
                // Lays out 25 columns from -12 to 12 and 20 rows from -5 up: object 37 lands at
                // (0, -4).
                obj.Transform.LocalPosition = new Vector3(i % 25 - 12, i / 25 - 5, 0);
                var sprite = obj.AddComponent<SpriteRenderer>();
                sprite.Texture = "passerby/墨镜哥/walk_" + i % 4;
                sprite.Size = new Vector2(0.5f, 1f);
                sprite.SortingOrder = i % 7;
                obj.AddComponent<Drifter>().Phase = i;
            }
            var root = new UiNode("界面");
            root.Stretch();
            for (int i = 0; i < 140; i++)
            {
                UiNode widget = i % 2 == 0
                    ? new UiButton("按钮" + i) { Color = new Color(236, 168, 72), CornerRadius = 12 }
                    : new UiImage("图片" + i) { Sprite = "ui/icons/" + i % 14 };
                // A grid 14 wide, evaluated left to right: widget 15 sits at x 130, y 60.
                widget.Place(i % 14 * 130, i / 14 * 60, 120, 50);
                root.Add(widget);
            }
            for (int i = 0; i < 60; i++)
            {
                var label = new UiLabel("文字" + i)
                {
                    Text = $"<sprite=0><color=#FFD700>第{i}行</color> 饱食度 <color=red>-3</color>，卫生和心情都在慢慢流失。",
                    FontSize = 24,
                };
                // Three columns with rows 22 apart but 60 high, so neighbouring rows overlap:
                // label 4 is at (640, 622).
                label.Place(i % 3 * 640, 600 + i / 3 * 22, 620, 60);
                root.Add(label);
            }
            scene.Create("界面").AddComponent<UiBinding>().Node = root;
        });
        _host.LoadScene("bench");
        // Two simulated seconds of warm-up, so first-use work falls outside the measurement.
        for (int i = 0; i < 120; i++) Frame();
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark(Description = "frame: 500 objects + 200 widgets (60 rich-text labels)")]
    public int Frame()
    {
        _host.Engine.Step(1f / 60f);
        _host.Engine.Render(_list);
        // Returning the count gives the benchmark a result that depends on the drawing.
        return _list.Count;
    }
}
