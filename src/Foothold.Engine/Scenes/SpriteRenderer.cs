using System.Numerics;
using Foothold.Engine.Core;
using Foothold.Engine.Rendering;

namespace Foothold.Engine.Scenes;

/// <summary>Draws a texture (by resource path) centred on its object.</summary>
public sealed class SpriteRenderer : Renderer2D
{
    public string? Texture { get; set; }

    /// <summary>Size in world units before the object's world scale is applied.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    public bool FlipX { get; set; }

    internal override bool HasContent => Texture != null;

    internal override void Draw(RenderList list, Camera2D camera, RectF screen)
    {
        var scale = Transform.WorldScale;
        var centre = camera.WorldToDesign(Transform.Position2D);
        var size = new Vector2(MathF.Abs(Size.X * scale.X), MathF.Abs(Size.Y * scale.Y)) * camera.PixelsPerUnit;
        var rect = RectF.FromCenter(centre, size);
        if (!rect.Overlaps(screen)) return;
        // A mirrored object mirrors its sprite, as a flip would.
        list.Sprite(Texture!, rect, Tint, FlipX ^ (scale.X < 0f));
    }
}
