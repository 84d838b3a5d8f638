using System.Numerics;

namespace 额外组件;

/// <summary>
/// The size of each kind of building picture and the blank board over its door, in the picture's pixels from
/// its top-left corner. The pictures are painted by the art kit; a desktop test holds these figures to it.
/// </summary>
public readonly record struct 建筑外观(Vector2 像素, Vector4 招牌区域)
{
    /// <summary>World units per pixel of the building pictures.</summary>
    public const float 每像素 = 0.01f;

    public static readonly IReadOnlyList<string> 类别List =
        ["商店", "商贩", "餐厅", "回收站", "收容所", "诊所", "宾馆", "车站", "工作地点", "厕所", "垃圾中转站", "图书馆", "办事处", "宠物领养"];

    public Vector2 世界尺寸 => 像素 * 每像素;

    public static 建筑外观 获取(string 类别) => 类别 switch
    {
        "商贩" => new(new(300, 300), new(60, 30, 180, 40)),
        "车站" => new(new(320, 280), new(40, 20, 200, 40)),
        "厕所" => new(new(260, 300), new(40, 40, 180, 40)),
        "宠物领养" => new(new(300, 300), new(50, 60, 200, 40)),
        "宾馆" => new(new(400, 560), new(80, 40, 240, 56)),
        "工作地点" => new(new(480, 440), new(60, 120, 240, 44)),
        "垃圾中转站" => new(new(460, 360), new(110, 70, 240, 44)),
        "图书馆" => new(new(460, 460), new(110, 118, 240, 44)),
        "回收站" => new(new(420, 340), new(90, 60, 240, 44)),
        _ => new(new(400, 460), new(70, 190, 260, 48)),
    };
}
