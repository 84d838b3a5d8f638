using 管理器.建筑部分;
using 物品部分;

namespace 内容检查部分;

/// <summary>The dish table holds enough different dishes for a full menu, and no two share a name (saved menus refer to dishes by name).</summary>
public static class 菜品检查
{
    public const string 显示名 = "content/餐厅/普通餐厅配置表.tsv";

    public static void 检查(string 根目录, 内容检查报告 report)
    {
        var path = Path.Combine(根目录, "餐厅", "普通餐厅配置表.tsv");
        if (File.Exists(path))
        {
            检查表格(File.ReadAllText(path), report);
        }
    }

    public static void 检查表格(string text, 内容检查报告 report)
    {
        var rows = 物品表格.读取行(text);
        var 名称 = new Dictionary<string, int>();
        foreach (var row in rows)
        {
            var name = row.列[0].Trim();
            if (!名称.TryAdd(name, row.行号))
            {
                report.问题List.Add(new 内容问题(显示名, row.行号, 1, $"菜名“{name}”重复，第一次出现在第{名称[name]}行"));
            }
        }
        if (名称.Count < 普通餐厅.菜品数量)
        {
            report.问题List.Add(new 内容问题(显示名, 1, 1, $"只有{名称.Count}道菜，一份菜单要{普通餐厅.菜品数量}道"));
        }
    }
}
