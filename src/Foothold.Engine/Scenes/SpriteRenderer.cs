using System.Numerics;
using Foothold.Engine.Core;

namespace Foothold.Engine.Scenes;

/// <summary>
/// Draws a texture (by resource path) centred on its object. Sprites are drawn by
/// <see cref="SortingOrder"/>, then by creation order.
/// </summary>
public sealed class SpriteRenderer : Component
{
    public string? Texture { get; set; }

    /// <summary>Size in world units before the object's world scale is applied.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    public Color Tint { get; set; } = Color.White;

    public bool FlipX { get; set; }

    public int SortingOrder { get; set; }

    public bool Visible { get; set; } = true;

    protected internal override void OnEnable() => Scene.Manager.Renderer.Add(this);

    protected internal override void OnDisable() => Scene.Manager.Renderer.Remove(this);
}
