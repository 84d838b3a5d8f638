using 角色部分.事件部分;
using 角色部分.详细数据部分.事件部分.结果部分;
using 角色部分.玩家部分;
using 角色部分;

namespace 额外效果部分.夜晚部分.基类;

/// <summary>Changes one night event of one place to sleep.</summary>
public abstract class 夜晚事件修正 : 效果
{
    public 过夜地点类型 过夜地点类型;
    public string 事件名称;

    protected 夜晚事件修正(string[] data) : base(data)
    {
        过夜地点类型 = 效果参数.枚举<过夜地点类型>(data, 1);
        事件名称 = 效果参数.文本(data, 2);
    }

    /// <summary>The event this effect changes, in the character's night tables; logged when the name is unknown.</summary>
    protected 夜晚事件构成数据? 夜晚事件(玩家 玩家) =>
        活动表查找.查找(玩家.过夜系统.过夜Dict[过夜地点类型], 事件名称, GetType().Name, out var 事件) ? 事件 : null;

    protected 夜晚事件结果数据? 夜晚结果(玩家 玩家, string 结果名称) =>
        夜晚事件(玩家) is { } 事件 && 活动表查找.查找(事件.夜晚事件结果Dict, 结果名称, GetType().Name, out var 结果) ? 结果 : null;
}
