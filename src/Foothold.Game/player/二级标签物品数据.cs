namespace 角色部分.属性部分;

/// <summary>Everything one food tag changes about its consumables: each attribute they give and their price.</summary>
public sealed class 二级标签物品数据
{
    public readonly Dictionary<基础属性类型, 二级标签数据> 二级标签基础属性修正Dict;
    public float 价格修正;

    public 二级标签物品数据()
    {
        二级标签基础属性修正Dict = new Dictionary<基础属性类型, 二级标签数据>
        {
            [基础属性类型.饱食度] = new 二级标签数据(),
            [基础属性类型.卫生] = new 二级标签数据(),
            [基础属性类型.心情] = new 二级标签数据(),
        };
    }

    public 二级标签物品数据(二级标签物品数据 source)
    {
        二级标签基础属性修正Dict = new Dictionary<基础属性类型, 二级标签数据>(source.二级标签基础属性修正Dict.Count);
        foreach (var pair in source.二级标签基础属性修正Dict)
        {
            二级标签基础属性修正Dict[pair.Key] = new 二级标签数据(pair.Value);
        }
        价格修正 = source.价格修正;
    }

    public float 数值计算(基础属性类型 t, float v) => 二级标签基础属性修正Dict[t].生成数值(v);

    /// <summary>A consumable never becomes free: the price stays at least 0.1.</summary>
    public float 价格计算(float price) => MathF.Max((价格修正 + 1f) * price, 0.1f);
}
