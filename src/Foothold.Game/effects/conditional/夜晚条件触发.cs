using 角色部分.玩家部分;

namespace 额外效果部分.条件词条部分;

/// <summary>Fires the morning after a night whose event had the given outcome.</summary>
public sealed class 夜晚条件触发 : 条件触发词条
{
    public string 事件名称;
    public string 事件结果;

    public 夜晚条件触发(string[] data) : base(data, 2)
    {
        事件名称 = 效果参数.文本(data, 1);
        事件结果 = 效果参数.文本(data, 2);
        描述 = 事件名称 + "=>" + 事件结果 + 概率文本() + "\n" + 效果.描述;
    }

    /// <summary>The pair must be one of the character's night tables; any other is logged as a data error.</summary>
    public override void 添加至触发系统(玩家 玩家) => 玩家.触发系统.夜晚词条.添加词条效果(事件名称, 事件结果, 回调);

    protected override void 移除自触发系统(玩家 玩家) => 玩家.触发系统.夜晚词条.移除词条效果(事件名称, 事件结果, 回调);
}
