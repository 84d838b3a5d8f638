namespace 系统部分;

/// <summary>
/// How the last boot of the game scene went, for the player to be told: a continue whose save could not be
/// used goes on from the backup, or starts a new run when there is none; a start that failed goes back to
/// the main menu.
/// </summary>
public static class 开局结果
{
    public const string 存档无法读取消息 = "存档无法读取，已开始新游戏";
    public const string 已从备份恢复消息 = "存档损坏，已从备份恢复";
    public const string 启动失败消息 = "游戏没能开始";

    /// <summary>True when the last continue fell back to a new run.</summary>
    public static bool 存档无法读取 { get; internal set; }

    /// <summary>True when the last continue went on from the backup.</summary>
    public static bool 已从备份恢复 { get; internal set; }

    /// <summary>True when the last start could not finish and went back to the main menu.</summary>
    public static bool 启动失败 { get; internal set; }

    /// <summary>What was wrong, in Chinese, for the player and the debug console.</summary>
    public static string? 原因 { get; internal set; }

    /// <summary>The sentence for the player, or null when the start went as asked.</summary>
    public static string? 消息 =>
        启动失败 ? 带原因(启动失败消息)
        : 存档无法读取 ? 带原因(存档无法读取消息)
        : 已从备份恢复 ? 带原因(已从备份恢复消息)
        : null;

    private static string 带原因(string 消息) => string.IsNullOrEmpty(原因) ? 消息 : $"{消息}（{原因}）";

    internal static void 清除()
    {
        存档无法读取 = false;
        已从备份恢复 = false;
        启动失败 = false;
        原因 = null;
    }
}
