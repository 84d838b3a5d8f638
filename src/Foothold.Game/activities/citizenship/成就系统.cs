using Foothold.Engine.Logging;
using 接口部分;
using 角色部分.属性部分;
using 角色部分.玩家部分;

namespace 角色部分.系统部分;

/// <summary>
/// What the character has done this run, for the ending page: scrap gathered, money earned, bins dug, jobs
/// taken, begging by result, nights by place, purchases, and a picture of every day's start for the run's
/// chart. Saved whole as one record; the counts only grow.
/// </summary>
public sealed class 成就系统 : I存储
{
    public const string 存档键 = "成就系统";

    /// <summary>A very long run keeps every other day of its past, so the save's lists stay short.</summary>
    public const int 最多记录天数 = 500;

    public int 废品总数;

    public float 总收入;

    public int 翻找垃圾桶次数;

    /// <summary>Purchases at shops and vendors.</summary>
    public int 购买次数;

    /// <summary>Thefts that came off.</summary>
    public int 偷窃次数;

    /// <summary>Meals at the restaurants.</summary>
    public int 吃饭次数;

    /// <summary>Cars broken into.</summary>
    public int 撬车次数;

    public Dictionary<工作类型, int> 工作次数Dict = 全零<工作类型>();

    public Dictionary<乞讨结果类型, int> 乞讨结果次数Dict = 全零<乞讨结果类型>();

    public Dictionary<过夜地点类型, int> 过夜次数Dict = 全零<过夜地点类型>();

    /// <summary>One entry per day begun, in order; the run's chart is drawn from it.</summary>
    public List<每日记录> 每日记录List = [];

    /// <summary>For the save store, which fills the record it reads into one built here.</summary>
    public 成就系统()
    {
    }

    public 成就系统(bool 是否继续游戏)
    {
        if (是否继续游戏) Load();
    }

    public void 记录废品(int n)
    {
        if (n > 0) 废品总数 += n;
    }

    /// <summary>Income of any sign: a loss taken as income lowers the total.</summary>
    public void 记录收入(float amount) => 总收入 += amount;

    public void 记录翻找垃圾箱() => 翻找垃圾桶次数 += 1;

    public void 记录工作(工作类型 t) => 工作次数Dict[t] = 工作次数Dict.GetValueOrDefault(t) + 1;

    public void 记录乞讨(乞讨结果类型 t) => 乞讨结果次数Dict[t] = 乞讨结果次数Dict.GetValueOrDefault(t) + 1;

    public void 记录过夜(过夜地点类型 t) => 过夜次数Dict[t] = 过夜次数Dict.GetValueOrDefault(t) + 1;

    public void 记录购买() => 购买次数 += 1;

    public void 记录偷窃() => 偷窃次数 += 1;

    public void 记录吃饭() => 吃饭次数 += 1;

    public void 记录撬车() => 撬车次数 += 1;

    /// <summary>The start of day <paramref name="天数"/>; a day recorded twice keeps its latest picture.</summary>
    public void 记录今天(int 天数, 玩家 p)
    {
        var 记录 = 每日记录List.Count > 0 && 每日记录List[^1].天数 == 天数 ? 每日记录List[^1] : null;
        if (记录 is null)
        {
            if (每日记录List.Count >= 最多记录天数) 减半记录();
            记录 = new 每日记录 { 天数 = 天数 };
            每日记录List.Add(记录);
        }
        记录.金钱 = p.货币系统.货币数量.Value;
        记录.饱食度 = p.基础属性Dict[基础属性类型.饱食度].当前值.Value;
        记录.卫生 = p.基础属性Dict[基础属性类型.卫生].当前值.Value;
        记录.心情 = p.基础属性Dict[基础属性类型.心情].当前值.Value;
    }

    /// <summary>The days recorded so far, with today as it stands now in place of today's morning.</summary>
    public List<每日记录> 生成历史(int 今天, 玩家 p)
    {
        var list = new List<每日记录>(每日记录List.Count + 1);
        foreach (var r in 每日记录List)
        {
            if (r.天数 < 今天) list.Add(r);
        }
        list.Add(new 每日记录
        {
            天数 = 今天,
            金钱 = p.货币系统.货币数量.Value,
            饱食度 = p.基础属性Dict[基础属性类型.饱食度].当前值.Value,
            卫生 = p.基础属性Dict[基础属性类型.卫生].当前值.Value,
            心情 = p.基础属性Dict[基础属性类型.心情].当前值.Value,
        });
        return list;
    }

    public void Save() => global::系统部分.存档.当前.写入(存档键, this);

    /// <summary>
    /// Fills this record from the save. Maps are completed with every member afterwards, so a save written
    /// before a job kind or place existed still shows a line for it.
    /// </summary>
    public void Load()
    {
        var 存档 = global::系统部分.存档.当前;
        if (存档.是否有键(存档键))
        {
            存档.读入(存档键, this);
        }
        else
        {
            // A run saved before the statistics were kept goes on from nothing rather than being lost.
            Log.Warning("存档里没有成就统计，本局的统计从零开始");
        }
        工作次数Dict = 补全(工作次数Dict);
        乞讨结果次数Dict = 补全(乞讨结果次数Dict);
        过夜次数Dict = 补全(过夜次数Dict);
        每日记录List ??= [];
    }

    // The first day stays, so the chart still starts where the run did.
    private void 减半记录()
    {
        for (int i = 每日记录List.Count - 1; i >= 1; i--)
        {
            if (i % 2 == 1) 每日记录List.RemoveAt(i);
        }
    }

    private static Dictionary<T, int> 全零<T>() where T : struct, Enum
    {
        var values = Enum.GetValues<T>();
        var dict = new Dictionary<T, int>(values.Length);
        foreach (var v in values) dict[v] = 0;
        return dict;
    }

    private static Dictionary<T, int> 补全<T>(Dictionary<T, int>? loaded) where T : struct, Enum
    {
        var dict = 全零<T>();
        if (loaded is null) return dict;
        foreach (var pair in loaded)
        {
            if (Enum.IsDefined(pair.Key)) dict[pair.Key] = Math.Max(0, pair.Value);
        }
        return dict;
    }
}
