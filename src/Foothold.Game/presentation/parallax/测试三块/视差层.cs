using System.Numerics;
using Foothold.Engine.Logging;
using Foothold.Engine.Scenes;

namespace 测试部分;

/// <summary>
/// A developer layer of three tiles that follows the camera by a factor on both axes and wraps its outermost
/// tile past the other end, up and down as well as sideways.
/// </summary>
public sealed class 视差层 : Component
{
    public const string 数量错误 = "ParallaxLayer should have exactly 3 sprite renderers as children.";

    public float parallaxFactorX = 1f;
    public float parallaxFactorY = 1f;
    public float smoothing = 1f;
    public Transform? cam;
    public Vector3 previousCamPos;
    public float textureUnitSizeX;
    public float textureUnitSizeY;
    public List<SpriteRenderer> sprites = new();
    public int rightmostIndex = 2;

    private bool _可用;

    protected override void Start()
    {
        cam ??= Scene.FindFirst<Camera2D>()?.Transform;
        sprites.Clear();
        SceneObject.GetComponents(sprites);
        foreach (var child in SceneObject.Children)
        {
            child.GetComponents(sprites);
        }
        if (cam is null || sprites.Count != 3)
        {
            Log.Error(数量错误);
            return;
        }
        previousCamPos = cam.WorldPosition;
        var size = sprites[0].Size * new Vector2(MathF.Abs(sprites[0].Transform.WorldScale.X), MathF.Abs(sprites[0].Transform.WorldScale.Y));
        (textureUnitSizeX, textureUnitSizeY) = (size.X, size.Y);
        var p = Transform.WorldPosition;
        for (int i = 0; i < 3; i++)
        {
            sprites[i].Transform.WorldPosition = new Vector3(p.X + i * textureUnitSizeX, p.Y, p.Z);
        }
        _可用 = true;
    }

    protected override void LateUpdate()
    {
        if (!_可用) return;
        var c = cam!.WorldPosition;
        Transform.WorldPosition += new Vector3((c.X - previousCamPos.X) * parallaxFactorX, (c.Y - previousCamPos.Y) * parallaxFactorY, 0f);
        previousCamPos = c;

        var 最右 = sprites[rightmostIndex].Transform;
        // Of three tiles in a row, the one after the rightmost (round the ring) is the leftmost.
        var 最左 = sprites[(rightmostIndex + 1) % 3].Transform;
        float X = textureUnitSizeX;
        if (c.X > 最右.WorldPosition.X + X / 2f)
        {
            var p = 最右.WorldPosition;
            int 下一个 = (rightmostIndex + 1) % 3;
            sprites[下一个].Transform.WorldPosition = new Vector3(p.X + X, p.Y, p.Z);
            rightmostIndex = 下一个;
        }
        else if (c.X < 最左.WorldPosition.X - X / 2f)
        {
            var p = 最左.WorldPosition;
            sprites[rightmostIndex].Transform.WorldPosition = new Vector3(p.X - X, p.Y, p.Z);
            rightmostIndex = (rightmostIndex + 2) % 3;
        }

        float Y = textureUnitSizeY;
        var 层 = Transform.WorldPosition;
        if (Y > 0f && MathF.Abs(c.Y - 层.Y) >= Y)
        {
            // The remainder keeps the sign of the camera's offset, as C#'s % does.
            Transform.WorldPosition = new Vector3(层.X, c.Y + (c.Y - 层.Y) % Y, 0f);
            float y = Transform.WorldPosition.Y;
            foreach (var sprite in sprites)
            {
                var q = sprite.Transform.WorldPosition;
                sprite.Transform.WorldPosition = new Vector3(q.X, y, q.Z);
            }
        }
    }
}
