using System.Globalization;
using Foothold.Engine.Logging;
using Foothold.Engine.Scenes;
using 角色部分.玩家部分;

namespace UI组件.页面;

/// <summary>
/// For screenshots: with the demo switch FOOTHOLD_DEMO_EXP=experience every level track gains that much as play begins, so
/// the level-up offer can be opened at once.
/// </summary>
public sealed class 演示升级 : Component
{
    public float 经验;

    public static void 按设置添加(SceneObject obj)
    {
        var text = 系统部分.演示设置.读取(系统部分.演示设置.经验);
        if (string.IsNullOrEmpty(text))
        {
            return;
        }
        if (!float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float exp) || exp <= 0f)
        {
            Log.Warning($"{系统部分.演示设置.经验}应为正数，收到“{text}”");
            return;
        }
        obj.AddComponent<演示升级>().经验 = exp;
    }

    // The run has started by the first frame.
    protected override void Start()
    {
        if (Scene.FindFirst<玩家>() is { 等级系统: not null } p)
        {
            foreach (var t in Enum.GetValues<等级类型>())
            {
                p.等级系统.增加经验(t, 经验);
            }
        }
        Enabled = false;
    }
}
