using Foothold.Engine.Core;
using Foothold.Engine.Rendering;

namespace Foothold.Engine.Scenes;

/// <summary>
/// Anything drawn in the world: drawn by <see cref="SortingOrder"/>, then by creation order, through
/// the scene's camera.
/// </summary>
public abstract class Renderer2D : Component
{
    public int SortingOrder { get; set; }

    public bool Visible { get; set; } = true;

    public Color Tint { get; set; } = Color.White;

    internal abstract bool HasContent { get; }

    /// <summary>Where the scene's renderer keeps it, −1 while it is not drawn.</summary>
    internal int DrawIndex = -1;

    /// <summary>Appends this renderer's commands; <paramref name="screen"/> is the visible design rectangle.</summary>
    internal abstract void Draw(RenderList list, Camera2D camera, RectF screen);

    protected internal override void OnEnable() => Scene.Manager.Renderer.Add(this);

    protected internal override void OnDisable() => Scene.Manager.Renderer.Remove(this);
}
