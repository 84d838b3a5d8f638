using System.Globalization;
using 管理器;

namespace 角色部分;

/// <summary>One opening interval of a place, from an hour and minute to an hour and minute of the same day.</summary>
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

    /// <exception cref="FormatException">a token that is not a whole number.</exception>
    public 地点开放时间(string 开放时, string 开放分, string 结束时, string 结束分)
        : this(整数(开放时), 整数(开放分), 整数(结束时), 整数(结束分))
    {
    }

    public int 开放分钟 => 开放时 * 60 + 开放分;

    public int 结束分钟 => 结束时 * 60 + 结束分;

    /// <summary>Open strictly between the opening and the closing minute.</summary>
    public bool 是否开放() => 开放分钟 < 时间管理器.总分钟 && 时间管理器.总分钟 < 结束分钟;

    /// <summary>Open now, and the day lasts long enough for an action of <paramref name="持续时间"/> minutes.</summary>
    public bool 是否开放(int 持续时间) => 是否开放() && 时间管理器.总分钟 + 持续时间 < 时间管理器.结束分钟;

    public string 生成时间文本() => $"{开放时:D2}:{开放分:D2} - {结束时:D2}:{结束分:D2}";

    private static int 整数(string text) => int.Parse(text.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture);
}
