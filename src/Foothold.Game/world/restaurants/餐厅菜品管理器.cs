using Foothold.Engine.Logging;
using Foothold.Engine.Random;
using 物品部分;
using 管理器.餐厅部分;
using 系统部分;

namespace 管理器;

/// <summary>
/// The dish table, read once when the run begins, and the daily draw of a menu of different dishes from it.
/// A bad row is logged with the table and its line and skipped; the rest loads.
/// </summary>
public sealed class 餐厅菜品管理器 : Singleton<餐厅菜品管理器>
{
    public const string 文件名 = "餐厅/普通餐厅配置表.tsv";
    public const string 显示名 = "content/" + 文件名;

    private readonly List<int> _候选 = [];

    /// <summary>The table's text; read from the content folder when not set beforehand.</summary>
    public string? 普通餐厅配置表;

    public int 普通菜品数量 { get; private set; }

    public Dictionary<int, 餐厅菜品> 餐厅菜品Dict { get; } = new();

    /// <summary>Ids already on the menu being drawn.</summary>
    private readonly HashSet<int> _索引集 = [];

    public void 初始化()
    {
        if (普通餐厅配置表 is null)
        {
            var path = 内容目录.路径("餐厅", "普通餐厅配置表.tsv");
            if (!File.Exists(path))
            {
                Log.Error($"配置错误！找不到菜品表“{显示名}”，餐厅里没有菜");
                普通餐厅配置表 = "";
            }
            else
            {
                普通餐厅配置表 = File.ReadAllText(path);
            }
        }
        加载(普通餐厅配置表, 显示名);
    }

    /// <summary>Reads the table; the dishes that load are numbered from 0 in table order.</summary>
    public void 加载(string text, string 来源)
    {
        餐厅菜品Dict.Clear();
        foreach (var row in 物品表格.读取行(text))
        {
            try
            {
                var dish = new 餐厅菜品(餐厅菜品Dict.Count, row.列);
                餐厅菜品Dict[dish.id] = dish;
            }
            catch (FormatException ex)
            {
                Log.Error($"配置错误！{来源} 第{row.行号}行：{ex.Message}");
            }
        }
        普通菜品数量 = 餐厅菜品Dict.Count;
    }

    /// <summary>
    /// <paramref name="数量"/> different dishes in random order. A table with fewer dishes gives all it has (and
    /// says so in the log) instead of drawing for ever.
    /// </summary>
    public List<餐厅菜品> 生成菜品(int 数量)
    {
        if (数量 > 普通菜品数量)
        {
            Log.Error($"配置错误！{显示名} 只有{普通菜品数量}道菜，一份菜单要{数量}道，只摆出现有的");
            数量 = 普通菜品数量;
        }
        _索引集.Clear();
        _候选.Clear();
        for (int i = 0; i < 普通菜品数量; i++) _候选.Add(i);
        var menu = new List<餐厅菜品>(数量);
        // Each pick is uniform over the dishes not yet on the menu: the same draw as re-rolling repeats.
        for (int k = 0; k < 数量; k++)
        {
            int j = GameRandom.Range(k, _候选.Count);
            (_候选[k], _候选[j]) = (_候选[j], _候选[k]);
            int id = _候选[k];
            _索引集.Add(id);
            menu.Add(餐厅菜品Dict[id]);
        }
        return menu;
    }

    public 餐厅菜品 获取菜品(int id) => 餐厅菜品Dict[id];
}
