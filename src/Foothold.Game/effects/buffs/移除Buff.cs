using 角色部分.玩家部分;

namespace 额外效果部分.Buff部分;

/// <summary>Ends every active buff of a name, with a chance; removal does nothing.</summary>
public abstract class 移除Buff : 效果
{
    public string buff名称;

    protected 移除Buff(string[] data) : base(data)
    {
        buff名称 = 效果参数.文本(data, 1);
        描述 = Buff描述.生成("移除:", buff名称, 数值);
    }

    public override void 移除效果(玩家 玩家) { }

    // The buff systems keep their own saves, so a restored run must not grant or take away the buff again.
    public override void 从保存中获取效果(玩家 玩家, int 倍率) { }
}
