namespace 管理器;

/// <summary>
/// Talents allocated between runs. A new run copies the current
/// allocation from here; with no talents allocated the copy is empty.
/// </summary>
[global::系统部分.尚未建成("天赋", "天赋表和天赋页面；现在每局的天赋分配都是空的")]
public sealed class 天赋管理器 : Singleton<天赋管理器>
{
    public Dictionary<string, int> 当前天赋Dict { get; } = new(StringComparer.Ordinal);
}
