using Foothold.Engine.Logging;
using Utility;
using 物品部分;
using 系统部分;

namespace 管理器;

/// <summary>
/// The item catalogue: every consumable and tool built once from the two item tables, by name, plus the
/// consumable names of every food tag for the random picks.
/// </summary>
public sealed class 物品管理器 : Singleton<物品管理器>
{
    public static readonly string 消耗品表文件 = Path.Combine("物品", "消耗品配置表.tsv");
    public static readonly string 道具表文件 = Path.Combine("物品", "道具配置表.tsv");

    private static readonly 物品二级标签类型[] _全部标签 = Enum.GetValues<物品二级标签类型>();

    private readonly List<物品> _物品List = [];

    /// <summary>The consumable table's text; read from the content folder when not set beforehand.</summary>
    public string? 消耗品配置表;

    /// <summary>The tool table's text; read from the content folder when not set beforehand.</summary>
    public string? 道具配置表;

    public Dictionary<string, 物品> 物品Dict { get; } = new();

    /// <summary>One list for every tag, in table order.</summary>
    public Dictionary<物品二级标签类型, List<string>> 二级标签Dict { get; } = new();

    public void 初始化()
    {
        消耗品配置表 ??= 读取表文件(消耗品表文件);
        道具配置表 ??= 读取表文件(道具表文件);
        加载(消耗品配置表, 道具配置表);
    }

    // A missing table is logged like a broken row and the catalogue goes on without it.
    private static string 读取表文件(string 文件)
    {
        var path = 内容目录.路径(文件);
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Error($"配置错误！找不到物品表“{文件}”，这张表的物品都没有了");
            return "";
        }
    }

    /// <summary>Builds the catalogue; a failing row is logged with its name and skipped, the rest loads.</summary>
    public void 加载(string 消耗品表, string 道具表)
    {
        物品Dict.Clear();
        _物品List.Clear();
        二级标签Dict.Clear();
        foreach (var tag in _全部标签)
        {
            二级标签Dict[tag] = [];
        }
        foreach (var row in 物品表格.读取行(消耗品表))
        {
            try
            {
                var item = 消耗品.从表格行(row.列);
                登记(item);
                二级标签Dict[item.物品二级标签].Add(item.物品名称);
            }
            catch (Exception ex)
            {
                报告坏行(消耗品表文件, row, "消耗品", ex);
            }
        }
        foreach (var row in 物品表格.读取行(道具表))
        {
            try
            {
                登记(道具.从表格行(row.列));
            }
            catch (Exception ex)
            {
                报告坏行(道具表文件, row, "道具", ex);
            }
        }
        if (_物品List.Count == 0)
        {
            Log.Error("配置错误！物品表里一件物品也没有");
        }
    }

    private static void 报告坏行(string 文件, 物品表格.表格行 row, string 种类, Exception ex) =>
        Log.Error($"{种类}:{row.列[0]}配置错误！（{Path.GetFileName(文件)}第{row.行号}行：{ex.Message}）");

    public bool 是否存在物品(string name) => 物品Dict.ContainsKey(name);

    /// <exception cref="KeyNotFoundException">No item has that name: an error of the data.</exception>
    public 物品 获取物品(string name) =>
        物品Dict.TryGetValue(name, out var item) ? item : throw new KeyNotFoundException($"没有名为“{name}”的物品");

    /// <summary>Any item of the catalogue, tools included, each equally likely.</summary>
    public 物品 获取随机物品() => 随机.随机元素(_物品List);

    /// <summary>A tag first, each equally likely, then a consumable of that tag.</summary>
    public 物品 获取随机消耗品() => 获取随机二级标签物品(随机.随机元素(_全部标签));

    public 物品 获取随机二级标签物品(物品二级标签类型 tag)
    {
        var names = 二级标签Dict[tag];
        if (names.Count == 0)
        {
            throw new InvalidOperationException($"没有标签为“{tag}”的消耗品");
        }
        return 物品Dict[随机.随机元素(names)];
    }

    private void 登记(物品 item)
    {
        if (!物品Dict.TryAdd(item.物品名称, item))
        {
            throw new FormatException($"物品名称“{item.物品名称}”重复");
        }
        _物品List.Add(item);
    }
}
