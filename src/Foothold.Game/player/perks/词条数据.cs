using Utility;
using 额外效果部分;
using 角色部分.玩家部分;

namespace 词条部分;

/// <summary>
/// One perk of the perk table: a named bundle of effects on one level track. Built once at boot and shared by
/// every character that takes it.
/// </summary>
public sealed class 词条数据
{
    public readonly string 词条名称;

    public readonly 等级类型 词条类型;

    /// <summary>Each effect's line, one per line.</summary>
    public readonly string 词条描述;

    public readonly List<效果> 效果List = [];

    /// <summary>A line of flavour in the player's words; empty when the row has none.</summary>
    public readonly string 词条说明 = "";

    /// <summary>
    /// Name from column 0, then one effect per column from column 2 up to the first empty one; the first
    /// filled cell after that is the flavour line. A column that does not build is logged under the perk's
    /// name and left out; the perk keeps its other effects.
    /// </summary>
    public 词条数据(等级类型 等级类型, string[] row)
    {
        词条名称 = row[0];
        词条类型 = 等级类型;
        int i = 2;
        for (; i < row.Length && row[i].Length > 0; i++)
        {
            if (数据工厂.生成效果或记录(row[i].Split('|'), 词条名称) is { } 效果)
            {
                效果List.Add(效果);
            }
        }
        for (; i < row.Length; i++)
        {
            if (row[i].Length > 0)
            {
                词条说明 = row[i];
                break;
            }
        }
        var text = new System.Text.StringBuilder();
        foreach (var 效果 in 效果List)
        {
            text.Append(效果.描述).Append('\n');
        }
        词条描述 = text.ToString();
    }

    public void 获取词条效果(玩家 玩家)
    {
        foreach (var 效果 in 效果List)
        {
            效果.获取效果(玩家, 1);
        }
    }

    /// <summary>
    /// Puts the perk back on a continued run. What it handed over once (money, scrap, skill points, rerolls)
    /// is already in the save, so only its lasting part comes back.
    /// </summary>
    public void 从保存中获取词条效果(玩家 玩家)
    {
        foreach (var 效果 in 效果List)
        {
            效果.从保存中获取效果(玩家, 1);
        }
    }
}
