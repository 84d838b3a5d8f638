using Foothold.Engine.Logging;
using SO;
using Utility;
using UI组件.页面;
using 管理器;
using 管理器.UI部分;
using 角色部分.事件部分;
using 角色部分.属性部分;
using 角色部分.玩家部分;
using 角色部分.详细数据部分.事件部分.结果部分;
using 角色部分.详细数据部分.新;

namespace 角色部分.系统部分;

/// <summary>
/// The character's nights: where the night is spent, the event and outcome it brings, what it pays, and the
/// new day that follows. Nothing of it is saved: quitting during the night pages loses the night's reward.
/// </summary>
public sealed class 过夜系统
{
    public const float 过夜过渡秒数 = 4f;

    public readonly 玩家 玩家;

    public 过夜地点类型 当前过夜地点 = 过夜地点类型.户外;

    public string 一级标签 = "";
    public string 二级标签 = "";

    public Dictionary<过夜地点类型, Dictionary<string, 夜晚事件构成数据>> 过夜Dict = new();

    /// <summary>Suite name → price; effects change the character's own copy.</summary>
    public Dictionary<string, float> 宾馆价格Dict;

    /// <summary>What a night at each place pays whatever happens in it.</summary>
    public Dictionary<过夜地点类型, 奖励> 地点Dict = new();

    public 夜晚事件结果数据? 当前夜晚事件结果;

    public 过夜系统(玩家 玩家, 玩家配置 玩家配置)
    {
        this.玩家 = 玩家;
        过夜Dict[过夜地点类型.户外] = 建立事件表(玩家配置.户外修正Dict);
        过夜Dict[过夜地点类型.收容所] = 建立事件表(玩家配置.收容所修正Dict);
        过夜Dict[过夜地点类型.宾馆] = 建立事件表(玩家配置.宾馆修正Dict);
        宾馆价格Dict = new Dictionary<string, float>(玩家配置.宾馆价格Dict);
        foreach (var 地点 in Enum.GetValues<过夜地点类型>())
        {
            if (玩家配置.夜晚事件修正Dict.TryGetValue(地点, out var 奖励))
            {
                地点Dict[地点] = new 奖励(奖励);
            }
            else
            {
                Log.Error($"配置错误！夜晚事件修正Dict缺少“{地点}”，在那里过夜没有额外奖励");
                地点Dict[地点] = new 奖励();
            }
        }
    }

    /// <summary>Hands every event of every place to the triggers with its outcome names, so night perks can wait on them.</summary>
    public void 登记夜晚事件(触发系统 触发系统)
    {
        foreach (var 表 in 过夜Dict.Values)
        {
            foreach (var pair in 表)
            {
                var names = new string[pair.Value.夜晚事件结果Dict.Count];
                pair.Value.夜晚事件结果Dict.Keys.CopyTo(names, 0);
                触发系统.添加夜晚事件(pair.Key, names);
            }
        }
    }

    /// <summary>
    /// The day ran out in the street. The clock keeps asking until the new day, so only the first call counts,
    /// and a beg under way is let finish first: it pays, frees the character, and the next ask starts the night.
    /// </summary>
    public void 户外过夜()
    {
        if (时间管理器.Instance is { 是否过夜中: true } || 玩家.乞讨系统 is { 是否乞讨中: true }) return;
        当前过夜地点 = 过夜地点类型.户外;
        过夜();
    }

    public void 收容所过夜()
    {
        if (时间管理器.Instance is { 是否过夜中: true }) return;
        当前过夜地点 = 过夜地点类型.收容所;
        过夜();
    }

    /// <summary>Pays for a suite and sleeps in it; a room the player cannot afford changes nothing.</summary>
    public void 宾馆过夜(string 套房名称)
    {
        if (string.IsNullOrEmpty(套房名称)) return;
        if (!宾馆价格Dict.TryGetValue(套房名称, out var 价格) || !过夜Dict[过夜地点类型.宾馆].TryGetValue(套房名称, out var 套房))
        {
            Log.Error($"没有名为“{套房名称}”的宾馆房间");
            return;
        }
        // Discounts may take a room below nothing; it is then free, never a payment to the player.
        if (!玩家.货币系统.价格检测并支付((int)MathF.Max(0f, 价格))) return;
        一级标签 = 套房名称;
        当前过夜地点 = 过夜地点类型.宾馆;
        二级标签 = 随机.随机字典权重(套房.夜晚事件结果Dict);
        过夜();
    }

    public void 过夜()
    {
        玩家.成就系统.记录过夜(当前过夜地点);
        var 时间 = 时间管理器.Instance;
        if (时间 is not null) 时间.是否过夜中 = true;
        音效管理器.Instance?.播放(音效类型.过夜);
        if (系统管理器.Instance is { } 系统) 系统.当前行动 = 行动类型.过夜中;
        Ui组件管理器.Instance?.隐藏当前组件();
        日终页面布置.确保存在(玩家.Scene);
        if (黑场过渡.Instance is { } 过渡)
        {
            过渡.强制过渡(过夜完毕, 过夜过渡秒数);
        }
        生成夜晚事件();
        加载过夜奖励();
        if (黑场过渡.Instance is null)
        {
            过夜完毕();
        }
    }

    public void 生成夜晚事件()
    {
        if (当前过夜地点 == 过夜地点类型.宾馆)
        {
            当前夜晚事件结果 = 过夜Dict[过夜地点类型.宾馆][一级标签].夜晚事件结果Dict[二级标签];
            return;
        }
        var 表 = 过夜Dict[当前过夜地点];
        一级标签 = 随机.随机字典权重(表);
        二级标签 = 随机.随机字典权重(表[一级标签].夜晚事件结果Dict, out 当前夜晚事件结果);
    }

    /// <summary>The night's whole reward waits in the running total until the new day pays it.</summary>
    public void 加载过夜奖励()
    {
        玩家.当前奖励.重置();
        if (过夜Dict[当前过夜地点].TryGetValue(一级标签, out var 事件))
        {
            事件.奖励.生成实际值(true);
        }
        当前夜晚事件结果?.生成实际值();
        地点Dict[当前过夜地点].生成实际值(true);
    }

    public void 过夜完毕() => Ui组件管理器.Instance?.显示(Ui组件类型.夜晚事件ui组件, 玩家);

    public void 新一天()
    {
        玩家.缴纳系统.计算缴纳天数();
        var 时间 = 时间管理器.Instance!;
        时间.天数 += 1;
        玩家.持久Buff系统.时间检测();
        玩家.短暂Buff系统.移除所有Buff();
        玩家.持久Buff系统.添加每日政策Buff(Buff管理器.Instance?.当前每日政策Buff());
        玩家.获取奖励();
        if (当前过夜地点 == 过夜地点类型.收容所)
        {
            收容所管理器.Instance?.当前效果?.获取效果(玩家, 1);
        }
        玩家.触发系统.触发词条效果(触发条件映射.获取过夜地点映射(当前过夜地点));
        玩家.触发系统.夜晚词条.触发词条效果(一级标签, 二级标签, 玩家);
        当前过夜地点 = 过夜地点类型.户外;
        时间.结束这一天((int)玩家.额外属性值(额外属性类型.每日醒来时间));
        // The night's reward can be the end: the death page then stays alone.
        if (!玩家.是否死亡) 玩家.打开每日增益ui组件();
    }

    private static Dictionary<string, 夜晚事件构成数据> 建立事件表(Dictionary<string, SO.事件配置部分.夜晚事件构成配置> 配置)
    {
        var 表 = new Dictionary<string, 夜晚事件构成数据>(配置.Count);
        foreach (var pair in 配置)
        {
            表[pair.Key] = new 夜晚事件构成数据(pair.Value);
        }
        return 表;
    }
}
