using Foothold.Engine.Logging;

namespace 额外效果部分;

/// <summary>
/// What a kind does while the system it changes is not part of the game yet: it says so in the log and
/// changes nothing, so a definition that uses it still loads and shows its text.
/// </summary>
internal static class 尚未接入
{
    public static void 报告(string 种类) => Log.Error($"效果“{种类}”尚未接入");
}
