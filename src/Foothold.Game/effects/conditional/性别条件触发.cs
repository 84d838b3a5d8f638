/*
 * Parses a gender and a begging response out of one token and files the inherited callback under
 * that pair, so removal must use the same two keys.
 */
using Utility;
using 角色部分;
using 角色部分.属性部分;
using 角色部分.玩家部分;

namespace 额外效果部分.条件词条部分;

/// <summary>Fires when a passer-by of one gender gives one begging response; the key reads 女性_帮助.</summary>
public sealed class 性别条件触发 : 条件触发词条
{
    public 性别 _性别;
    public 乞讨结果类型 _乞讨结果类型;

    public 性别条件触发(string[] data) : base(data, 1)
    {
        string[] key = 效果参数.文本(data, 1).Split('_');
        // 女性_帮助 splits into two parts; a missing or extra underscore gives another count and is
        // rejected.
        if (key.Length != 2)
        {
            throw new 效果配置异常($"性别条件触发:“{data[1]}”应写作 性别_乞讨结果");
        }
        _性别 = 效果参数.枚举名<性别>(key[0], data);
        _乞讨结果类型 = 效果参数.枚举名<乞讨结果类型>(key[1], data);
        描述 = _性别 + "路人" + 颜色.颜色修正(_乞讨结果类型) + "时" + 概率文本() + "\n" + 效果.描述;
    }

    public override void 添加至触发系统(玩家 玩家) => 玩家.触发系统.性别词条.添加词条效果(_性别, _乞讨结果类型, 回调);

    protected override void 移除自触发系统(玩家 玩家) => 玩家.触发系统.性别词条.移除词条效果(_性别, _乞讨结果类型, 回调);
}
