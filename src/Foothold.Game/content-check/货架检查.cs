/*
 * Cross-checks the shelf table against the item names and the street table against the shelf
 * table. The path overload loads both files and hands their text to the other overload, which
 * reads the shelves first because the street rows are looked up in them. Findings are added to the
 * report as problems with row and column, so one bad row does not hide the next.
 */
using 管理器;
using 管理器.建筑部分;
using 物品部分;

namespace 内容检查部分;

/// <summary>
/// The shelves of shops and stalls: every kind the street names exists, every item a kind sells is in the
/// item tables, and no building has more shelves than its page has cards to show them.
/// </summary>
public static class 货架检查
{
    public static void 检查(string 根目录, IReadOnlyDictionary<string, string> 物品, 内容检查报告 report)
    {
        var 货架路径 = Path.Combine(根目录, "商店", "货架配置表.tsv");
        var 街道路径 = Path.Combine(根目录, "街道", "街道布置.tsv");
        // Both files are needed: with either one missing, the method returns without adding a
        // problem.
        if (!File.Exists(货架路径) || !File.Exists(街道路径))
        {
            return;
        }
        检查(File.ReadAllText(货架路径), File.ReadAllText(街道路径), 物品.ContainsKey, report);
    }

    public static void 检查(string 货架文本, string 街道文本, Func<string, bool> 物品存在, 内容检查报告 report)
    {
        var 货架表 = 货架配置表.读取(货架文本, 货架配置表.显示名, out var 问题List);
        foreach (var (行号, 原因) in 问题List)
        {
            report.问题List.Add(new 内容问题(货架配置表.显示名, 行号, 1, 原因));
        }
        foreach (var 货架 in 货架表.货架List)
        {
            foreach (var name in 货架.货品名称List)
            {
                if (!物品存在(name))
                {
                    report.问题List.Add(new 内容问题(货架配置表.显示名, 货架.行号, 4, $"物品“{name}”不存在"));
                }
            }
        }
        foreach (var row in 物品表格.读取行(街道文本))
        {
            var cells = row.列;
            // The length test comes first so that cells[3] exists; a row with a blank fourth cell
            // names no shelf and is skipped.
            if (cells.Length < 4 || cells[3].Trim().Length == 0)
            {
                continue;
            }
            int 卡片数 = cells[0].Trim() switch
            {
                额外组件.商店布置.商店类别 => UI组件.页面.商店ui组件.卡片数量,
                额外组件.商店布置.商贩类别 => UI组件.页面.商贩ui组件.卡片数量,
                _ => -1,
            };
            // Categories other than the two above carry -1 and must stop here, since even a shelf
            // with 0 slots would exceed it.
            if (卡片数 < 0)
            {
                continue;
            }
            var 种类 = cells[3].Trim();
            if (货架表.获取(种类) is not { } 货架)
            {
                report.问题List.Add(new 内容问题(街道布置表.显示名, row.行号, 4, $"没有“{种类}”这种货架"));
            }
            else if (货架.槽位数量 > 卡片数)
            {
                report.问题List.Add(new 内容问题(街道布置表.显示名, row.行号, 4,
                    $"“{cells[1].Trim()}”的货架“{种类}”有{货架.槽位数量}格，页面只能摆{卡片数}格"));
            }
        }
    }
}
