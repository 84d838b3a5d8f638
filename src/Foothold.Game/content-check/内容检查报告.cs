namespace 内容检查部分;

/// <summary>What a content check found.</summary>
public sealed class 内容检查报告
{
    public List<内容问题> 问题List { get; } = [];

    /// <summary>
    /// False while the effect factory cannot build anything yet; then definitions are checked for their names
    /// only, and a definition the factory rejects is not reported.
    /// </summary>
    public bool 是否检查了效果生成 { get; init; }

    /// <summary>The parts of the game not built yet, from their marks in the code; these are not problems.</summary>
    public IReadOnlyList<尚未建成项> 尚未建成List { get; init; } = [];

    public bool 是否通过 => 问题List.Count == 0;

    public override string ToString() =>
        是否通过 ? "内容检查通过" : $"内容检查发现{问题List.Count}个问题：\n" + string.Join("\n", 问题List);
}
