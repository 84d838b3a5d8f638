using 物品部分;

namespace 额外效果部分.消耗品部分;

/// <summary>A lasting change to every consumable of one food tag.</summary>
public abstract class 消耗品修正 : 效果
{
    public 物品二级标签类型 物品二级标签类型;

    protected 消耗品修正(string[] data) : base(data)
    {
        物品二级标签类型 = 效果参数.枚举<物品二级标签类型>(data, 1);
    }
}
