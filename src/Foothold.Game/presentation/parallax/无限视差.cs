using System.Numerics;
using Foothold.Engine.Logging;
using Foothold.Engine.Scenes;
using 管理器;

namespace 视差部分;

/// <summary>
/// The game scene's backdrop: layers that drift behind the street as the camera moves, each made of two tiles
/// side by side that leapfrog each other so two pictures cover the whole street. The pictures follow the time
/// of day: when the clock turns to the afternoon or the evening the new pictures fade in over the old ones
/// across a few in-game minutes; a jump of the clock (a new morning, a continued run) changes them at once.
/// Runs after the camera has moved, so a tile never lags a frame behind the view.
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

    /// <summary>
    /// Drawn over each tile (same order as <see cref="backgrounds"/>) while a new time of day fades in; without
    /// them the pictures change at once.
    /// </summary>
    public List<SpriteRenderer> 淡入Renderers = new();

    /// <summary>In-game minutes a turn of the time of day takes to fade in.</summary>
    public float 渐变分钟 = 20f;

    /// <summary>The time of day shown, or fading in.</summary>
    public 时段类型 当前时段 { get; private set; }

    /// <summary>The time of day fading out; equal to <see cref="当前时段"/> once the fade is over.</summary>
    public 时段类型 上一时段 { get; private set; }

    /// <summary>0 when a fade has just begun, 1 when the new pictures stand alone.</summary>
    public float 渐变进度 { get; private set; } = 1f;

    private bool _已有时段;
    private int _渐变起始分钟;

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
        if (_已有时段 && 时段 == 当前时段)
        {
            return;
        }
        if (渐变进度 < 1f)
        {
            完成渐变();
        }
        bool 渐变 = _已有时段 && 时段 > 当前时段 && 淡入Renderers.Count >= spriteRenderers.Count && 是自然交替();
        上一时段 = _已有时段 ? 当前时段 : 时段;
        当前时段 = 时段;
        _已有时段 = true;
        if (!渐变)
        {
            放上图片(spriteRenderers, 形象);
            上一时段 = 时段;
            渐变进度 = 1f;
            return;
        }
        放上图片(淡入Renderers, 形象);
        _渐变起始分钟 = 时间管理器.总分钟;
        渐变进度 = 0f;
        设置淡入透明度(0f);
    }

    /// <summary>Ends a running fade at once, the new pictures standing alone.</summary>
    public void 完成渐变()
    {
        if (背景形象Dict.TryGetValue(当前时段, out var 形象))
        {
            放上图片(spriteRenderers, 形象);
        }
        渐变进度 = 1f;
        上一时段 = 当前时段;
        foreach (var r in 淡入Renderers)
        {
            r.Visible = false;
        }
    }

    // The clock turns the time of day on the hour; any other moment means it was set, not reached.
    private static bool 是自然交替() =>
        时间管理器.Instance is { } 时间 && 时间.当前分钟 <= 1 && 演示时刻.时段(时间.当前小时) != 演示时刻.时段(时间.当前小时 - 1);

    private void 更新渐变()
    {
        var 时间 = 时间管理器.Instance;
        float 分钟 = 时间管理器.总分钟 - _渐变起始分钟 + (时间 is { tick: > 0f } ? Math.Clamp(时间.timer / 时间.tick, 0f, 1f) : 0f);
        float 进度 = 渐变分钟 > 0f ? Math.Clamp(分钟 / 渐变分钟, 0f, 1f) : 1f;
        // A new day restarts the clock below the fade's start: the fade is over by then.
        if (进度 >= 1f || 分钟 < 0f)
        {
            完成渐变();
            return;
        }
        if (进度 != 渐变进度)
        {
            渐变进度 = 进度;
            设置淡入透明度(进度);
        }
    }

    private void 设置淡入透明度(float a)
    {
        var tint = Foothold.Engine.Core.Color.White.WithAlpha(a);
        foreach (var r in 淡入Renderers)
        {
            r.Tint = tint;
            r.Visible = true;
        }
    }

    private static void 放上图片(List<SpriteRenderer> renderers, List<string> 形象)
    {
        for (int k = 0; k < 形象.Count; k++)
        {
            if (2 * k < renderers.Count) renderers[2 * k].Texture = 形象[k];
            if (2 * k + 1 < renderers.Count) renderers[2 * k + 1].Texture = 形象[k];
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
        if (渐变进度 < 1f)
        {
            更新渐变();
        }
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
