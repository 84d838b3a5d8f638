using SO.非组件部分;

namespace SO.事件配置部分;

/// <summary>A night event and its possible outcomes.</summary>
public class 夜晚事件构成配置 : 事件构成配置
{
    public List<夜晚结果配置> 事件结果配置List = [];
}
