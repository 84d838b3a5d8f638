using System.Numerics;
using Foothold.Engine.Core;
using Foothold.Engine.Physics;
using Foothold.Engine.Scenes;
using 管理器.建筑部分;

namespace 额外组件;

/// <summary>
/// Stands a building on the street: its picture from the art kit, its name lettered on the picture's board,
/// the trigger the character walks into and the key hint over it. Every kind of building is put up this way.
/// </summary>
public static class 建筑布置
{
    public static readonly Color 招牌字色 = new(43, 34, 32);

    /// <summary>
    /// Puts <paramref name="建筑"/> on the ground line at <paramref name="x"/> under <paramref name="parent"/>, drawn as
    /// "building/<paramref name="外观类别"/>", with <paramref name="提示文字"/> (for example "E 卖废品") shown while in reach.
    /// </summary>
    public static T 创建建筑<T>(Scene scene, SceneObject? parent, T 建筑, string 外观类别, string 名称, float x, string 提示文字)
        where T : 建筑物
    {
        var 外观 = 建筑外观.获取(外观类别);
        var 尺寸 = 外观.世界尺寸;
        var obj = scene.Create(名称, parent);
        obj.Transform.WorldPosition = new Vector3(x, 0f, 0f);
        var box = obj.AddComponent<Collider2D>();
        box.IsTrigger = true;
        box.Size = new Vector2(尺寸.X * 0.6f, 尺寸.Y);
        box.Offset = new Vector2(0f, 尺寸.Y / 2f);

        var 形象物体 = scene.Create("形象", obj);
        形象物体.Transform.LocalPosition = new Vector3(0f, 尺寸.Y / 2f, 0f);
        var sprite = 形象物体.AddComponent<SpriteRenderer>();
        sprite.Texture = "building/" + 外观类别;
        sprite.Size = 尺寸;
        sprite.SortingOrder = 2;

        // The name is lettered on the picture's board: its centre, measured from the picture's bottom centre.
        var 区域 = 外观.招牌区域;
        var 招牌 = scene.Create("招牌", obj);
        float 招牌X = (区域.X + 区域.Z / 2f - 外观.像素.X / 2f) * 建筑外观.每像素;
        float 招牌Y = (外观.像素.Y - 区域.Y - 区域.W / 2f) * 建筑外观.每像素;
        招牌.Transform.LocalPosition = new Vector3(招牌X, 招牌Y, 0f);
        var 字 = 招牌.AddComponent<TextRenderer>();
        字.Text = 名称;
        字.FontSize = 区域.W * 建筑外观.每像素 * 0.7f;
        字.Tint = 招牌字色;
        字.SortingOrder = 3;

        var 指示器 = scene.Create("指示器", obj);
        指示器.Transform.LocalPosition = new Vector3(0f, 尺寸.Y + 0.3f, 0f);
        var 提示 = 指示器.AddComponent<TextRenderer>();
        提示.Text = 提示文字;
        提示.FontSize = 0.3f;
        提示.SortingOrder = 12;
        指示器.SetActive(false);

        建筑.建筑物名称 = 名称;
        建筑.指示器 = 指示器;
        return obj.AddComponent(建筑);
    }
}
