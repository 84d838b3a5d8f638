using 角色部分;

namespace 额外效果部分.乞讨部分.基类;

/// <summary>Changes how passers-by answer one begging response.</summary>
public abstract class 乞讨修正 : 效果
{
    public 乞讨结果类型 乞讨结果类型;

    protected 乞讨修正(string[] data) : base(data)
    {
        乞讨结果类型 = 效果参数.枚举<乞讨结果类型>(data, 1);
    }
}
