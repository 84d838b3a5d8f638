using System.Globalization;
using Foothold.Engine.Logging;
using 系统部分;
using 物品部分;

namespace 管理器;

/// <summary>
/// The street's layout as data: where every bin, building, car and stair stands, read from
/// content/街道/街道布置.tsv. The placers of each kind take their rows from here, so no street position is a
/// number in code, and the content check reads the same file.
/// </summary>
public sealed class 街道布置表
{
    public const string 文件名 = "街道/街道布置.tsv";
    public const string 显示名 = "content/" + 文件名;

    private static 街道布置表? _当前;
    private static string? _当前根目录;

    private readonly List<街道物件> _物件List;

    private 街道布置表(List<街道物件> 物件List) => _物件List = 物件List;

    public IReadOnlyList<街道物件> 物件List => _物件List;

    /// <summary>The table of the content folder in use, read once; a test that points the game elsewhere gets that folder's table.</summary>
    public static 街道布置表 当前
    {
        get
        {
            var root = 内容目录.根目录;
            if (_当前 is null || _当前根目录 != root)
            {
                _当前 = 读取文件(内容目录.路径("街道", "街道布置.tsv"));
                _当前根目录 = root;
            }
            return _当前;
        }
    }

    /// <summary>The rows of one kind, in the table's order (their order gives their save keys).</summary>
    public List<街道物件> 获取(string 类别)
    {
        var result = new List<街道物件>();
        foreach (var item in _物件List)
        {
            if (item.类别 == 类别)
            {
                result.Add(item);
            }
        }
        return result;
    }

    /// <summary>A missing file is reported and gives an empty street rather than no game.</summary>
    public static 街道布置表 读取文件(string path)
    {
        if (!File.Exists(path))
        {
            Log.Error($"配置错误！找不到街道布置表“{显示名}”，街道上将没有建筑和垃圾箱");
            return new 街道布置表([]);
        }
        return 读取(File.ReadAllText(path), 显示名, out _);
    }

    /// <summary>Reads the rows; each bad row is logged with its line and skipped, and also returned for the content check.</summary>
    public static 街道布置表 读取(string text, string 来源, out List<(int 行号, string 原因)> 问题List)
    {
        问题List = [];
        var items = new List<街道物件>();
        var 名称 = new HashSet<string>(StringComparer.Ordinal);
        foreach (var row in 物品表格.读取行(text))
        {
            var 原因 = 检查行(row.列, 名称, out var item, row.行号);
            if (原因 is not null)
            {
                问题List.Add((row.行号, 原因));
                Log.Error($"配置错误！{来源} 第{row.行号}行：{原因}");
                continue;
            }
            名称.Add(item!.名称);
            items.Add(item);
        }
        return new 街道布置表(items);
    }

    private static string? 检查行(string[] 列, HashSet<string> 已有名称, out 街道物件? item, int 行号)
    {
        item = null;
        if (列.Length < 3)
        {
            return $"应有 类别、名称、X 三列，只有 {列.Length} 列";
        }
        var 类别 = 列[0].Trim();
        var 名称 = 列[1].Trim();
        if (类别.Length == 0 || 名称.Length == 0)
        {
            return "类别和名称不能为空";
        }
        if (!已有名称.Add(名称))
        {
            return $"名称“{名称}”重复";
        }
        已有名称.Remove(名称);
        if (!float.TryParse(列[2].Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out var x) || !float.IsFinite(x))
        {
            return $"X“{列[2]}”不是数字";
        }
        if (x < 地图管理器.默认StreetMinX || x > 地图管理器.默认StreetMaxX)
        {
            return $"X {x} 在街道范围 {地图管理器.默认StreetMinX}～{地图管理器.默认StreetMaxX} 之外";
        }
        item = new 街道物件(类别, 名称, x, 列.Length > 3 ? 列[3].Trim() : "", 行号);
        return null;
    }
}
