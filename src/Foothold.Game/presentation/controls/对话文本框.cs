using System.Collections;
using System.Numerics;
using Foothold.Engine.Core;
using Foothold.Engine.Routines;
using Foothold.Engine.Scenes;

namespace 角色部分;

/// <summary>
/// A line of speech over a character, shown for a while of game time: a paused game keeps it up. The bubble
/// is sized in hundredths of a world unit and counters its owner's mirroring.
/// </summary>
public sealed class 对话文本框 : Component
{
    public const float 比例 = 0.01f;

    /// <summary>The bubble itself, shown while someone speaks.</summary>
    public SceneObject? 背景;

    public TextRenderer? 对话文本;

    /// <summary>The bubble's picture, sized to each line it shows.</summary>
    public SpriteRenderer? 底图;

    // Room around the text and the smallest bubble, in the bubble's own units (hundredths of a world unit).
    private const float 边距 = 36f;
    private const float 最小宽 = 120f;
    private const float 最小高 = 72f;

    private RoutineHandle? _计时;

    public bool 是否显示中 => 背景 is { ActiveSelf: true };

    /// <summary>Puts a bubble <paramref name="高度"/> world units above <paramref name="主人"/>, hidden until used.</summary>
    public static 对话文本框 布置(SceneObject 主人, float 高度)
    {
        var scene = 主人.Scene;
        var obj = scene.Create("对话文本框", 主人);
        obj.Transform.LocalPosition = new Vector3(0, 高度, 0);
        var 背景 = scene.Create("对话背景", obj);
        var 底 = 背景.AddComponent<SpriteRenderer>();
        底.Texture = "ui/panel";
        底.Size = new Vector2(340f, 96f);
        底.SortingOrder = 30;
        var 文字物体 = scene.Create("对话文本", 背景);
        var 文字 = 文字物体.AddComponent<TextRenderer>();
        文字.FontSize = 0.32f;
        文字.Tint = new Color(238, 232, 220);
        文字.SortingOrder = 31;
        背景.SetActive(false);
        var 框 = obj.AddComponent<对话文本框>();
        框.背景 = 背景;
        框.对话文本 = 文字;
        框.底图 = 底;
        return 框;
    }

    /// <summary>Shows the line until closed; <paramref name="x轴"/> is the owner's horizontal scale (1 or −1).</summary>
    public void 显示对话(float x轴, string 文本)
    {
        StopRoutine(_计时);
        Transform.LocalScale = new Vector3(x轴 * 比例, 比例, 比例);
        背景?.SetActive(true);
        if (对话文本 != null)
        {
            对话文本.Text = 文本;
            if (底图 != null)
            {
                // The text's size is in world units; the bubble's picture lives in hundredths of them.
                var size = 对话文本.MeasureWorldSize() / 比例;
                底图.Size = new Vector2(MathF.Max(最小宽, size.X + 2f * 边距), MathF.Max(最小高, size.Y + 2f * 边距));
            }
        }
    }

    /// <summary>Shows the line for <paramref name="显示时间"/> seconds of game time; completes once it is closed.</summary>
    public Task 显示对话(float x轴, string 文本, float 显示时间)
    {
        var done = new TaskCompletionSource();
        显示对话(x轴, 文本);
        _计时 = StartRoutine(等待后关闭(显示时间, done.SetResult));
        return done.Task;
    }

    public IEnumerator 持续显示(float x轴, string 文本, float 显示时间) => 持续显示(x轴, 文本, 显示时间, null);

    /// <summary>The same as a routine for callers that wait on it; <paramref name="回调"/> runs just before the close.</summary>
    public IEnumerator 持续显示(float x轴, string 文本, float 显示时间, Action? 回调)
    {
        显示对话(x轴, 文本);
        yield return new WaitForSeconds(显示时间);
        回调?.Invoke();
        关闭对话();
    }

    public void 关闭对话() => 背景?.SetActive(false);

    private IEnumerator 等待后关闭(float 秒, Action 完成)
    {
        yield return new WaitForSeconds(秒);
        关闭对话();
        完成();
    }
}
