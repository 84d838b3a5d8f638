using Foothold.Engine.Logging;
using 角色部分;
using 角色部分.事件部分;
using 角色部分.工作部分;
using 角色部分.玩家部分;
using 角色部分.详细数据部分.事件部分.结果部分;

namespace 额外效果部分.工作效果部分.基类;

/// <summary>Changes one of the street's jobs: the character's own copy of that job's numbers.</summary>
public abstract class 工作修正 : 效果
{
    public 工作类型 工作类型;

    protected 工作修正(string[] data) : base(data)
    {
        工作类型 = 效果参数.枚举<工作类型>(data, 1);
    }

    public sealed override void 获取效果(玩家 玩家, int 倍率)
    {
        if (查找工作(玩家) is { } q) 获取效果(q, 倍率);
    }

    public sealed override void 移除效果(玩家 玩家)
    {
        if (查找工作(玩家) is { } q) 移除效果(q);
    }

    public abstract void 获取效果(工作数据 工作数据, int 倍率);

    public abstract void 移除效果(工作数据 工作数据);

    /// <summary>The heading line of a job's texts: "- 餐厅 -".</summary>
    protected string 工作标题() => "- " + 工作类型 + " -\n";

    /// <summary>A job whose file did not load is reported; the effect then changes nothing.</summary>
    private 工作数据? 查找工作(玩家 玩家)
    {
        if (玩家.工作系统 is { } system && system.工作数据Dict.TryGetValue(工作类型, out var q)) return q;
        Log.Error($"配置错误！效果“{GetType().Name}”指向的工作“{工作类型}”不存在");
        return null;
    }

    protected 独立工作事件构成? 查找事件(工作数据 q, string 事件名称)
    {
        if (q.独特事件Dict.TryGetValue(事件名称, out var e)) return e;
        Log.Error($"配置错误！效果“{GetType().Name}”指向的{工作类型}事件“{事件名称}”不存在");
        return null;
    }

    protected 工作事件结果数据? 查找结果(工作数据 q, string 事件名称, string 事件结果) =>
        查找事件(q, 事件名称) is { } e ? 工作效果目标.结果(e, 事件名称, 事件结果, GetType().Name) : null;
}
