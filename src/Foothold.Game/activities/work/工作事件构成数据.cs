using SO.事件配置部分;
using 角色部分.详细数据部分.事件部分.结果部分;

namespace 角色部分.事件部分;

/// <summary>
/// An event that can happen at any job. It adds nothing to the score by itself unless an effect says so; its
/// outcomes do. The temporary weight lowers an event already drawn for this work.
/// </summary>
public class 工作事件构成数据 : 事件构成数据
{
    public float 临时概率;
    public float 工作评分;
    public Dictionary<string, 工作事件结果数据> 工作事件结果Dict;

    public 工作事件构成数据(工作事件构成配置 配置) : base(配置)
    {
        工作事件结果Dict = new Dictionary<string, 工作事件结果数据>(配置.事件结果配置List.Count);
        foreach (var 结果 in 配置.事件结果配置List)
        {
            工作事件结果Dict[结果.事件结果] = new 工作事件结果数据(结果);
        }
    }

    public override float 生成值() => 临时概率 + 触发概率;
}
