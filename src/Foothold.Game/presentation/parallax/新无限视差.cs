using System.Numerics;
using Foothold.Engine.Scenes;

namespace 视差部分;

/// <summary>
/// A camera-driven backdrop of any number of pictures per layer, each layer at its own speed. When the view
/// has left a layer's end picture behind, that picture moves to the other end, so the row stays unbroken.
/// </summary>
public sealed class 新无限视差 : Component
{
    /// <summary>One row of pictures, left to right; the order changes as pictures move round.</summary>
    public sealed class ParallaxLayer
    {
        public float speed;
        public List<SceneObject> images = new();
    }

    public List<ParallaxLayer> layers = new();
    public float smoothing = 1f;
    public Vector3 previousCameraPosition;

    private Camera2D? _镜头;

    protected override void Start()
    {
        _镜头 = Scene.FindFirst<Camera2D>();
        if (_镜头 != null) previousCameraPosition = _镜头.Transform.WorldPosition;
        foreach (var layer in layers)
        {
            float sum = 0f;
            foreach (var image in layer.images)
            {
                var p = image.Transform.WorldPosition;
                image.Transform.WorldPosition = new Vector3(sum, p.Y, p.Z);
                sum += 宽度(image);
            }
        }
    }

    protected override void LateUpdate()
    {
        if (_镜头 is null) return;
        var 镜头 = _镜头.Transform.WorldPosition;
        float t = Math.Clamp(smoothing * Engine.Time.DeltaTime, 0f, 1f);
        float 位移 = previousCameraPosition.X - 镜头.X;
        foreach (var layer in layers)
        {
            foreach (var image in layer.images)
            {
                var p = image.Transform.WorldPosition;
                image.Transform.WorldPosition = new Vector3(p.X + 位移 * layer.speed * t, p.Y, p.Z);
            }
        }
        float 左 = _镜头.DesignToWorld(Vector2.Zero).X;
        float 右 = _镜头.DesignToWorld(new Vector2(Camera2D.DesignCentreX * 2f, 0f)).X;
        foreach (var layer in layers)
        {
            重新排列(layer, 左, 右);
        }
        previousCameraPosition = 镜头;
    }

    // At most one picture per layer per frame moves, next to the far end.
    private static void 重新排列(ParallaxLayer layer, float 左, float 右)
    {
        var images = layer.images;
        if (images.Count < 2) return;
        float W = 0f;
        foreach (var image in images) W += 宽度(image);
        var 最左 = images[0];
        var 最右 = images[^1];
        if (左 > 最右.Transform.WorldPosition.X)
        {
            var p = 最左.Transform.WorldPosition;
            最左.Transform.WorldPosition = new Vector3(p.X + W, p.Y, p.Z);
            images.RemoveAt(0);
            images.Add(最左);
        }
        else if (右 < 最左.Transform.WorldPosition.X)
        {
            var p = 最右.Transform.WorldPosition;
            最右.Transform.WorldPosition = new Vector3(p.X - W, p.Y, p.Z);
            images.RemoveAt(images.Count - 1);
            images.Insert(0, 最右);
        }
    }

    private static float 宽度(SceneObject image) =>
        image.GetComponent<SpriteRenderer>() is { } r ? 无限视差.宽度(r) : 0f;
}
