namespace 角色部分.属性部分;

/// <summary>How one food tag changes one basic attribute that consumables of the tag give.</summary>
public sealed class 二级标签数据
{
    public float 固定值;
    public float 额外倍率;

    public 二级标签数据()
    {
    }

    public 二级标签数据(二级标签数据 source)
    {
        固定值 = source.固定值;
        额外倍率 = source.额外倍率;
    }

    /// <summary>The multiplier never drops below 0.1, so a heavy penalty shrinks a gain instead of reversing it.</summary>
    public float 生成数值(float v) => (固定值 + v) * MathF.Max(额外倍率 + 1f, 0.1f);
}
