using System.Reflection;

namespace 系统部分;

/// <summary>
/// The game's version, set once in the build settings (Directory.Build.props); the main menu, the crash file
/// and the saves all read it from here.
/// </summary>
public static class 游戏版本
{
    public static string 当前 { get; } = 读取();

    private static string 读取()
    {
        var 版本 = typeof(游戏版本).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "0.0.0";
        // The build appends "+commit"; players see the release number alone.
        int plus = 版本.IndexOf('+');
        return plus < 0 ? 版本 : 版本[..plus];
    }
}
