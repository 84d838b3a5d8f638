using Foothold.Engine.Logging;
using 系统部分;

namespace 管理器.UI部分;

/// <summary>
/// The first-run hints live in the preferences, not in a run's save: a hint seen once is never shown again, in
/// this run or the next, and switching them off holds until switched on again. Keys: "新手提示" (1 on, 0 off;
/// absent means on) and "新手提示.{hint}" (1 once that hint was shown).
/// </summary>
public static class 新手提示偏好
{
    public const string 开关键 = "新手提示";
    public const string 已提示键前缀 = "新手提示.";

    public static bool 是否开启 => !存档.是否已打开 || 存档.当前.偏好.GetInt(开关键, 1) != 0;

    public static void 设置开启(bool 开启)
    {
        if (!存档.是否已打开)
        {
            Log.Warning("设置尚未打开，新手提示开关没有保存");
            return;
        }
        var 偏好 = 存档.当前.偏好;
        偏好.SetInt(开关键, 开启 ? 1 : 0);
        偏好.Save();
    }

    // The hints are looked up every frame while the street is walked: the keys are made once, not per look-up.
    private static readonly string[] 已提示键 = Array.ConvertAll(Enum.GetValues<新手提示类型>(), t => 已提示键前缀 + t);

    private static string 键(新手提示类型 t) => (uint)t < (uint)已提示键.Length ? 已提示键[(int)t] : 已提示键前缀 + t;

    public static bool 是否已提示(新手提示类型 t) => 存档.是否已打开 && 存档.当前.偏好.GetInt(键(t), 0) != 0;

    public static void 记下已提示(新手提示类型 t)
    {
        if (!存档.是否已打开) return;
        var 偏好 = 存档.当前.偏好;
        偏好.SetInt(键(t), 1);
        偏好.Save();
    }
}
