using Foothold.Engine.Core;

namespace Foothold.Engine.Rendering;

public enum DrawKind : byte
{
    /// <summary>A texture named by its resource path, stretched over <see cref="DrawCommand.Rect"/>.</summary>
    Sprite,
    /// <summary>A solid rectangle, rounded when <see cref="DrawCommand.CornerRadius"/> &gt; 0.</summary>
    FillRect,
    /// <summary>A vertical gradient from <see cref="DrawCommand.Color"/> (top) to <see cref="DrawCommand.Color2"/> (bottom).</summary>
    Gradient,
    /// <summary>One run of single-colour text; <see cref="DrawCommand.Rect"/> X/Y is the top-left of the line box.</summary>
    Text,
    /// <summary>Starts clipping every later command to <see cref="DrawCommand.Rect"/> (intersected with the enclosing clip).</summary>
    PushClip,
    PopClip,
}

/// <summary>
/// One entry of the frame's draw list, in 1920×1080 design space. A plain struct so the list
/// can be refilled every frame without allocating.
/// </summary>
public struct DrawCommand
{
    public DrawKind Kind;
    public RectF Rect;
    public Color Color;
    public Color Color2;
    public float CornerRadius;
    /// <summary>Texture resource path for sprites; the text of a text run.</summary>
    public string? Text;
    /// <summary>Font size in design pixels for text runs.</summary>
    public float FontSize;
    public bool FlipX;
    /// <summary>Rotation in radians about the rectangle's centre (sprites only).</summary>
    public float Rotation;
}
