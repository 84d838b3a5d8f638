using Utility;
using 角色部分.玩家部分;

namespace 额外效果部分.其他效果部分;

/// <summary>Changes the money held by a fraction of itself. Money is saved, so a restore changes nothing.</summary>
public sealed class 百分比修改金钱 : 效果
{
    public 百分比修改金钱(string[] data) : base(data)
    {
        描述 = "金钱" + 数字文本处理.符号百分比数字(数值);
    }

    public override void 获取效果(玩家 玩家, int 倍率) => 玩家.货币系统.百分比修改货币数量(数值 * 倍率);

    public override void 从保存中获取效果(玩家 玩家, int 倍率) { }

    public override void 移除效果(玩家 玩家) { }
}
