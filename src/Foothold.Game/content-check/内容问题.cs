namespace 内容检查部分;

/// <summary>One fault of the content, at a place a designer can jump to (line and column from 1).</summary>
public sealed record 内容问题(string 文件, int 行, int 列, string 说明)
{
    public override string ToString() => $"{文件}:{行}:{列}: {说明}";
}
