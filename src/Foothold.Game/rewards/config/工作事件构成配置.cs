using SO.非组件部分;

namespace SO.事件配置部分;

/// <summary>A work event: its score points and its possible outcomes.</summary>
public class 工作事件构成配置 : 事件构成配置
{
    public float 事件评分;
    public List<工作结果配置> 事件结果配置List = [];
}
