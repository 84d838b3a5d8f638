using Buff部分;
using Buff部分.持久部分;
using Buff部分.短暂部分;
using Foothold.Engine.Logging;
using Utility;
using 物品部分;
using 系统部分;
using 额外效果部分;

namespace 管理器;

/// <summary>
/// Every buff the game knows, read from the five buff tables at boot: long buffs (tag-kept and fading), short
/// buffs, the daily boons and the city's daily policies, and the name of today's policy.
/// </summary>
public sealed class Buff管理器 : Singleton<Buff管理器>
{
    public const string 平常的一天 = "平常的一天";
    public const int 每日Buff选项数 = 6;

    // The text of each table; left unset, the table is read from content/Buff at boot.
    public string? 标签条件消散Buff配置表;
    public string? 自然消散Buff配置表;
    public string? 短暂Buff配置表;
    public string? 每日Buff配置表;
    public string? 每日政策Buff配置表;

    /// <summary>Builds one effect from its "|"-separated tokens; null when the definition names no kind.</summary>
    public Func<string[], 效果?> 效果生成器 = 数据工厂.生成效果;

    public Dictionary<string, 持久buff数据> 持久buffDict { get; } = new(StringComparer.Ordinal);

    public Dictionary<string, 短暂Buff数据> 短暂buffDict { get; } = new(StringComparer.Ordinal);

    public Dictionary<string, 自然消散Buff> 每日buffDict { get; } = new(StringComparer.Ordinal);

    public Dictionary<string, 每日政策Buff> 政策buffDict { get; } = new(StringComparer.Ordinal);

    /// <summary>The name of today's policy.</summary>
    public string 当前每日事件 = 平常的一天;

    /// <summary>
    /// Reads the tables: tag-kept, fading, short, daily, policy. A bad row is logged with "配置错误！" and
    /// skipped, whatever its table, so one slip in the content never stops the boot.
    /// </summary>
    public void 初始化()
    {
        持久buffDict.Clear();
        短暂buffDict.Clear();
        每日buffDict.Clear();
        政策buffDict.Clear();
        当前每日事件 = 平常的一天;
        读取表(Buff配置表.标签条件消散, 标签条件消散Buff配置表, "标签条件消散Buff:", 添加标签条件消散Buff);
        读取表(Buff配置表.自然消散, 自然消散Buff配置表, "自然消散Buff:", 添加自然消散Buff);
        读取表(Buff配置表.短暂, 短暂Buff配置表, "短暂Buff:", 添加短暂Buff);
        读取表(Buff配置表.每日, 每日Buff配置表, "自然消散Buff:", 添加每日Buff);
        读取表(Buff配置表.每日政策, 每日政策Buff配置表, "政策buffDict:", 添加政策Buff);
        if (!政策buffDict.ContainsKey(平常的一天))
        {
            Log.Error($"配置错误！每日政策Buff配置表里没有“{平常的一天}”，继续游戏时找不到默认政策");
        }
        if (每日buffDict.Count < 每日Buff选项数)
        {
            Log.Error($"配置错误！每日Buff配置表只有{每日buffDict.Count}个增益，每天要提供{每日Buff选项数}个选项");
        }
    }

    public 持久buff数据? 持久Buff(string buff名称) => 查找(持久buffDict, buff名称, "持久Buff");

    public 短暂Buff数据? 短暂Buff(string buff名称) => 查找(短暂buffDict, buff名称, "短暂Buff");

    public 自然消散Buff? 每日Buff(string buff名称) => 查找(每日buffDict, buff名称, "每日Buff");

    public bool 每日Buff查询(string buff名称) => 每日buffDict.ContainsKey(buff名称);

    /// <summary>
    /// Six different daily boons for the boon page. A table with fewer could never fill the offer, so it
    /// offers what there is (the shortage was logged at boot).
    /// </summary>
    public List<string> 随机每日Buff名称()
    {
        var 数量 = Math.Min(每日Buff选项数, 每日buffDict.Count);
        var names = new List<string>(数量);
        while (names.Count < 数量)
        {
            var name = 随机.随机键(每日buffDict);
            if (!names.Contains(name))
            {
                names.Add(name);
            }
        }
        return names;
    }

    /// <summary>Draws tonight's policy for tomorrow; the today's-event page calls it when it opens.</summary>
    public 每日政策Buff? 生成政策Buff()
    {
        if (政策buffDict.Count == 0)
        {
            Log.Error("配置错误！每日政策Buff配置表是空的，今天没有政策");
            return null;
        }
        当前每日事件 = 随机.随机键(政策buffDict);
        return 政策buffDict[当前每日事件];
    }

    /// <summary>Today's policy; a name no longer in the table falls back to an ordinary day.</summary>
    public 每日政策Buff? 当前每日政策Buff()
    {
        if (政策buffDict.TryGetValue(当前每日事件, out var buff))
        {
            return buff;
        }
        if (当前每日事件.Length > 0)
        {
            Log.Error($"没有名为“{当前每日事件}”的每日政策，改为“{平常的一天}”");
        }
        当前每日事件 = 平常的一天;
        return 政策buffDict.GetValueOrDefault(平常的一天);
    }

    private static T? 查找<T>(Dictionary<string, T> dict, string name, string 种类) where T : class
    {
        if (dict.TryGetValue(name, out var buff))
        {
            return buff;
        }
        Log.Error($"没有名为“{name}”的{种类}");
        return null;
    }

    private void 读取表(Buff表格式 表, string? text, string 错误前缀, Action<string[], List<效果>> 添加)
    {
        if (text is null)
        {
            var path = 内容目录.路径(Buff配置表.目录, 表.文件名);
            if (!File.Exists(path))
            {
                Log.Error($"配置错误！找不到{表.名称}“{path}”");
                return;
            }
            text = File.ReadAllText(path);
        }
        foreach (var row in Buff配置表.读取行(text))
        {
            var name = row.列[0];
            try
            {
                if (name.Length == 0)
                {
                    throw new FormatException("名称为空");
                }
                添加(row.列, 生成效果(row.列, 表.效果起始列, 错误前缀 + name));
            }
            catch (Exception ex)
            {
                Log.Error($"{错误前缀}{name}配置错误！（{表.名称}第{row.行号}行：{ex.Message}）");
            }
        }
    }

    // Effect columns run to the first empty one. A definition naming no kind is dropped alone and the buff
    // keeps the rest; one that names a kind with wrong tokens throws and fails its row.
    private List<效果> 生成效果(string[] 列, int 起始列, string 宿主)
    {
        var list = new List<效果>();
        for (var c = 起始列; c < 列.Length && 列[c].Length > 0; c++)
        {
            var 效果 = 效果生成器(列[c].Split('|'));
            if (效果 is null)
            {
                Log.Error($"{宿主}:效果“{列[c]}”无法生成，已略过");
                continue;
            }
            list.Add(效果);
        }
        return list;
    }

    private void 添加标签条件消散Buff(string[] 列, List<效果> 效果List)
    {
        var 持续天数 = Buff配置表.整数(列, 1, "持续天数");
        var tagText = Buff配置表.文本(列, 3);
        if (!Enum.TryParse<物品二级标签类型>(tagText, false, out var tag) || !Enum.IsDefined(tag) || int.TryParse(tagText, out _))
        {
            throw new FormatException($"“{tagText}”不是物品二级标签类型的成员");
        }
        添加持久(new 标签条件消散Buff(列[0], 持续天数, Buff配置表.文本(列, 2), tag, 效果List));
    }

    private void 添加自然消散Buff(string[] 列, List<效果> 效果List) =>
        添加持久(new 自然消散Buff(列[0], Buff配置表.整数(列, 1, "持续天数"), Buff配置表.文本(列, 2), 效果List));

    private void 添加持久(持久buff数据 buff)
    {
        if (!持久buffDict.TryAdd(buff.buff名称, buff))
        {
            throw new FormatException("持久Buff重名（标签条件消散Buff与自然消散Buff共用一个名称表）");
        }
    }

    private void 添加短暂Buff(string[] 列, List<效果> 效果List)
    {
        var buff = new 短暂Buff数据(列[0], Buff配置表.整数(列, 1, "持续时间"), 效果List);
        if (!短暂buffDict.TryAdd(buff.buff名称, buff))
        {
            throw new FormatException("短暂Buff重名");
        }
    }

    private void 添加每日Buff(string[] 列, List<效果> 效果List)
    {
        var buff = new 自然消散Buff(列[0], Buff配置表.整数(列, 1, "持续天数"), Buff配置表.文本(列, 2), 效果List);
        if (!每日buffDict.TryAdd(buff.buff名称, buff))
        {
            throw new FormatException("每日Buff重名");
        }
    }

    private void 添加政策Buff(string[] 列, List<效果> 效果List)
    {
        var buff = new 每日政策Buff(列[0], Buff配置表.整数(列, 1, "持续天数"), Buff配置表.文本(列, 2), 效果List);
        if (!政策buffDict.TryAdd(buff.buff名称, buff))
        {
            throw new FormatException("每日政策重名");
        }
    }
}
