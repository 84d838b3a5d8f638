using Utility;
using 角色部分.玩家部分;

namespace 额外效果部分.Buff部分;

/// <summary>Grants a buff by name with a chance; the buff ends by its own rules, so removal does nothing.</summary>
public abstract class 获取Buff : 效果
{
    public string buff名称;

    protected 获取Buff(string[] data, string 前缀) : base(data)
    {
        buff名称 = 效果参数.文本(data, 1);
        描述 = Buff描述.生成(前缀, buff名称, 数值);
    }

    public override void 移除效果(玩家 玩家) { }

    // The buff systems keep their own saves, so a restored run must not grant or take away the buff again.
    public override void 从保存中获取效果(玩家 玩家, int 倍率) { }

    /// <summary>Listed among a reward's chance effects, a granted buff shows by its bare name.</summary>
    public override string 获取概率效果描述() => buff名称 ?? "";
}
