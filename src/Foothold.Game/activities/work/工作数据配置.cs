using SO.事件配置部分;
using 角色部分;
using 角色部分.属性部分;
using 角色部分.详细数据部分.新;

namespace SO;

/// <summary>
/// Designer data of one job, read from its file under content/工作: when it is open, its five numbers, what
/// it drains while it lasts, its base pay and the events only this job has.
/// </summary>
public sealed class 工作数据配置
{
    public 工作类型 工作类型;
    public 地点开放时间集 开放时间 = new(Array.Empty<地点开放时间>());
    public Dictionary<工作属性类型, float> 工作属性Dict = new();
    public Dictionary<额外属性类型, float> 消耗Dict = new();
    public 奖励 奖励 = new();
    public Dictionary<string, 独特工作事件构成配置> 独特事件配置Dict = new();
}
