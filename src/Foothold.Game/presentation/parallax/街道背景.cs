using System.Numerics;
using Foothold.Engine.Scenes;
using 管理器;

namespace 视差部分;

/// <summary>
/// The backdrop of the street: sky, distant city, nearer blocks and the fence, each a parallax layer of two
/// tiles with one picture per time of day ("bg/{时段}/{层}").
/// </summary>
public static class 街道背景
{
    /// <summary>One tile spans the whole view (1920 design pixels at 100 per unit), so two always cover it.</summary>
    public const float 图块宽 = 19.2f;

    /// <summary>
    /// Large enough that the lerp reaches its target every frame: each layer then keeps exactly its scale
    /// of the camera's movement whatever the frame rate.
    /// </summary>
    public const float 跟随平滑 = 1000f;

    private readonly record struct 层(string 名称, string 图片, float 高度, float 图块高, float 视差, int 排序);

    // A scale of −1 would pin a layer to the camera; the farther the layer, the closer to that it sits.
    private static readonly 层[] 层List =
    [
        new("天空", "sky", 0f, 10.8f, -0.97f, -40),
        new("远景", "far", 3.4f, 4.8f, -0.85f, -30),
        new("中景", "mid", 2.8f, 6f, -0.65f, -20),
        new("近景", "near", 0.9f, 2.6f, -0.3f, -10),
    ];

    public static string 图片路径(时段类型 时段, string 层名) => $"bg/{时段}/{层名}";

    /// <summary>Builds the layers around the camera's start; the sky's height is taken relative to the camera.</summary>
    public static 无限视差 布置(Scene scene, Transform 镜头)
    {
        var 根 = scene.Create("视差背景");
        var 视差 = 根.AddComponent<无限视差>();
        视差.cam = 镜头;
        视差.smoothing = 跟随平滑;
        视差.backgrounds = new Transform[层List.Length * 2];
        视差.parallaxScales = new float[层List.Length];
        var 起点 = 镜头.WorldPosition;
        for (int k = 0; k < 层List.Length; k++)
        {
            var 层 = 层List[k];
            视差.parallaxScales[k] = 层.视差;
            float y = k == 0 ? 起点.Y : 层.高度;
            for (int j = 0; j < 2; j++)
            {
                var 图块 = scene.Create(层.名称 + j, 根);
                图块.Transform.LocalPosition = new Vector3(起点.X + (j - 0.5f) * 图块宽, y, 0f);
                var 精灵 = 图块.AddComponent<SpriteRenderer>();
                精灵.Size = new Vector2(图块宽, 层.图块高);
                精灵.SortingOrder = 层.排序;
                视差.backgrounds[2 * k + j] = 图块.Transform;
                视差.spriteRenderers.Add(精灵);
                // The next time of day fades in over the tile; it rides along as the tile's child.
                var 淡入 = scene.Create(层.名称 + j + "淡入", 图块).AddComponent<SpriteRenderer>();
                淡入.Size = 精灵.Size;
                淡入.SortingOrder = 层.排序;
                淡入.Visible = false;
                视差.淡入Renderers.Add(淡入);
            }
        }
        foreach (var 时段 in Enum.GetValues<时段类型>())
        {
            var 图片 = new List<string>(层List.Length);
            foreach (var 层 in 层List)
            {
                图片.Add(图片路径(时段, 层.图片));
            }
            视差.背景形象Dict[时段] = 图片;
        }
        视差.切换背景(时段类型.白天);
        return 视差;
    }
}
