using System.Numerics;
using Foothold.Engine.Logging;
using Foothold.Engine.Scenes;
using 管理器;

namespace 视差部分;

/// <summary>
/// A backdrop that scrolls by itself (the menus): it moves the camera a little every frame and its two-tile
/// layers follow as on the street. Its pictures follow the device's clock, chosen once when it starts.
/// </summary>
public sealed class 自动视差 : Component
{
    /// <summary>The camera's move per frame, in world units; per frame rather than per second, as the menus have it.</summary>
    public const float 每帧移动 = 0.01f;

    public Transform[] backgrounds = [];
    public List<SpriteRenderer> spriteRenderers = new();
    public float[] parallaxScales = [];
    public float smoothing = 1f;
    public Dictionary<时段类型, List<string>> 背景形象Dict = new();
    public 时段类型 时段类型;

    public Transform? cam;
    public Vector3 previousCamPos;
    public float[] backgroundsWidth = [];

    /// <summary>The device's hour of the day; tests set their own.</summary>
    public Func<int> 当前小时 = () => DateTime.Now.Hour;

    public static 时段类型 按钟点(int 小时) => 小时 <= 12 ? 时段类型.白天 : 小时 <= 18 ? 时段类型.下午 : 时段类型.晚上;

    public void 切换背景()
    {
        int h = 当前小时();
        Log.Info($"当前时间为{h}点");
        时段类型 = 按钟点(h);
        if (!背景形象Dict.TryGetValue(时段类型, out var 形象))
        {
            Log.Error($"视差背景缺少时段“{时段类型}”的图片");
            return;
        }
        for (int k = 0; k < 形象.Count; k++)
        {
            for (int j = 2 * k; j <= 2 * k + 1 && j < spriteRenderers.Count; j++)
            {
                spriteRenderers[j].Texture = 形象[k];
            }
        }
    }

    protected override void Start()
    {
        切换背景();
        cam ??= Scene.FindFirst<Camera2D>()?.Transform;
        if (cam is null || parallaxScales.Length < (backgrounds.Length + 1) / 2)
        {
            Log.Error("自动视差背景缺少镜头或视差比例，背景不会移动");
            Enabled = false;
            return;
        }
        previousCamPos = cam.WorldPosition;
        backgroundsWidth = 无限视差.图块宽度(backgrounds, spriteRenderers);
    }

    protected override void Update()
    {
        if (cam is null)
        {
            return;
        }
        cam.WorldPosition += new Vector3(每帧移动, 0f, 0f);
        var 镜头 = cam.WorldPosition;
        无限视差.移动图块(backgrounds, backgroundsWidth, parallaxScales, 镜头.X, previousCamPos.X - 镜头.X, Math.Clamp(smoothing * Engine.Time.DeltaTime, 0f, 1f));
        previousCamPos = 镜头;
    }
}
