using Foothold.Engine.Logging;
using Foothold.Engine.Reactive;
using Foothold.Engine.Scenes;
using 物品部分;
using 系统部分;

namespace 管理器;

/// <summary>
/// Talents carry over from run to run: the talent table, the points earned and unspent, and the level of
/// every talent. One manager serves the whole process: the main menu and every game scene share it, and its
/// keys in the save are its own, apart from the run's.
/// </summary>
public sealed class 天赋管理器 : Singleton<天赋管理器>
{
    public const string 目录 = "天赋";
    public const string 文件名 = "天赋配置表.tsv";
    public const string 天赋点数键 = "天赋点数";
    public const string 剩余天赋点数键 = "剩余天赋点数";
    public const string 最新天赋Dict键 = "最新天赋Dict";

    /// <summary>The total before any save exists, so a first run can already try a talent.</summary>
    public const int 初始天赋点数 = 3;

    /// <summary>The talent table's text; when null the table is read from the content folder.</summary>
    public string? 天赋配置表;

    /// <summary>Kept equal to <see cref="bp剩余天赋点数"/>.</summary>
    public int 剩余天赋点数;

    /// <summary>Every point ever earned.</summary>
    public int 天赋点数 = 初始天赋点数;

    public List<天赋效果> 天赋效果List { get; } = [];

    /// <summary>Level per talent name; holds every talent of the table.</summary>
    public Dictionary<string, int> 当前天赋Dict { get; private set; } = new(StringComparer.Ordinal);

    public Observable<int> bp剩余天赋点数 { get; private set; } = new(0);

    /// <summary>The process's manager, made on first need and kept across scene loads.</summary>
    public static 天赋管理器 确保存在(Scene scene, string? 表文本 = null)
    {
        if (Instance is { } 已有) return 已有;
        var obj = scene.Create(nameof(天赋管理器));
        obj.DontDestroyOnLoad = true;
        var 管理 = obj.AddComponent<天赋管理器>();
        管理.天赋配置表 = 表文本;
        管理.初始化();
        return 管理;
    }

    public void 初始化()
    {
        读取表();
        当前天赋Dict = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var t in 天赋效果List) 当前天赋Dict[t.效果名称] = 0;
        加载天赋();
    }

    public 天赋效果? 查找(string 名称) => 天赋效果List.Find(t => t.效果名称 == 名称);

    public int 等级(天赋效果 t) => 当前天赋Dict.GetValueOrDefault(t.效果名称);

    /// <summary>
    /// Reads the totals and the levels. Talents the table no longer has give their points back, and levels
    /// above a lowered maximum come down to it, so no point earned is ever lost to a change of the table.
    /// </summary>
    public void 加载天赋()
    {
        var 存档 = global::系统部分.存档.当前;
        天赋点数 = Math.Max(0, 存档.读取(天赋点数键, 天赋点数));
        int 已存剩余 = 存档.读取(剩余天赋点数键, 天赋点数);
        var 已存 = 存档.读取(最新天赋Dict键, new Dictionary<string, int>(当前天赋Dict));
        foreach (var pair in 已存)
        {
            var t = 查找(pair.Key);
            if (t is null)
            {
                if (pair.Value > 0) Log.Warning($"天赋“{pair.Key}”已不在天赋表中，它的点数已退还");
                continue;
            }
            int level = Math.Clamp(pair.Value, 0, t.最大等级);
            if (level != pair.Value) Log.Warning($"天赋“{pair.Key}”的等级{pair.Value}超出范围，改为{level}，多出的点数已退还");
            当前天赋Dict[t.效果名称] = level;
        }
        int 剩余 = 天赋点数 - 已花费点数();
        if (剩余 < 0)
        {
            Log.Warning("天赋的价格变了，已有的点数不够维持原来的分配：全部天赋已重置，点数全部退还");
            foreach (var t in 天赋效果List) 当前天赋Dict[t.效果名称] = 0;
            剩余 = 天赋点数;
        }
        else if (剩余 != 已存剩余)
        {
            Log.Warning($"剩余天赋点数与分配不符（存的是{已存剩余}），按分配改为{剩余}");
        }
        bp剩余天赋点数 = new Observable<int>(剩余);
        bp剩余天赋点数.Subscribe(v => 剩余天赋点数 = v, callNow: true, until: SceneObject);
    }

    public bool 天赋加点(天赋效果 t)
    {
        int level = 等级(t);
        if (bp剩余天赋点数.Value < t.每级消耗 || level >= t.最大等级) return false;
        当前天赋Dict[t.效果名称] = level + 1;
        bp剩余天赋点数.Value -= t.每级消耗;
        return true;
    }

    public bool 天赋减点(天赋效果 t)
    {
        int level = 等级(t);
        if (level <= 0) return false;
        当前天赋Dict[t.效果名称] = level - 1;
        bp剩余天赋点数.Value += t.每级消耗;
        return true;
    }

    public void 重置()
    {
        foreach (var t in 天赋效果List) 当前天赋Dict[t.效果名称] = 0;
        bp剩余天赋点数.Value = 天赋点数;
    }

    public void 保存()
    {
        var 存档 = global::系统部分.存档.当前;
        存档.写入(最新天赋Dict键, new Dictionary<string, int>(当前天赋Dict, StringComparer.Ordinal));
        存档.写入(天赋点数键, 天赋点数);
        存档.写入(剩余天赋点数键, bp剩余天赋点数.Value);
        存档.写盘();
    }

    /// <summary>Earns the citizenship's points for day <paramref name="天数"/> and banks them at once; returns how many.</summary>
    public int 点数增加(int 天数)
    {
        int points = 角色部分.系统部分.缴纳系统.天赋点数(天数);
        天赋点数 += points;
        bp剩余天赋点数.Value += points;
        var 存档 = global::系统部分.存档.当前;
        存档.写入(天赋点数键, 天赋点数);
        存档.写入(剩余天赋点数键, bp剩余天赋点数.Value);
        存档.写盘();
        return points;
    }

    private int 已花费点数()
    {
        int sum = 0;
        foreach (var t in 天赋效果List) sum += 当前天赋Dict.GetValueOrDefault(t.效果名称) * t.每级消耗;
        return sum;
    }

    // A bad row is logged and left out; the rest of the table still loads.
    private void 读取表()
    {
        天赋效果List.Clear();
        var text = 天赋配置表;
        var 显示名 = $"content/{目录}/{文件名}";
        if (text is null)
        {
            var path = 内容目录.路径(目录, 文件名);
            if (!File.Exists(path))
            {
                Log.Error($"配置错误！找不到天赋表“{path}”");
                return;
            }
            text = File.ReadAllText(path);
        }
        foreach (var row in 物品表格.读取行(text))
        {
            try
            {
                var t = new 天赋效果(row.列);
                if (查找(t.效果名称) is not null) throw new FormatException($"天赋“{t.效果名称}”重名");
                天赋效果List.Add(t);
            }
            catch (Exception ex) when (ex is FormatException or 额外效果部分.效果配置异常)
            {
                var 名称 = row.列.Length > 0 ? row.列[0] : "";
                Log.Error($"配置错误！{显示名}第{row.行号}行（{名称}）：{ex.Message}，这个天赋已略过");
            }
        }
        if (天赋效果List.Count == 0) Log.Error($"配置错误！{显示名}里没有可用的天赋");
    }
}
