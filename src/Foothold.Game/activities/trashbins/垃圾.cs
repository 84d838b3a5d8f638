using System.Collections;
using System.Numerics;
using Foothold.Engine.Physics;
using Foothold.Engine.Routines;
using Foothold.Engine.Scenes;
using 管理器;
using 角色部分.玩家部分;

namespace 可交互部分;

/// <summary>
/// A piece of scrap lying on the street. Picked up, it flies to the character, vanishes and lies down again
/// somewhere else, so the street keeps its number of pieces.
/// </summary>
public sealed class 垃圾 : 可交互物件
{
    public const string 躺着状态 = "垃圾";
    public const string 被拾取状态 = "垃圾被拾取";
    public const float 飞行间隔 = 0.02f;

    public static readonly Vector2 形象大小 = new(0.64f, 0.48f);

    // Shared by every flight: a wait only carries its length.
    private static readonly WaitForSeconds 间隔 = new(飞行间隔);

    /// <summary>Index of the look in the manager's list; saved.</summary>
    public int 形象索引;

    public SpriteRenderer? 垃圾形象;

    /// <summary>"垃圾" while lying, "垃圾被拾取" while flying to the character.</summary>
    public string 动画状态 { get; private set; } = 躺着状态;

    /// <summary>Steps of the last flight, for checks of its path.</summary>
    public int 飞行步数 { get; private set; }

    public 垃圾() => 能否交互 = true;

    public override 交互物件种类 种类 => 交互物件种类.垃圾;

    /// <summary>The piece's template: a small trigger on the ground line with the look standing on it.</summary>
    public static 垃圾 创建(Scene scene, SceneObject? 根层级, Vector3 位置)
    {
        var obj = scene.Create("垃圾", 根层级);
        obj.Transform.WorldPosition = 位置;
        var box = obj.AddComponent<Collider2D>();
        box.IsTrigger = true;
        box.Size = new Vector2(0.6f, 0.6f);
        box.Offset = new Vector2(0f, 0.3f);
        var 形象物体 = scene.Create("形象", obj);
        形象物体.Transform.LocalPosition = new Vector3(0f, 形象大小.Y / 2f, 0f);
        var sprite = 形象物体.AddComponent<SpriteRenderer>();
        sprite.Size = 形象大小;
        sprite.SortingOrder = 6;
        var 指示器 = scene.Create("指示器", obj);
        指示器.Transform.LocalPosition = new Vector3(0f, 0.75f, 0f);
        var 提示 = 指示器.AddComponent<TextRenderer>();
        提示.Text = "F 拾取";
        提示.FontSize = 0.24f;
        提示.SortingOrder = 12;
        指示器.SetActive(false);
        return obj.AddComponent(new 垃圾 { 垃圾形象 = sprite, 指示器 = 指示器 });
    }

    /// <summary>Lays the piece down at <paramref name="位置"/> with the given look.</summary>
    public void 初始化(int 索引, string 形象, Vector3 位置)
    {
        Transform.LocalScale = Vector3.One;
        形象索引 = 索引;
        Transform.WorldPosition = 位置;
        换形象并显示(形象);
    }

    /// <summary>Lays the piece down where it is, with the given look.</summary>
    public void 初始化(int 索引, string 形象)
    {
        Transform.LocalScale = Vector3.One;
        形象索引 = 索引;
        换形象并显示(形象);
    }

    public override void 开始交互(玩家 玩家)
    {
        if (!能否交互)
        {
            return;
        }
        指示器?.SetActive(false);
        能否交互 = false;
        动画状态 = 被拾取状态;
        玩家.废品系统.拾取废品();
        StartRoutine(被拾取动画(玩家));
    }

    /// <summary>
    /// Flies toward a point above the character in 25 steps, 0.02 s apart, getting 4 % closer each step without
    /// quite arriving; then the piece vanishes and is laid down elsewhere.
    /// </summary>
    public IEnumerator 被拾取动画(玩家 玩家)
    {
        var 起点 = Transform.WorldPosition;
        float tick = 0f;
        飞行步数 = 0;
        yield return 间隔;
        while (true)
        {
            float t = Math.Clamp(tick * 2f, 0f, 1f);
            var 终点 = 玩家.Transform.WorldPosition + Vector3.UnitY;
            Transform.WorldPosition = 起点 + (终点 - 起点) * t;
            飞行步数++;
            tick += 飞行间隔;
            if (tick >= 0.5f)
            {
                break;
            }
            yield return 间隔;
        }
        SceneObject.SetActive(false);
        if (垃圾管理器.Instance is { } 管理)
        {
            管理.重置(this);
        }
    }

    private void 换形象并显示(string 形象)
    {
        if (垃圾形象 != null)
        {
            垃圾形象.Texture = 形象;
        }
        能否交互 = true;
        SceneObject.SetActive(true);
        动画状态 = 躺着状态;
        指示器?.SetActive(false);
    }
}
