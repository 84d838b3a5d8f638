using FontStashSharp;
using Foothold.Desktop.Text;
using Foothold.Engine.Rendering;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using EngineColor = Foothold.Engine.Core.Color;
using Vector2 = Microsoft.Xna.Framework.Vector2;

namespace Foothold.Desktop.Rendering;

/// <summary>
/// Draws the engine's frame list with one sprite batch: design space is scaled into the
/// current target and letterboxed; clips become scissor rectangles. The still bottom of the frame is
/// copied from a kept picture (<see cref="StillPrefix"/>). Nothing is allocated per frame.
/// </summary>
public sealed class RenderListRenderer : IDisposable
{
    private const int MaxClipDepth = 32;

    private readonly GraphicsDevice _device;
    private readonly SpriteBatch _batch;
    private readonly ShapeAtlas _shapes;
    private readonly TextureCache _textures;
    private readonly GameFont _fonts;
    private readonly RasterizerState _scissored = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private readonly Rectangle[] _clips = new Rectangle[MaxClipDepth];
    private readonly StillPrefix _still = new();
    private RenderTarget2D? _stillPicture;
    private int _clipDepth;
    private Rectangle _target;
    private Letterbox _box;

    public RenderListRenderer(GraphicsDevice device, TextureCache textures, GameFont fonts)
    {
        _device = device;
        _batch = new SpriteBatch(device);
        _shapes = new ShapeAtlas(device);
        _textures = textures;
        _fonts = fonts;
        // A reset device keeps no picture.
        _device.DeviceReset += (_, _) => _still.Forget();
    }

    public SpriteBatch Batch => _batch;

    /// <summary>Frames drawn over the kept picture of the still backdrop, and how often it was painted.</summary>
    public int FramesFromStillPicture { get; private set; }
    public int StillPicturePaints { get; private set; }

    /// <summary>True when <paramref name="list"/> is exactly what was drawn last, at the same size.</summary>
    public bool SameAsLastDrawn(RenderList list, int width, int height) => _still.SameAsLast(list.Items, list.ClearColor, width, height);

    /// <summary>
    /// Draws into <paramref name="target"/> (the back buffer when null), which is
    /// <paramref name="width"/>×<paramref name="height"/> pixels.
    /// </summary>
    public void Draw(RenderList list, int width, int height, RenderTarget2D? target = null)
    {
        long pendingBefore = _textures.PendingHandedOut;
        DrawFrame(list, width, height, target);
        // A picture still being painted was drawn as nothing: the screen is not what the list says, so neither
        // the kept picture nor the comparison with the next frame may trust it.
        if (_textures.PendingHandedOut != pendingBefore) _still.Forget();
    }

    private void DrawFrame(RenderList list, int width, int height, RenderTarget2D? target)
    {
        _textures.BeginFrame();
        _box = Letterbox.Fit(width, height);
        var (x, y, w, h) = _box.ToPixels(0, 0, Letterbox.DesignWidth, Letterbox.DesignHeight);
        var bounds = new Rectangle(0, 0, width, height);
        _target = bounds;
        _clips[0] = Rectangle.Intersect(new Rectangle(x, y, w, h), bounds);
        var items = list.Items;
        var (fromPicture, repaint) = _still.Next(items, list.ClearColor, width, height);
        if (repaint)
        {
            // Painted before anything goes into the target: binding another target discards the back buffer.
            PaintStillPicture(list, fromPicture, width, height);
            _device.SetRenderTarget(target);
            StillPicturePaints++;
        }
        if (fromPicture > 0)
        {
            // The picture covers every pixel of the target opaquely: no clear underneath it.
            _batch.Begin(SpriteSortMode.Deferred, BlendState.Opaque, SamplerState.PointClamp, DepthStencilState.None, RasterizerState.CullNone);
            _batch.Draw(_stillPicture!, Vector2.Zero, Color.White);
            _batch.End();
            FramesFromStillPicture++;
            foreach (ref readonly var c in items[..fromPicture])
                if (c is { Kind: DrawKind.Sprite, Text: not null }) _textures.MarkShown(c.Text);
            _clipDepth = 0;
            Begin(_clips[0]);
            DrawCommands(items[fromPicture..]);
            _batch.End();
            return;
        }
        ClearAndDraw(list.ClearColor, items, bounds);
    }

    private void ClearAndDraw(EngineColor clearColor, ReadOnlySpan<DrawCommand> items, Rectangle bounds)
    {
        _clipDepth = 0;
        // A window of the design's shape has no bars: the clear itself paints the scene's colour, and the
        // full-screen quad that would paint it again is skipped.
        bool noBars = _clips[0] == bounds;
        _device.Clear(noBars ? Premultiply(clearColor) : Color.Black);
        int opaque = clearColor.A == 255 ? OpaqueLead(items) : 0;
        Begin(_clips[0], opaque > 0 ? BlendState.Opaque : BlendState.AlphaBlend);
        if (!noBars) _batch.Draw(_shapes.Texture, _clips[0], _shapes.Solid, Premultiply(clearColor));
        if (opaque > 0)
        {
            // The sky and any other solid picture at the bottom need no blending: software GL then neither reads
            // the pixels underneath nor mixes them, for a whole screenful.
            DrawCommands(items[..opaque]);
            _batch.End();
            Begin(_clips[0]);
        }
        DrawCommands(items[opaque..]);
        _batch.End();
    }

    /// <summary>How many leading commands are pictures without a see-through pixel, drawn untinted by alpha.</summary>
    private int OpaqueLead(ReadOnlySpan<DrawCommand> items)
    {
        int n = 0;
        while (n < items.Length && items[n] is { Kind: DrawKind.Sprite, Text: not null, Color.A: 255 } c && _textures.Get(c.Text) != null && _textures.IsOpaque(c.Text)) n++;
        return n;
    }

    private void PaintStillPicture(RenderList list, int count, int width, int height)
    {
        if (_stillPicture == null || _stillPicture.Width != width || _stillPicture.Height != height)
        {
            _stillPicture?.Dispose();
            _stillPicture = new RenderTarget2D(_device, width, height, false, SurfaceFormat.Color, DepthFormat.None, 0, RenderTargetUsage.PreserveContents);
        }
        _device.SetRenderTarget(_stillPicture);
        ClearAndDraw(list.ClearColor, list.Items[..count], new Rectangle(0, 0, width, height));
    }

    private void DrawCommands(ReadOnlySpan<DrawCommand> items)
    {
        foreach (ref readonly var command in items)
        {
            switch (command.Kind)
            {
                case DrawKind.Sprite: DrawSprite(in command); break;
                case DrawKind.FillRect: DrawFill(in command); break;
                case DrawKind.Gradient: DrawGradient(in command); break;
                case DrawKind.Text: DrawText(in command); break;
                case DrawKind.PushClip: PushClip(in command); break;
                case DrawKind.PopClip: PopClip(); break;
            }
        }
    }

    private void Begin(Rectangle scissor, BlendState? blend = null)
    {
        // A clip of the whole target cuts nothing: without the scissor test software GL skips testing every
        // pixel against it, which is most frames of a window of the design's shape.
        bool cuts = scissor != _target;
        if (cuts) _device.ScissorRectangle = scissor;
        _batch.Begin(SpriteSortMode.Deferred, blend ?? BlendState.AlphaBlend, SamplerState.LinearClamp, DepthStencilState.None, cuts ? _scissored : RasterizerState.CullNone);
    }

    private void PushClip(in DrawCommand c)
    {
        var (x, y, w, h) = _box.ToPixels(c.Rect.X, c.Rect.Y, c.Rect.Width, c.Rect.Height);
        var clip = Rectangle.Intersect(_clips[_clipDepth], new Rectangle(x, y, w, h));
        if (_clipDepth + 1 >= MaxClipDepth) return; // deeper nesting than any page uses: keep the outer clip
        _clips[++_clipDepth] = clip;
        _batch.End();
        Begin(clip);
    }

    private void PopClip()
    {
        if (_clipDepth == 0) return;
        _clipDepth--;
        _batch.End();
        Begin(_clips[_clipDepth]);
    }

    private void DrawSprite(in DrawCommand c)
    {
        if (c.Text == null) return;
        var texture = _textures.Get(c.Text);
        var scale = new Vector2(c.Rect.Width * _box.Scale / texture.Width, c.Rect.Height * _box.Scale / texture.Height);
        var effects = c.FlipX ? SpriteEffects.FlipHorizontally : SpriteEffects.None;
        if (c.Rotation == 0f)
        {
            _batch.Draw(texture, ToScreen(c.Rect.X, c.Rect.Y), null, Premultiply(c.Color), 0f, Vector2.Zero, scale, effects, 0f);
            return;
        }
        var centre = ToScreen(c.Rect.X + c.Rect.Width * 0.5f, c.Rect.Y + c.Rect.Height * 0.5f);
        var origin = new Vector2(texture.Width * 0.5f, texture.Height * 0.5f);
        _batch.Draw(texture, centre, null, Premultiply(c.Color), c.Rotation, origin, scale, effects, 0f);
    }

    private void DrawFill(in DrawCommand c)
    {
        var color = Premultiply(c.Color);
        float x = c.Rect.X, y = c.Rect.Y, w = c.Rect.Width, h = c.Rect.Height;
        float r = MathF.Min(c.CornerRadius, MathF.Min(w, h) * 0.5f);
        if (r * _box.Scale < 0.5f)
        {
            Quad(_shapes.Solid, x, y, w, h, color);
            return;
        }
        // Nine pieces: four disc quarters for the corners, three solid bands between them.
        Quad(_shapes.TopLeftCorner, x, y, r, r, color);
        Quad(_shapes.TopRightCorner, x + w - r, y, r, r, color);
        Quad(_shapes.BottomLeftCorner, x, y + h - r, r, r, color);
        Quad(_shapes.BottomRightCorner, x + w - r, y + h - r, r, r, color);
        Quad(_shapes.Solid, x + r, y, w - 2 * r, h, color);
        Quad(_shapes.Solid, x, y + r, r, h - 2 * r, color);
        Quad(_shapes.Solid, x + w - r, y + r, r, h - 2 * r, color);
    }

    private void DrawGradient(in DrawCommand c)
    {
        // The bottom colour underneath, the top colour faded out over it: exact for opaque colours.
        Quad(_shapes.Solid, c.Rect.X, c.Rect.Y, c.Rect.Width, c.Rect.Height, Premultiply(c.Color2));
        Quad(_shapes.Ramp, c.Rect.X, c.Rect.Y, c.Rect.Width, c.Rect.Height, Premultiply(c.Color));
    }

    private void DrawText(in DrawCommand c)
    {
        if (string.IsNullOrEmpty(c.Text)) return;
        var font = _fonts.AtSize(c.FontSize * _box.Scale);
        var at = ToScreen(c.Rect.X, c.Rect.Y);
        // Whole pixels keep small Chinese glyphs crisp.
        font.DrawText(_batch, c.Text, new Vector2(MathF.Round(at.X), MathF.Round(at.Y)), Premultiply(c.Color));
    }

    private void Quad(Rectangle source, float x, float y, float w, float h, Color color)
    {
        if (w <= 0f || h <= 0f) return;
        var scale = new Vector2(w * _box.Scale / source.Width, h * _box.Scale / source.Height);
        _batch.Draw(_shapes.Texture, ToScreen(x, y), source, color, 0f, Vector2.Zero, scale, SpriteEffects.None, 0f);
    }

    private Vector2 ToScreen(float x, float y)
    {
        var p = _box.ToScreen(x, y);
        return new Vector2(p.X, p.Y);
    }

    public static Color Premultiply(EngineColor c)
    {
        int a = c.A;
        return new Color(c.R * a / 255, c.G * a / 255, c.B * a / 255, a);
    }

    public void Dispose()
    {
        _batch.Dispose();
        _stillPicture?.Dispose();
        _shapes.Dispose();
        _scissored.Dispose();
    }
}
