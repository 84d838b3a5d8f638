using SO.非组件部分;

namespace 角色部分.详细数据部分.事件部分.结果部分;

/// <summary>An outcome of a night, with the text the night page shows for it.</summary>
public sealed class 夜晚事件结果数据 : 事件结果数据
{
    public string 事件描述 = "";

    public 夜晚事件结果数据(夜晚结果配置 配置) : base(配置) => 事件描述 = 配置.事件描述;
}
