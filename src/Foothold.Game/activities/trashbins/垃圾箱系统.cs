using Foothold.Engine.Logging;
using SO;
using Utility;
using 管理器;
using 角色部分.玩家部分;
using 角色部分.属性部分;
using 角色部分.详细数据部分.新;

namespace 角色部分.系统部分;

/// <summary>
/// The character's side of the trash bins: what a dig costs and gives, the finds it can turn up with their
/// weights and rewards (the character's own copies, which effects change), and the find of the last dig.
/// </summary>
public sealed class 垃圾箱系统
{
    public const string 肚子痛 = "肚子痛";

    public readonly 玩家 玩家;

    /// <summary>What every dig costs and gives: hygiene −7 and 2 agility experience unless effects change it.</summary>
    public 奖励 垃圾箱奖励 = new();

    public Dictionary<垃圾箱结果类型, 垃圾箱事件数据> 垃圾箱事件Dict;

    /// <summary>The find of the most recent dig; it stays until the next one.</summary>
    public 垃圾箱结果类型 垃圾箱结果类型;

    public 垃圾箱系统(玩家 玩家, 玩家配置 玩家配置)
    {
        this.玩家 = 玩家;
        垃圾箱奖励.属性Dict[基础属性类型.卫生] = new 奖励数值(-7f, -7f);
        垃圾箱奖励.经验Dict[等级类型.身手] = new 奖励数值(2f, 2f);
        垃圾箱事件Dict = new Dictionary<垃圾箱结果类型, 垃圾箱事件数据>(玩家配置.垃圾箱事件Dict.Count);
        foreach (var pair in 玩家配置.垃圾箱事件Dict)
        {
            垃圾箱事件Dict[pair.Key] = new 垃圾箱事件数据(pair.Value);
        }
    }

    /// <summary>A dig: pays its cost and gain, then draws the find that the bin page offers.</summary>
    public void 翻找垃圾箱()
    {
        玩家.成就系统.记录翻找垃圾箱();
        玩家.获取奖励(垃圾箱奖励);
        音效管理器.Instance?.播放(音效类型.垃圾箱);
        玩家.触发系统.触发词条效果(触发条件类型.翻找垃圾箱时);
        if (垃圾箱事件Dict.Count == 0)
        {
            // The draw cannot work on nothing; the dig still counts, it just finds nothing.
            Log.Error("配置错误！角色配置的垃圾箱事件Dict为空，翻找垃圾箱只能一无所获");
            垃圾箱结果类型 = 垃圾箱结果类型.无发现;
            return;
        }
        垃圾箱结果类型 = 随机.随机字典权重(垃圾箱事件Dict);
    }

    /// <summary>Claims the last find (the bin page's button), with its sound.</summary>
    public void 获取垃圾箱奖励()
    {
        var 结果 = 垃圾箱结果类型;
        if (结果 == 垃圾箱结果类型.无发现 || !垃圾箱事件Dict.TryGetValue(结果, out var 事件))
        {
            return;
        }
        玩家.获取奖励(事件.奖励);
        switch (结果)
        {
            case 垃圾箱结果类型.发现金钱:
                音效管理器.Instance?.播放(音效类型.收钱);
                break;
            case 垃圾箱结果类型.发现废品:
                音效管理器.Instance?.播放(音效类型.捡废品);
                break;
            case 垃圾箱结果类型.发现剩饭:
                音效管理器.Instance?.播放(音效类型.吃东西);
                剩饭生病检测();
                break;
        }
    }

    /// <summary>Claims a given find without sound (the transfer station's pick-up).</summary>
    public void 获取垃圾箱奖励(垃圾箱结果类型 垃圾箱结果)
    {
        if (垃圾箱结果 == 垃圾箱结果类型.无发现 || !垃圾箱事件Dict.TryGetValue(垃圾箱结果, out var 事件))
        {
            return;
        }
        事件.奖励.生成实际值(false);
        玩家.获取奖励(事件.奖励);
        if (垃圾箱结果 == 垃圾箱结果类型.发现剩饭)
        {
            剩饭生病检测();
        }
    }

    private void 剩饭生病检测()
    {
        if (随机.随机概率(玩家.额外属性值(额外属性类型.剩饭生病概率)))
        {
            玩家.持久Buff系统.添加Buff(肚子痛);
        }
    }
}
