using System.Globalization;
using SO.事件配置部分;
using 角色部分.详细数据部分.新;

namespace SO.非组件部分;

/// <summary>
/// Designer data of one outcome. Its table row reads: [0] unused, [1] name, [2] weight, [3] the subclass's own
/// column, [4] reward text ("_"-joined), [5] chance effects ("_"-joined definitions, empty for none).
/// </summary>
public class 事件结果配置
{
    public string 事件结果 = "";
    public float 结果概率;
    public 奖励 奖励 = new();
    public List<概率效果文本> 概率效果文本List = [];

    public 事件结果配置() { }

    /// <summary>Reads the shared columns; a missing column or a number that does not read throws <see cref="FormatException"/>.</summary>
    protected 事件结果配置(string[] 行)
    {
        事件结果 = 列(行, 1).Trim();
        if (事件结果.Length == 0) throw new FormatException("结果名称为空");
        结果概率 = 读数(行, 2);
        奖励 = 奖励.解析(可选列(行, 4));
        概率效果文本List = 概率效果文本.解析列表(可选列(行, 5));
    }

    protected static string 列(string[] 行, int index) =>
        index < 行.Length ? 行[index] : throw new FormatException($"缺少第{index + 1}列");

    protected static string 可选列(string[] 行, int index) => index < 行.Length ? 行[index] : "";

    protected static float 读数(string[] 行, int index)
    {
        var token = 列(行, index).Trim();
        if (float.TryParse(token, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) && float.IsFinite(v)) return v;
        throw new FormatException($"第{index + 1}列“{token}”不是数字");
    }
}
