using System.Numerics;
using Foothold.Engine.Logging;
using Foothold.Engine.Scenes;
using 管理器;

namespace 视差部分;

/// <summary>
/// The game scene's backdrop: layers that drift behind the street as the camera moves, each made of two tiles
/// side by side that leapfrog each other so two pictures cover the whole street. The pictures follow the time
/// of day. Runs after the camera has moved, so a tile never lags a frame behind the view.
/// </summary>
public sealed class 无限视差 : Component, I时段背景
{
    /// <summary>Tiles 2k and 2k+1 form layer k.</summary>
    public Transform[] backgrounds = [];

    /// <summary>The renderer of each tile, in the order of <see cref="backgrounds"/>.</summary>
    public List<SpriteRenderer> spriteRenderers = new();

    /// <summary>One per layer: how far a layer moves for each unit the camera moves, against the camera (negative follows it).</summary>
    public float[] parallaxScales = [];

    public float smoothing = 1f;

    /// <summary>Per time of day, one picture per layer in layer order.</summary>
    public Dictionary<时段类型, List<string>> 背景形象Dict = new();

    public Transform? cam;
    public Vector3 previousCamPos;
    public float[] backgroundsWidth = [];

    public void 切换背景(时段类型 时段)
    {
        if (!背景形象Dict.TryGetValue(时段, out var 形象))
        {
            Log.Error($"视差背景缺少时段“{时段}”的图片");
            return;
        }
        for (int k = 0; k < 形象.Count; k++)
        {
            设置图片(2 * k, 形象[k]);
            设置图片(2 * k + 1, 形象[k]);
        }
    }

    protected override void Start()
    {
        cam ??= Scene.FindFirst<Camera2D>()?.Transform;
        if (cam is null)
        {
            Log.Error("视差背景找不到主镜头，背景不会移动");
            Enabled = false;
            return;
        }
        if (parallaxScales.Length < (backgrounds.Length + 1) / 2)
        {
            Log.Error($"视差背景有{backgrounds.Length}块图块，却只有{parallaxScales.Length}个视差比例，背景不会移动");
            Enabled = false;
            return;
        }
        previousCamPos = cam.WorldPosition;
        backgroundsWidth = 图块宽度(backgrounds, spriteRenderers);
    }

    protected override void LateUpdate()
    {
        if (cam is null)
        {
            return;
        }
        var 镜头 = cam.WorldPosition;
        移动图块(backgrounds, backgroundsWidth, parallaxScales, 镜头.X, previousCamPos.X - 镜头.X, Math.Clamp(smoothing * Engine.Time.DeltaTime, 0f, 1f));
        previousCamPos = 镜头;
    }

    /// <summary>
    /// One frame of a two-tile backdrop: each tile drifts by its layer's share of the camera's move and jumps
    /// two widths once the camera has passed a whole width beyond it.
    /// </summary>
    internal static void 移动图块(Transform[] backgrounds, float[] widths, float[] scales, float 镜头X, float 镜头位移, float t)
    {
        for (int i = 0; i < backgrounds.Length; i++)
        {
            var 图块 = backgrounds[i];
            var p = 图块.WorldPosition;
            float x = p.X + 镜头位移 * scales[i / 2] * t;
            float w = widths[i];
            if (镜头X > x + w)
            {
                x += 2f * w;
            }
            else if (镜头X < x - w)
            {
                x -= 2f * w;
            }
            图块.WorldPosition = new Vector3(x, p.Y, p.Z);
        }
    }

    /// <summary>Each pair of tiles takes the width of its layer's first picture.</summary>
    internal static float[] 图块宽度(Transform[] backgrounds, List<SpriteRenderer> renderers)
    {
        var widths = new float[backgrounds.Length];
        for (int k = 0; k < backgrounds.Length; k += 2)
        {
            float w = k < renderers.Count ? 宽度(renderers[k]) : 0f;
            widths[k] = w;
            if (k + 1 < widths.Length)
            {
                widths[k + 1] = w;
            }
        }
        return widths;
    }

    private void 设置图片(int 序号, string 图片)
    {
        if (序号 < spriteRenderers.Count)
        {
            spriteRenderers[序号].Texture = 图片;
        }
    }

    internal static float 宽度(SpriteRenderer r) => MathF.Abs(r.Size.X * r.Transform.WorldScale.X);
}
