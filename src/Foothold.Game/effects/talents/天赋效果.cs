using Utility;
using 额外效果部分;
using 物品部分;

namespace 管理器;

/// <summary>One talent of the talent table: its name, its highest level, its price per level and the effect each level applies.</summary>
public sealed class 天赋效果
{
    public string 效果名称;

    public int 最大等级;

    public int 每级消耗;

    /// <summary>Null when the definition names no known kind: the talent can be bought but does nothing.</summary>
    public 效果? 效果;

    /// <summary>What one level does in the designer's words; empty when the row has none.</summary>
    public string 描述 = "";

    /// <summary>Row: name, highest level, points per level, one effect definition, and optionally its description.</summary>
    /// <exception cref="FormatException">a missing column, a number that does not parse or is not positive.</exception>
    /// <exception cref="效果配置异常">an effect of a known kind with wrong tokens.</exception>
    public 天赋效果(string[] 列)
    {
        if (列.Length < 4) throw new FormatException("应有 效果名称、最大等级、每级消耗、效果 四列");
        效果名称 = 列[0].Trim();
        if (效果名称.Length == 0) throw new FormatException("效果名称为空");
        最大等级 = 物品表格.解析整数(列[1].Trim(), "最大等级");
        每级消耗 = 物品表格.解析整数(列[2].Trim(), "每级消耗");
        if (最大等级 <= 0) throw new FormatException($"最大等级“{列[1]}”应大于0");
        if (每级消耗 <= 0) throw new FormatException($"每级消耗“{列[2]}”应大于0");
        效果 = 数据工厂.生成效果(列[3].Trim().Split('|'));
        if (列.Length > 4) 描述 = 列[4].Trim();
    }

    /// <summary>What one level does, for the talent page: the row's own words, else the effect's text.</summary>
    public string 效果描述 => 描述.Length > 0 ? 描述 : 效果?.获取效果描述() ?? "";
}
