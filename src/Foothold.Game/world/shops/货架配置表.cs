/*
 * Turns the shelf table's text into a lookup from kind to 货架, which 商店布置 uses to stock each
 * building. 当前 loads the file on first use and keeps the result in static fields. 读取 passes each
 * row through 检查行 and stores those that yield no reason, so one bad row does not cost the others.
 */
using System.Globalization;
using Foothold.Engine.Logging;
using 物品部分;
using 系统部分;

namespace 管理器.建筑部分;

/// <summary>
/// The kinds of shop and stall, read from content/商店/货架配置表.tsv: kind, shelves, most pieces per shelf, and the
/// goods separated by "、". A bad row is logged and skipped; a building of an unknown kind sells anything.
/// </summary>
public sealed class 货架配置表
{
    public const string 文件名 = "商店/货架配置表.tsv";
    public const string 显示名 = "content/" + 文件名;
    public const char 货品分隔符 = '、';

    private static 货架配置表? _当前;
    private static string? _当前根目录;

    private readonly Dictionary<string, 货架> _货架Dict;

    private 货架配置表(Dictionary<string, 货架> dict) => _货架Dict = dict;

    public IReadOnlyCollection<货架> 货架List => _货架Dict.Values;

    /// <summary>The table of the content folder in use, read once per folder.</summary>
    public static 货架配置表 当前
    {
        get
        {
            var root = 内容目录.根目录;
            // The root is compared too, so switching content folders reloads the table; edits
            // under the same root are not picked up.
            if (_当前 is null || _当前根目录 != root)
            {
                var path = 内容目录.路径("商店", "货架配置表.tsv");
                if (File.Exists(path))
                {
                    _当前 = 读取(File.ReadAllText(path), 显示名, out _);
                }
                else
                {
                    Log.Error($"配置错误！找不到货架配置表“{显示名}”，商店和小摊什么都卖");
                    // The empty table is cached like a real one, so the missing file is reported
                    // once and not at each lookup.
                    _当前 = new 货架配置表(new());
                }
                _当前根目录 = root;
            }
            return _当前;
        }
    }

    public 货架? 获取(string 种类) => _货架Dict.GetValueOrDefault(种类);

    public static 货架配置表 读取(string text, string 来源, out List<(int 行号, string 原因)> 问题List)
    {
        问题List = [];
        var dict = new Dictionary<string, 货架>(StringComparer.Ordinal);
        foreach (var row in 物品表格.读取行(text))
        {
            var 原因 = 检查行(row.列, row.行号, dict, out var 货架);
            if (原因 is not null)
            {
                问题List.Add((row.行号, 原因));
                Log.Error($"配置错误！{来源} 第{row.行号}行：{原因}");
                continue;
            }
            dict[货架!.种类] = 货架;
        }
        return new 货架配置表(dict);
    }

    /// <summary>
    /// Returns null exactly when 货架 has been set, which is why 读取 may use 货架! after checking the
    /// reason.
    /// </summary>
    private static string? 检查行(string[] 列, int 行号, Dictionary<string, 货架> 已有, out 货架? 货架)
    {
        货架 = null;
        if (列.Length < 3)
        {
            return $"应有 种类、槽位数量、最大物品数量 三列，只有 {列.Length} 列";
        }
        var 种类 = 列[0].Trim();
        if (种类.Length == 0)
        {
            return "种类不能为空";
        }
        // 已有 holds accepted rows only: the first valid row of a kind wins, and a rejected row
        // leaves its name free for a later one.
        if (已有.ContainsKey(种类))
        {
            return $"种类“{种类}”重复";
        }
        if (!int.TryParse(列[1].Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var 槽位) || 槽位 < 1)
        {
            return $"槽位数量“{列[1]}”应为正整数";
        }
        if (!int.TryParse(列[2].Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var 最大) || 最大 < 1)
        {
            return $"最大物品数量“{列[2]}”应为正整数";
        }
        // Stays empty when the fourth column is absent or blank; "a、 、b" gives a and b, since
        // pieces are trimmed and blank ones dropped.
        var 货品 = new List<string>();
        if (列.Length > 3)
        {
            foreach (var name in 列[3].Split(货品分隔符, StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
            {
                货品.Add(name);
            }
        }
        货架 = new 货架(种类, 槽位, 最大, 货品, 行号);
        return null;
    }
}
