using Foothold.Engine.Logging;
using 系统部分;

namespace UI组件.小组件.声音部分;

/// <summary>Volumes live in the preferences, not in the run's save, so they survive a new game.</summary>
internal static class 音量偏好
{
    public static float 读取(string key, float 缺省值)
    {
        if (!存档.是否已打开)
        {
            return 缺省值;
        }
        var value = 存档.当前.偏好.GetFloat(key, 缺省值);
        return Math.Clamp(value, 0f, 1f);
    }

    public static void 写入(string key, float value)
    {
        if (!存档.是否已打开)
        {
            Log.Warning($"设置尚未打开，音量“{key}”没有保存");
            return;
        }
        var 偏好 = 存档.当前.偏好;
        偏好.SetFloat(key, value);
        偏好.Save();
    }
}
