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

    public override void 添加至触发系统(玩家 玩家) => 尚未接入.报告(nameof(夜晚条件触发));
}
