using 角色部分;

namespace 额外效果部分.工作效果部分.基类;

/// <summary>Changes one of the street's jobs.</summary>
public abstract class 工作修正 : 效果
{
    public 工作类型 工作类型;

    protected 工作修正(string[] data) : base(data)
    {
        工作类型 = 效果参数.枚举<工作类型>(data, 1);
    }

    /// <summary>The heading line of a job's texts: "- 餐厅 -".</summary>
    protected string 工作标题() => "- " + 工作类型 + " -\n";
}
