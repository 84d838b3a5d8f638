using 管理器;

namespace 角色部分;

/// <summary>
/// One stretch of a day in which a place lets the character in, from an hour and minute to an hour and minute.
/// Both ends are closed: a place open from 08:00 is not yet open at 08:00 exactly.
/// </summary>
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

    /// <summary>From the four tokens hour, minute, hour, minute; a token that is not a whole number throws <see cref="FormatException"/>.</summary>
    public 地点开放时间(string 开放时, string 开放分, string 结束时, string 结束分)
        : this(读数(开放时), 读数(开放分), 读数(结束时), 读数(结束分))
    {
    }

    public int 开放分钟 => 开放时 * 60 + 开放分;

    public int 结束分钟 => 结束时 * 60 + 结束分;

    public bool 是否开放() => 是否开放于(时间管理器.总分钟);

    /// <summary>Open now, and an action of <paramref name="持续时间"/> minutes started now ends before the day does (it may run past closing).</summary>
    public bool 是否开放(int 持续时间) => 是否开放于(时间管理器.总分钟, 持续时间, 时间管理器.结束分钟);

    public bool 是否开放于(int 分钟) => 开放分钟 < 分钟 && 分钟 < 结束分钟;

    public bool 是否开放于(int 分钟, int 持续时间, int 一天结束分钟) => 是否开放于(分钟) && 分钟 + 持续时间 < 一天结束分钟;

    /// <summary>Open at <paramref name="分钟"/>, and something of <paramref name="持续时间"/> minutes started then is over by closing.</summary>
    public bool 是否开放至关门(int 分钟, int 持续时间) => 是否开放于(分钟) && 分钟 + 持续时间 <= 结束分钟;

    public string 生成时间文本() => string.Format("{0:D2}:{1:D2} - {2:D2}:{3:D2}", 开放时, 开放分, 结束时, 结束分);

    private static int 读数(string token) =>
        int.TryParse(token.Trim(), System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var v)
            ? v
            : throw new FormatException($"开放时间“{token}”不是整数");
}
