namespace 内容检查部分;

/// <summary>
/// Where a table of the content keeps its effect definitions, and what else its columns must hold. New
/// tables (buffs, perks, talents) join the check by describing themselves here.
/// </summary>
public sealed record 效果表
{
    private 效果表(string 路径, int 起始列, int 结束列, char? 分隔符)
    {
        this.路径 = 路径;
        this.起始列 = 起始列;
        this.结束列 = 结束列;
        this.分隔符 = 分隔符;
    }

    /// <summary>Relative to the content folder, with "/" between folders.</summary>
    public string 路径 { get; }

    /// <summary>First column (from 0) holding definitions.</summary>
    public int 起始列 { get; }

    /// <summary>Last column holding definitions; int.MaxValue when they run to the first empty column.</summary>
    public int 结束列 { get; }

    /// <summary>Set when one cell holds several definitions separated by it.</summary>
    public char? 分隔符 { get; }

    /// <summary>Column 0 is the name of an item that other definitions may refer to.</summary>
    public bool 是否物品表 { get; init; }

    /// <summary>Column 0 names a buff of this kind ("持久Buff" or "短暂Buff") that definitions may grant or take away.</summary>
    public string? Buff类别 { get; init; }

    /// <summary>Columns (from 0) that must hold the name of a member of the enumeration.</summary>
    public IReadOnlyList<(int 列, Type 枚举)> 枚举列 { get; init; } = [];

    public IReadOnlyList<int> 整数列 { get; init; } = [];

    /// <summary>Columns holding a decimal number, or nothing.</summary>
    public IReadOnlyList<int> 小数列 { get; init; } = [];

    /// <summary>One definition per column from <paramref name="起始列"/> up to the first empty column.</summary>
    public static 效果表 每列一个(string 路径, int 起始列) => new(路径, 起始列, int.MaxValue, null);

    /// <summary>One cell holding several definitions joined by <paramref name="分隔符"/>; empty means none.</summary>
    public static 效果表 一列多个(string 路径, int 列, char 分隔符) => new(路径, 列, 列, 分隔符);

    /// <summary>One cell holding a single definition.</summary>
    public static 效果表 一列一个(string 路径, int 列) => new(路径, 列, 列, null);
}
