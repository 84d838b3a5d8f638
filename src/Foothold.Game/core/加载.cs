namespace 系统部分;

/// <summary>Flags the main menu hands to the game scene; they live for the whole process.</summary>
public static class 加载
{
    /// <summary>True continues the saved run, false starts a new one.</summary>
    public static bool 是否继续游戏;

    /// <summary>Distribution channel; the main-menu scene is named after it.</summary>
    public static string 游戏渠道 = "";

    /// <summary>Set once the player has gone back to the main menu; never reset.</summary>
    public static bool 是否返回主菜单;
}
