/*
 * Keys the inherited callback by passer-by kind and begging response, read from two separate
 * tokens.
 */
using Utility;
using 角色部分;
using 角色部分.属性部分;
using 角色部分.玩家部分;

namespace 额外效果部分.条件词条部分;

/// <summary>Fires when one kind of passer-by gives one begging response.</summary>
public sealed class 路人条件触发 : 条件触发词条
{
    public 路人类型 _路人类型;
    public 乞讨结果类型 _乞讨结果类型;

    /// <summary>
    /// Two fixed keys put the inner effect at index 3 or later, so the shortest definition has five
    /// tokens.
    /// </summary>
    public 路人条件触发(string[] data) : base(data, 2)
    {
        _路人类型 = 效果参数.枚举<路人类型>(data, 1);
        _乞讨结果类型 = 效果参数.枚举<乞讨结果类型>(data, 2);
        描述 = Ui映射.路人类型ui映射(_路人类型) + 颜色.颜色修正(_乞讨结果类型) + "时" + 概率文本() + "\n" + 效果.描述;
    }

    public override void 添加至触发系统(玩家 玩家) => 玩家.触发系统.路人词条.添加词条效果(_路人类型, _乞讨结果类型, 回调);

    protected override void 移除自触发系统(玩家 玩家) => 玩家.触发系统.路人词条.移除词条效果(_路人类型, _乞讨结果类型, 回调);
}
