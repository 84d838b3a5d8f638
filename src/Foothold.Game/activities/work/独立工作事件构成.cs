using SO.事件配置部分;
using 角色部分.玩家部分;

namespace 角色部分.事件部分;

/// <summary>An event of one job only: it scores by itself, and the character's level of its leaning adds to that.</summary>
public sealed class 独立工作事件构成 : 工作事件构成数据
{
    public 等级类型 侧重属性;

    public 独立工作事件构成(独特工作事件构成配置 配置) : base(配置)
    {
        侧重属性 = 配置.侧重属性;
        工作评分 = 配置.事件评分;
    }

    public float 获取工作评分(out 等级类型 等级类型)
    {
        等级类型 = 侧重属性;
        return 工作评分;
    }
}
