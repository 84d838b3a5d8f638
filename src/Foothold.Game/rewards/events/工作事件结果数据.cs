using SO.非组件部分;

namespace 角色部分.详细数据部分.事件部分.结果部分;

/// <summary>An outcome of a work event, with the score points it adds to the job.</summary>
public sealed class 工作事件结果数据 : 事件结果数据
{
    public float 评分;

    public 工作事件结果数据(工作结果配置 配置) : base(配置) => 评分 = 配置.评分;
}
