using System.Numerics;

namespace Foothold.Engine.Scenes;

/// <summary>
/// Looks at the world from its object's position. World y points up and design space y down:
/// the camera's (x, y) lands on the design centre (960, 540), one world unit is
/// <see cref="PixelsPerUnit"/> design pixels.
/// </summary>
public sealed class Camera2D : Component
{
    public const float DesignCentreX = 960f;
    public const float DesignCentreY = 540f;

    public float PixelsPerUnit { get; set; } = 100f;

    public Vector2 WorldToDesign(Vector2 world)
    {
        var cam = Transform.Position2D;
        return new Vector2(DesignCentreX + (world.X - cam.X) * PixelsPerUnit, DesignCentreY - (world.Y - cam.Y) * PixelsPerUnit);
    }

    public Vector2 DesignToWorld(Vector2 design)
    {
        var cam = Transform.Position2D;
        return new Vector2(cam.X + (design.X - DesignCentreX) / PixelsPerUnit, cam.Y - (design.Y - DesignCentreY) / PixelsPerUnit);
    }

    protected internal override void OnEnable() => Scene.Manager.Renderer.AddCamera(this);

    protected internal override void OnDisable() => Scene.Manager.Renderer.RemoveCamera(this);
}
