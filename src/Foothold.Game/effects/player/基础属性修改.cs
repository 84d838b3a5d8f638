using Utility;
using 角色部分.属性部分;
using 角色部分.玩家部分;

namespace 额外效果部分.基础属性部分;

/// <summary>A change of satiety, hygiene or mood; its text starts with the attribute's icon.</summary>
public abstract class 基础属性修改 : 效果
{
    public 基础属性类型 作用属性;

    /// <summary>A fixed bonus built in code: no unit to strengthen and no text.</summary>
    protected 基础属性修改(基础属性类型 属性, float 数值)
    {
        作用属性 = 属性;
        this.数值 = 数值;
    }

    protected 基础属性修改(string[] data) : base(data)
    {
        作用属性 = 效果参数.枚举<基础属性类型>(data, 1);
        描述 = Ui映射.基础属性ui映射(作用属性);
    }

    protected 基础属性 属性(玩家 玩家) => 玩家.基础属性Dict[作用属性];
}
