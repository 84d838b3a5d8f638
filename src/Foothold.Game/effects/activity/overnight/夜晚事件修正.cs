using 角色部分;

namespace 额外效果部分.夜晚部分.基类;

/// <summary>Changes one night event of one place to sleep.</summary>
public abstract class 夜晚事件修正 : 效果
{
    public 过夜地点类型 过夜地点类型;
    public string 事件名称;

    protected 夜晚事件修正(string[] data) : base(data)
    {
        过夜地点类型 = 效果参数.枚举<过夜地点类型>(data, 1);
        事件名称 = 效果参数.文本(data, 2);
    }
}
