namespace 系统部分;

/// <summary>Where the game's data files live: the content folder copied beside the game's assemblies.</summary>
public static class 内容目录
{
    private static string? _根目录;

    /// <summary>Tests and tools may point the game at another content folder.</summary>
    public static string 根目录
    {
        get => _根目录 ??= Path.Combine(AppContext.BaseDirectory, "content");
        set => _根目录 = value;
    }

    public static string 路径(params string[] parts) => Path.Combine([根目录, .. parts]);
}
