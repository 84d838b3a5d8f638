/*
 * Registers the inherited callback under one trigger condition read from the definition.
 */
using Utility;
using 角色部分;
using 角色部分.玩家部分;

namespace 额外效果部分.条件词条部分;

/// <summary>Fires on one trigger condition.</summary>
public sealed class 普通条件触发 : 条件触发词条
{
    public 触发条件类型 触发条件类型;

    public 普通条件触发(string[] data) : base(data, 1)
    {
        触发条件类型 = 效果参数.枚举<触发条件类型>(data, 1);
        // Built once from the starting chance, so repeats leave this text unchanged.
        描述 = 颜色.颜色修正(触发条件类型) + 概率文本() + "\n" + 效果.描述;
    }

    public override void 添加至触发系统(玩家 玩家) => 玩家.触发系统.添加词条效果(触发条件类型, 回调);

    protected override void 移除自触发系统(玩家 玩家) => 玩家.触发系统.移除词条效果(触发条件类型, 回调);
}
