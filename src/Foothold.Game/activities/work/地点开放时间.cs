using System.Globalization;
using 管理器;

namespace 角色部分.详细数据部分.新;

/// <summary>One stretch of a place's opening hours, from an hour and minute to an hour and minute of the same day.</summary>
public sealed class 地点开放时间
{
    public int 开放时;
    public int 开放分;
    public int 结束时;
    public int 结束分;

    public 地点开放时间(int 开放时, int 开放分, int 结束时, int 结束分)
    {
        this.开放时 = 开放时;
        this.开放分 = 开放分;
        this.结束时 = 结束时;
        this.结束分 = 结束分;
    }

    /// <summary>From the four text tokens hour, minute, hour, minute; a token that is not a whole number throws <see cref="FormatException"/>.</summary>
    public 地点开放时间(string 开放时, string 开放分, string 结束时, string 结束分)
        : this(整数(开放时), 整数(开放分), 整数(结束时), 整数(结束分))
    {
    }

    public int 开放分钟 => 开放时 * 60 + 开放分;

    public int 结束分钟 => 结束时 * 60 + 结束分;

    /// <summary>Open strictly between the opening and the closing minute: at the very minute of opening it is not yet open.</summary>
    public bool 是否开放() => 开放分钟 < 时间管理器.总分钟 && 时间管理器.总分钟 < 结束分钟;

    /// <summary>Open now, and the day lasts long enough for the action; the closing time does not cut the action short.</summary>
    public bool 是否开放(int 持续时间) => 是否开放() && 时间管理器.总分钟 + 持续时间 < 时间管理器.结束分钟;

    public string 生成时间文本() => string.Format("{0:D2}:{1:D2} - {2:D2}:{3:D2}", 开放时, 开放分, 结束时, 结束分);

    private static int 整数(string text) =>
        int.TryParse(text.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var v)
            ? v
            : throw new FormatException($"“{text}”不是整数");
}
