using Utility;
using 额外效果部分.工作效果部分.基类;
using 角色部分.属性部分;
using 角色部分.工作部分;

namespace 额外效果部分.工作效果部分;

/// <summary>Changes what a job drains of one attribute while it lasts.</summary>
public sealed class 工作消耗 : 工作修正
{
    public 额外属性类型 额外属性类型;

    public 工作消耗(string[] data) : base(data)
    {
        额外属性类型 = 效果参数.枚举<额外属性类型>(data, 2);
        描述 = 工作标题() + 颜色.颜色修正(额外属性类型) + 数字文本处理.符号本体数字(数值);
    }

    public override void 获取效果(工作数据 q, int 倍率)
    {
        q.消耗Dict[额外属性类型] = q.消耗Dict.GetValueOrDefault(额外属性类型) + 数值 * 倍率;
    }

    public override void 移除效果(工作数据 q)
    {
        q.消耗Dict[额外属性类型] = q.消耗Dict.GetValueOrDefault(额外属性类型) - 数值;
    }
}
