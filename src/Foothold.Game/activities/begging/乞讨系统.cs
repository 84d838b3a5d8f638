using SO;
using Utility;
using 管理器;
using 路人部分;
using 角色部分.属性部分;
using 角色部分.玩家部分;
using 角色部分.详细数据部分.新;

namespace 角色部分.系统部分;

/// <summary>
/// The character's side of begging. Three layers of weights and rewards — the base, the passer-by's kind and the
/// passer-by's gender — are added up for each result; effects change the character's own copies. The passer-by
/// drives the sequence: it asks for the draw, reacts, and then has the begging settled.
/// </summary>
public sealed class 乞讨系统
{
    public readonly 玩家 玩家;

    /// <summary>Seconds the character's begging line stays up.</summary>
    public float 持续时间 = 1.5f;

    public Dictionary<乞讨结果类型, 乞讨结果数据> 乞讨Dict;

    public Dictionary<路人类型, Dictionary<乞讨结果类型, 乞讨结果数据>> 路人Dict;

    public Dictionary<性别, Dictionary<乞讨结果类型, 乞讨结果数据>> 性别Dict;

    /// <summary>The configuration's lines, shared.</summary>
    public List<string> 乞讨对话List;

    public 乞讨结果类型 当前结果;

    public 性别 当前路人性别;

    public 路人类型 当前路人类型;

    /// <summary>How often each result has come up this run; the run statistics read it for the ending.</summary>
    public Dictionary<乞讨结果类型, int> 乞讨结果次数Dict { get; } = 新结果表(static () => 0);

    public 乞讨系统(玩家 玩家, 玩家配置 玩家配置)
    {
        this.玩家 = 玩家;
        乞讨Dict = new Dictionary<乞讨结果类型, 乞讨结果数据>(玩家配置.乞讨Dict.Count);
        foreach (var pair in 玩家配置.乞讨Dict)
        {
            乞讨Dict[pair.Key] = new 乞讨结果数据(pair.Value);
        }
        路人Dict = new Dictionary<路人类型, Dictionary<乞讨结果类型, 乞讨结果数据>>();
        foreach (var kind in Enum.GetValues<路人类型>())
        {
            路人Dict[kind] = new Dictionary<乞讨结果类型, 乞讨结果数据>();
        }
        foreach (var pair in 玩家配置.路人结果配置Dict)
        {
            var layer = 新结果表(static () => new 乞讨结果数据());
            foreach (var result in pair.Value.乞讨结果配置Dict)
            {
                layer[result.Key] = new 乞讨结果数据(result.Value);
            }
            路人Dict[pair.Key] = layer;
        }
        // The gender layer starts neutral; only effects fill it.
        性别Dict = new Dictionary<性别, Dictionary<乞讨结果类型, 乞讨结果数据>>
        {
            [性别.男性] = 新结果表(static () => new 乞讨结果数据()),
            [性别.女性] = 新结果表(static () => new 乞讨结果数据()),
        };
        乞讨对话List = 玩家配置.乞讨对话List;
    }

    /// <summary>
    /// A beg runs from the character's line to the settlement. The night waits for it: a beg started just
    /// before the day's end is settled in daylight and paid once, and only then does the night begin.
    /// </summary>
    public bool 是否乞讨中 { get; private set; }

    /// <summary>
    /// The character stops, says a begging line and the result is drawn; completes with the result once the
    /// line has closed. The character stays busy until <see cref="结算乞讨"/>.
    /// </summary>
    public async Task<乞讨结果类型> 开始乞讨(路人 路人)
    {
        是否乞讨中 = true;
        玩家.暂停移动();
        音效管理器.Instance?.播放(音效类型.乞讨);
        当前路人性别 = 路人.性别;
        当前路人类型 = 路人.路人类型;
        当前结果 = 随机.随机字典权重(乞讨Dict, 路人Dict[当前路人类型], 性别Dict[当前路人性别]);
        string 台词 = 乞讨对话List.Count > 0 ? 随机.随机元素(乞讨对话List) : "";
        if (玩家.SceneObject.GetComponentInChildren<对话文本框>() is { } 框)
        {
            await 框.显示对话(朝向, 台词, 持续时间);
        }
        return 当前结果;
    }

    /// <summary>Pays and counts the begging under way, raises its triggers in their fixed order and frees the character.</summary>
    public void 结算乞讨()
    {
        var 触发 = 玩家.触发系统;
        触发.触发词条效果(触发条件类型.乞讨时);
        玩家.当前奖励.重置();
        音效管理器.Instance?.乞讨结果(当前结果);
        乞讨结果次数Dict[当前结果] += 1;
        玩家.成就系统.记录乞讨(当前结果);
        抽取奖励(乞讨Dict);
        抽取奖励(路人Dict[当前路人类型]);
        抽取奖励(性别Dict[当前路人性别]);
        玩家.获取奖励();
        触发.触发词条效果(触发条件映射.获取性别映射(当前路人性别));
        触发.性别词条.触发词条效果(当前路人性别, 当前结果, 玩家);
        触发.触发词条效果(触发条件映射.获取路人映射(当前路人类型));
        触发.路人词条.触发词条效果(当前路人类型, 当前结果, 玩家);
        触发.触发词条效果(属性映射.获取乞讨结果触发条件(当前结果));
        结束();
    }

    /// <summary>A beg that went wrong half-way ends without paying, and the character is free again.</summary>
    public void 中止乞讨()
    {
        if (是否乞讨中) 结束();
    }

    private void 结束()
    {
        是否乞讨中 = false;
        玩家.恢复移动();
    }

    /// <summary>The character's facing: +1 towards larger x, −1 towards smaller x.</summary>
    public float 朝向 => 玩家.GetComponent<玩家移动>()?.作用体 is { } body && body.LocalScale.X < 0f ? -1f : 1f;

    /// <summary>Turns the character to face <paramref name="方向"/> (+1 or −1).</summary>
    public void 转向(float 方向)
    {
        if (玩家.GetComponent<玩家移动>()?.作用体 is { } body)
        {
            var s = body.LocalScale;
            body.LocalScale = new System.Numerics.Vector3(方向 < 0f ? -MathF.Abs(s.X) : MathF.Abs(s.X), s.Y, s.Z);
        }
    }

    private void 抽取奖励(Dictionary<乞讨结果类型, 乞讨结果数据> layer)
    {
        if (layer.TryGetValue(当前结果, out var data))
        {
            data.奖励.生成实际值(true);
        }
    }

    private static Dictionary<乞讨结果类型, T> 新结果表<T>(Func<T> 初值)
    {
        var values = Enum.GetValues<乞讨结果类型>();
        var dict = new Dictionary<乞讨结果类型, T>(values.Length);
        foreach (var t in values)
        {
            dict[t] = 初值();
        }
        return dict;
    }
}
