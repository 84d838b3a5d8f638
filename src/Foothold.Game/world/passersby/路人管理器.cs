using System.Numerics;
using Foothold.Engine.Random;
using Foothold.Engine.Scenes;
using SO;
using Utility;
using 接口部分;
using 系统部分;
using 角色部分;
using 角色部分.属性部分;
using 路人部分;

namespace 管理器;

/// <summary>
/// The people of the street: creates a fixed crowd once, dresses each as a random kind at a random spot,
/// sends them back at the street's ends, and saves and restores every one of them.
/// </summary>
public sealed class 路人管理器 : Singleton<路人管理器>, I存储
{
    public const float 默认最小X = -357f;
    public const float 默认最大X = 462f;

    /// <summary>How many walk the street; a continued run expects a record for each.</summary>
    public int 路人数量;

    /// <summary>Where the passers-by are created; a node of their own when none is given.</summary>
    public SceneObject? 人物层;

    /// <summary>Seconds a reaction line stays up (the template's value).</summary>
    public float 乞讨时间 = 2.5f;

    /// <summary>World units per second for each point of a kind's speed (the template's value).</summary>
    public float 速度倍率 = 0.2f;

    /// <summary>The street's ends, used when there is no ground manager to place people.</summary>
    public float 街道最小X = 默认最小X;

    public float 街道最大X = 默认最大X;

    /// <summary>The kinds that may appear.</summary>
    public Dictionary<路人类型, 路人配置> 路人数据Dict { get; } = [];

    public List<路人> 路人List { get; } = [];

    public void 初始化(bool 是否继续游戏)
    {
        存储系统.Instance!.存储时.Add(Save);
        替换换行();
        生成路人();
        if (是否继续游戏)
        {
            Load();
            return;
        }
        for (int i = 0; i < 路人List.Count; i++)
        {
            路人List[i].索引 = i;
            路人List[i].初始化(随机路人数据());
        }
    }

    /// <summary>Takes the kinds, their count and the template values from the passer-by file's contents.</summary>
    public void 使用配置(路人配置集 配置)
    {
        路人数量 = 配置.路人数量;
        乞讨时间 = 配置.乞讨时间;
        速度倍率 = 配置.速度倍率;
        路人数据Dict.Clear();
        foreach (var pair in 配置.路人数据Dict)
        {
            路人数据Dict[pair.Key] = pair.Value;
        }
    }

    public void 生成路人()
    {
        // Nobody can be dressed without a kind; an unconfigured street stays empty.
        if (路人数据Dict.Count == 0)
        {
            return;
        }
        人物层 ??= Scene.Create("人物层");
        for (int i = 0; i < 路人数量; i++)
        {
            路人List.Add(路人.创建(Scene, 人物层, "路人" + 路人List.Count, 乞讨时间, 速度倍率));
        }
    }

    /// <summary>Sets passer-by <paramref name="i"/> up anew as a random kind: new place, pace, direction, beggable again.</summary>
    public void 重置路人(int i)
    {
        if ((uint)i < (uint)路人List.Count && 路人数据Dict.Count > 0)
        {
            路人List[i].初始化(随机路人数据());
        }
    }

    /// <summary>
    /// A passer-by reached an end of the street. Someone not yet begged from turns back; someone already
    /// begged from leaves, and a fresh passer-by takes its place somewhere else, so begging comes back.
    /// </summary>
    public void 到达尽头(路人 路人, int 朝内方向)
    {
        if (路人.能否交互)
        {
            路人.掉头(朝内方向);
        }
        else
        {
            重置路人(路人.索引);
        }
    }

    public 路人配置 获取路人数据(路人类型 路人类型) => 路人数据Dict[路人类型];

    public void Save()
    {
        for (int i = 0; i < 路人List.Count; i++)
        {
            路人List[i].Save();
        }
    }

    public void Load()
    {
        for (int i = 0; i < 路人List.Count; i++)
        {
            路人List[i].索引 = i;
            路人List[i].Load();
        }
    }

    /// <summary>A ground point for a new passer-by, away from the street's ends.</summary>
    public static Vector3 生成随机地面位置()
    {
        if (地块管理器.Instance is { } 地块)
        {
            return 地块.生成随机地面位置(3);
        }
        var 管理器 = Instance;
        float lo = 管理器?.街道最小X ?? 默认最小X, hi = 管理器?.街道最大X ?? 默认最大X;
        return new Vector3(GameRandom.Range(lo, hi), 0f, 0f);
    }

    private 路人配置 随机路人数据() => 获取路人数据(随机.随机键(路人数据Dict));

    // Designers write a line break inside a reaction as a backslash and an n.
    private void 替换换行()
    {
        foreach (var 配置 in 路人数据Dict.Values)
        {
            foreach (var list in 配置.乞讨反应Dict.Values)
            {
                for (int i = 0; i < list.Count; i++)
                {
                    list[i] = list[i].Replace("\\n", "\n", StringComparison.Ordinal);
                }
            }
        }
    }
}
