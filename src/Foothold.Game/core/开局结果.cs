namespace 系统部分;

/// <summary>
/// How the last boot of the game scene went, for the menu to tell the player: a continue whose save could
/// not be read starts a new run instead.
/// </summary>
public static class 开局结果
{
    public const string 存档无法读取消息 = "存档无法读取，已开始新游戏";

    /// <summary>True when the last continue fell back to a new run.</summary>
    public static bool 存档无法读取 { get; internal set; }

    /// <summary>What was wrong with the save, for the log and the debug console.</summary>
    public static string? 原因 { get; internal set; }

    internal static void 清除()
    {
        存档无法读取 = false;
        原因 = null;
    }
}
