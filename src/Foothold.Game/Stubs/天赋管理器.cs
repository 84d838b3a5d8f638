namespace 管理器;

/// <summary>
/// Talents allocated between runs: the talent table and page arrive later. A new run copies the current
/// allocation from here; with no talents allocated the copy is empty.
/// </summary>
public sealed class 天赋管理器 : Singleton<天赋管理器>
{
    public Dictionary<string, int> 当前天赋Dict { get; } = new(StringComparer.Ordinal);
}
