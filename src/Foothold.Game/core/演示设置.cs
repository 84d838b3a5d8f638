namespace 系统部分;

/// <summary>
/// The demo switches, for screenshots and trying things by hand: the character walks, the clock jumps, a page
/// turns by itself. The host reads them once (from the environment) and hands them over here before the game's
/// scenes are installed; the game reads only this, never the process environment.
/// </summary>
public static class 演示设置
{
    public const string 行走 = "FOOTHOLD_DEMO_WALK";
    public const string 起点 = "FOOTHOLD_DEMO_X";
    public const string 钟点 = "FOOTHOLD_DEMO_HOUR";
    public const string 站位 = "FOOTHOLD_DEMO_AT";
    public const string 路人 = "FOOTHOLD_DEMO_PASSERBY";
    public const string 经验 = "FOOTHOLD_DEMO_EXP";
    public const string 工作 = "FOOTHOLD_DEMO_WORK";
    public const string 日终 = "FOOTHOLD_DEMO_NEWDAY";
    public const string 宠物 = "FOOTHOLD_DEMO_PET";

    /// <summary>Every switch the game understands; the host's usage text and the README list the same.</summary>
    public static IReadOnlyList<string> 全部名称 { get; } = [行走, 起点, 钟点, 站位, 路人, 经验, 工作, 日终, 宠物];

    private static IReadOnlyDictionary<string, string> _值 = new Dictionary<string, string>();

    /// <summary>Replaces every switch; a name not given is off.</summary>
    public static void 设置(IReadOnlyDictionary<string, string> 值) => _值 = new Dictionary<string, string>(值, StringComparer.Ordinal);

    /// <summary>All switches off, as in a test.</summary>
    public static void 清除() => _值 = new Dictionary<string, string>();

    /// <summary>The switch's text, or null while it is off.</summary>
    public static string? 读取(string 名称) => _值.TryGetValue(名称, out var text) && text.Length > 0 ? text : null;
}
