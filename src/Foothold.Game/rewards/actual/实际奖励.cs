using Utility;
using 角色部分.属性部分;
using 角色部分.玩家部分;

namespace 数值部分;

/// <summary>What an activity actually pays: drawn amounts and the chance effects that took hold.</summary>
public class 实际奖励
{
    public float 金钱;
    public float 废品;
    public Dictionary<基础属性类型, float> 属性Dict = new();
    public Dictionary<等级类型, float> 经验Dict = new();

    /// <summary>The outcomes' own chance effects, not copies.</summary>
    public List<概率效果> 概率效果List = [];

    public 实际奖励()
    {
        foreach (基础属性类型 t in Enum.GetValues<基础属性类型>()) 属性Dict[t] = 0f;
        foreach (等级类型 t in Enum.GetValues<等级类型>()) 经验Dict[t] = 0f;
    }

    /// <summary>Back to nothing; the keys stay.</summary>
    public void 重置()
    {
        金钱 = 0f;
        废品 = 0f;
        字典.重置字典(属性Dict);
        字典.重置字典(经验Dict);
        概率效果List.Clear();
    }

    /// <summary>One line per non-zero amount, then one per chance effect.</summary>
    public List<string> 生成奖励描述()
    {
        var lines = new List<string>();
        if (金钱 != 0f) lines.Add("金钱" + 数字文本处理.符号整数数字(金钱) + "￥");
        if (废品 != 0f) lines.Add("废品" + 数字文本处理.符号整数数字(废品));
        foreach (var pair in 属性Dict)
        {
            if (pair.Value != 0f)
                lines.Add(string.Format("<sprite={0}>{1}", (int)pair.Key, 数字文本处理.符号整数数字(pair.Value)));
        }
        foreach (var pair in 经验Dict)
        {
            if (pair.Value != 0f) lines.Add(颜色.获取颜色等级(pair.Key) + 数字文本处理.符号整数数字(pair.Value) + "xp");
        }
        foreach (var chance in 概率效果List)
        {
            var text = chance.获取描述();
            if (text.Length > 0) lines.Add(text);
        }
        return lines;
    }
}
