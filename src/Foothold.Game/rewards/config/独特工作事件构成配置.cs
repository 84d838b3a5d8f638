using 角色部分.玩家部分;

namespace SO.事件配置部分;

/// <summary>A work event of one job only, leaning on one level track.</summary>
public sealed class 独特工作事件构成配置 : 工作事件构成配置
{
    public 等级类型 侧重属性;
}
