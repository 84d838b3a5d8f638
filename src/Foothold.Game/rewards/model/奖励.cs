using System.Globalization;
using Utility;
using 数值部分;
using 角色部分.属性部分;
using 角色部分.玩家部分;

namespace 角色部分.详细数据部分.新;

/// <summary>Ranges for money, scrap, each basic attribute and each level kind's experience.</summary>
public sealed class 奖励
{
    public 奖励数值 金钱 = new();
    public 奖励数值 废品 = new();
    public Dictionary<基础属性类型, 奖励数值> 属性Dict = new();
    public Dictionary<等级类型, 奖励数值> 经验Dict = new();

    public 奖励()
    {
        foreach (基础属性类型 t in Enum.GetValues<基础属性类型>()) 属性Dict[t] = new 奖励数值();
        foreach (等级类型 t in Enum.GetValues<等级类型>()) 经验Dict[t] = new 奖励数值();
    }

    /// <summary>A deep copy: new ranges in the same order.</summary>
    public 奖励(奖励 other)
    {
        金钱 = new 奖励数值(other.金钱);
        废品 = new 奖励数值(other.废品);
        foreach (var pair in other.属性Dict) 属性Dict[pair.Key] = new 奖励数值(pair.Value);
        foreach (var pair in other.经验Dict) 经验Dict[pair.Key] = new 奖励数值(pair.Value);
    }

    /// <summary>
    /// From reward text already split at "_": each item is "word|min|max". Unknown words are skipped and a
    /// later item for the same word replaces the earlier range; a bound that is not a number throws a
    /// <see cref="FormatException"/>, which ends the import of the row that carries the text.
    /// </summary>
    public 奖励(IEnumerable<string> 文本) : this()
    {
        foreach (var item in 文本)
        {
            if (string.IsNullOrWhiteSpace(item)) continue;
            var tokens = item.Split('|');
            var range = 查找范围(tokens[0].Trim());
            if (range is null) continue;
            if (tokens.Length < 3)
            {
                throw new FormatException($"奖励“{item}”缺少最小值或最大值");
            }
            range.最小值 = 读数(tokens[1], item);
            range.最大值 = 读数(tokens[2], item);
        }
    }

    /// <summary>Reward text as a table cell holds it, items joined by "_"; an empty cell pays nothing.</summary>
    public static 奖励 解析(string 文本) => new(文本.Split('_'));

    /// <summary>Draws every range in order: money, scrap, attributes, experience; optionally into <see cref="玩家.当前奖励"/>.</summary>
    public void 生成实际值(bool 是否添加至奖励)
    {
        var total = 是否添加至奖励 ? 玩家.当前奖励 : null;
        float v = 金钱.生成值();
        if (total is not null) total.金钱 += v;
        v = 废品.生成值();
        if (total is not null) total.废品 += v;
        foreach (var pair in 属性Dict)
        {
            v = pair.Value.生成值();
            if (total is not null) total.属性Dict[pair.Key] += v;
        }
        foreach (var pair in 经验Dict)
        {
            v = pair.Value.生成值();
            if (total is not null) total.经验Dict[pair.Key] += v;
        }
    }

    public void 生成并添加奖励() => 生成实际值(true);

    /// <summary>The best case of the reward, one line per range whose upper end is not 0.</summary>
    public List<string> 生成最大值奖励描述()
    {
        var lines = new List<string>();
        if (金钱.最大值 != 0f) lines.Add("金钱" + 数字文本处理.符号本体数字(金钱.最大值) + "￥");
        if (废品.最大值 != 0f) lines.Add("废品" + 数字文本处理.符号本体数字(废品.最大值));
        foreach (var pair in 属性Dict)
        {
            if (pair.Value.最大值 != 0f)
                lines.Add(string.Format("<sprite={0}>{1}", (int)pair.Key, 数字文本处理.符号本体数字(pair.Value.最大值)));
        }
        foreach (var pair in 经验Dict)
        {
            if (pair.Value.最大值 != 0f)
                lines.Add(颜色.获取颜色等级(pair.Key) + 数字文本处理.符号本体数字(pair.Value.最大值) + "xp");
        }
        return lines;
    }

    private 奖励数值? 查找范围(string word) => word switch
    {
        "金钱" => 金钱,
        "废品" => 废品,
        "饱食度" => 属性Dict[基础属性类型.饱食度],
        "卫生" => 属性Dict[基础属性类型.卫生],
        "心情" => 属性Dict[基础属性类型.心情],
        "体格" => 经验Dict[等级类型.体格],
        "身手" => 经验Dict[等级类型.身手],
        "智力" => 经验Dict[等级类型.智力],
        "精神" => 经验Dict[等级类型.精神],
        _ => null,
    };

    private static float 读数(string token, string item)
    {
        if (float.TryParse(token.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out var v) && float.IsFinite(v))
            return v;
        throw new FormatException($"奖励“{item}”的数值“{token}”不是数字");
    }
}
