using 额外效果部分;
using 角色部分.玩家部分;

namespace Foothold.Game.Tests.Buffs;

/// <summary>An effect that only counts what is done with it, built from "计数|name|value".</summary>
internal sealed class 计数效果 : 效果
{
    public 计数效果(string[] data) : base(data)
    {
        名称 = data.Length > 1 ? data[1] : "";
        描述 = "计数" + 名称;
    }

    public string 名称 { get; }

    public int 获取次数 { get; private set; }

    public int 恢复次数 { get; private set; }

    public int 移除次数 { get; private set; }

    /// <summary>Units in place: applied or restored, minus removed.</summary>
    public int 生效数 => 获取次数 + 恢复次数 - 移除次数;

    public override void 获取效果(玩家 玩家, int 倍率) => 获取次数++;

    public override void 从保存中获取效果(玩家 玩家, int 倍率) => 恢复次数++;

    public override void 移除效果(玩家 玩家) => 移除次数++;

    /// <summary>Builds counting effects for "计数|…"; any other kind names nothing; "坏|…" throws like a kind with wrong tokens.</summary>
    public static 效果? 生成(string[] data) => data[0] switch
    {
        "计数" => new 计数效果(data),
        "坏" => throw new FormatException("坏的参数"),
        _ => null,
    };
}
