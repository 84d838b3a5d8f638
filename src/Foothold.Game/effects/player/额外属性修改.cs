using 角色部分.属性部分;

namespace 额外效果部分.额外属性部分;

/// <summary>A lasting change of one extra attribute of the character.</summary>
public abstract class 额外属性修改 : 效果
{
    public 额外属性类型 作用属性;

    /// <summary>A fixed bonus built in code: no unit to strengthen and no text.</summary>
    protected 额外属性修改(额外属性类型 属性, float 数值)
    {
        作用属性 = 属性;
        this.数值 = 数值;
    }

    protected 额外属性修改(string[] data) : base(data)
    {
        作用属性 = 效果参数.枚举<额外属性类型>(data, 1);
    }
}
