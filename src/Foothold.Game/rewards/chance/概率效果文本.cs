namespace SO.事件配置部分;

/// <summary>A chance effect as the designer writes it: a chance and an effect definition ("kind|...|value").</summary>
public sealed class 概率效果文本
{
    public float 概率 = 1f;
    public string 效果 = "";

    public 概率效果文本() { }

    /// <summary>Table cells carry no chance of their own: the effect is certain.</summary>
    public 概率效果文本(string 效果)
    {
        this.效果 = 效果;
        概率 = 1f;
    }

    public 概率效果文本(float 概率, string 效果)
    {
        this.概率 = 概率;
        this.效果 = 效果;
    }

    /// <summary>A table cell of definitions joined by "_"; an empty cell has none.</summary>
    public static List<概率效果文本> 解析列表(string? 文本)
    {
        var list = new List<概率效果文本>();
        if (string.IsNullOrWhiteSpace(文本)) return list;
        foreach (var part in 文本.Split('_'))
        {
            if (!string.IsNullOrWhiteSpace(part)) list.Add(new 概率效果文本(part.Trim()));
        }
        return list;
    }
}
