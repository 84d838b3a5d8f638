using 额外效果部分;

namespace Foothold.Game.Tests.effects.buffs;

/// <summary>The counting effect built from "计数|name|value", counted in calls.</summary>
internal sealed class 计数效果(string[] data) : 计数效果基类(data)
{
    public int 获取次数 => 获取调用数;

    public int 恢复次数 => 恢复调用数;

    public int 移除次数 => 移除调用数;

    /// <summary>Units in place: applied or restored, minus removed.</summary>
    public int 生效数 => 获取次数 + 恢复次数 - 移除次数;

    /// <summary>Builds counting effects for "计数|…"; any other kind names nothing; "坏|…" throws like a kind with wrong tokens.</summary>
    public static 效果? 生成(string[] data) => data[0] switch
    {
        "计数" => new 计数效果(data),
        "坏" => throw new FormatException("坏的参数"),
        _ => null,
    };
}
