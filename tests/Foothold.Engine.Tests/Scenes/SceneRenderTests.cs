/*
 * Renders small scenes headlessly and reads the draw list to check order, visibility and the
 * mapping from world units to design pixels. Sprite creates the test objects, and Drawn reduces a
 * rendered frame to sprite names. World drawing needs a Camera2D, so the tests that expect output
 * create one first.
 */
using Foothold.Engine.Core;
using System.Numerics;
using Foothold.Engine.Hosting;
using Foothold.Engine.Rendering;
using Foothold.Engine.Scenes;

namespace Foothold.Engine.Tests.SceneTests;

public class SceneRenderTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The texture name also names the object, and it comes back as Text on the draw command, which
    /// is how tests tell sprites apart.
    /// </summary>
    private SpriteRenderer Sprite(string texture, int order, float x = 0, float y = 0)
    {
        var o = _host.Scene.Create(texture);
        o.Transform.LocalPosition = new Vector3(x, y, 0);
        var s = o.AddComponent<SpriteRenderer>();
        s.Texture = texture;
        s.SortingOrder = order;
        return s;
    }

    [Fact]
    public void Sprites_draw_by_sorting_order_then_creation_through_the_camera()
    {
        var cam = _host.Scene.Create("camera");
        cam.Transform.LocalPosition = new Vector3(1, 1, 0);
        cam.AddComponent<Camera2D>();
        Sprite("front", 5);
        Sprite("backA", 0, x: 1, y: 1);
        Sprite("backB", 0);
        // With order -1 it would be drawn first, so if visibility were ignored it would head the
        // list.
        Sprite("hidden", -1).Visible = false;

        var list = _host.Render();
        var sprites = list.Items.ToArray().Where(c => c.Kind == DrawKind.Sprite).ToList();
        Assert.Equal(["backA", "backB", "front"], sprites.Select(c => c.Text));
        // Camera at (1,1): the sprite at (1,1) sits on the design centre; one unit is 100 pixels.
        Assert.Equal(new Vector2(960, 540), sprites[0].Rect.Center);
        Assert.Equal(new Vector2(100, 100), sprites[0].Rect.Size);
        // The sprite at the world origin is one unit left and one unit down: design y grows downwards.
        Assert.Equal(new Vector2(860, 640), sprites[1].Rect.Center);
    }

    [Fact]
    public void Sprites_hidden_and_shown_again_between_frames_keep_the_draw_order()
    {
        _host.Scene.Create("camera").AddComponent<Camera2D>();
        var a = Sprite("a", 0);
        var b = Sprite("b", 1);
        Sprite("c", 1);
        Sprite("d", 2);
        // Draws once with everything visible, so the later toggles change an order that has
        // already been used for a frame.
        _host.Render();

        a.SceneObject.SetActive(false);
        b.SceneObject.SetActive(false);
        Assert.Equal(["c", "d"], Drawn());
        a.SceneObject.SetActive(true);
        Assert.Equal(["a", "c", "d"], Drawn());
        // Ends up active after several switches within one frame. It shares order 1 with "c" and
        // must return ahead of it, by creation and not by time of activation.
        b.SceneObject.SetActive(true);
        b.SceneObject.SetActive(false);
        b.SceneObject.SetActive(true);
        Assert.Equal(["a", "b", "c", "d"], Drawn());
    }

    private List<string?> Drawn() =>
        _host.Render().Items.ToArray().Where(c => c.Kind == DrawKind.Sprite).Select(c => c.Text).ToList();

    [Fact]
    public void World_text_sorts_with_sprites_and_is_centred_on_its_object()
    {
        _host.Scene.Create("camera").AddComponent<Camera2D>();
        Sprite("wall", 0);
        var sign = _host.Scene.Create("sign");
        sign.Transform.LocalPosition = new Vector3(2, 0, 0);
        var text = sign.AddComponent<TextRenderer>();
        text.Text = "便利店";
        // Font size is in world units: 0.5 units at 100 pixels each gives the 50 checked below.
        text.FontSize = 0.5f;
        text.SortingOrder = 1;

        var items = _host.Render().Items.ToArray();
        Assert.Equal([DrawKind.Sprite, DrawKind.Text], items.Select(c => c.Kind));
        var run = items[1];
        Assert.Equal("便利店", run.Text);
        Assert.Equal(50, run.FontSize);
        // Three CJK characters at 50 px are 150 px wide in the headless metrics; the line is centred on x = 2 units.
        Assert.Equal(new RectF(1160 - 75, 540 - 25, 0, 50), run.Rect);
    }

    [Fact]
    public void Without_a_camera_no_world_sprite_is_drawn()
    {
        Sprite("s", 0);
        Assert.DoesNotContain(_host.Render().Items.ToArray(), c => c.Kind == DrawKind.Sprite);
    }

    [Fact]
    public void Negative_scale_mirrors_the_sprite()
    {
        _host.Scene.Create("camera").AddComponent<Camera2D>();
        var s = Sprite("s", 0);
        // A negative scale becomes a flip flag, while the width stays positive at 100.
        s.Transform.LocalScale = new Vector3(-1, 1, 1);
        var cmd = _host.Render().Items[0];
        Assert.True(cmd.FlipX);
        Assert.Equal(100, cmd.Rect.Width);
    }
}
