namespace 管理器.餐厅部分;

/// <summary>
/// When a place is open: intervals from one time of day to another, in minutes since midnight. Open means the
/// minute lies strictly inside an interval; staying open for a while means that span also ends inside it.
/// </summary>
public sealed class 营业时间
{
    private readonly List<(int 开始, int 结束)> _区间List = [];

    public 营业时间(params (int 开始小时, int 开始分, int 结束小时, int 结束分)[] 区间)
    {
        foreach (var (h1, m1, h2, m2) in 区间)
        {
            _区间List.Add((h1 * 60 + m1, h2 * 60 + m2));
        }
    }

    public bool 时间检测() => 时间检测(0);

    /// <summary>Open now, and still open <paramref name="持续时间"/> minutes from now.</summary>
    public bool 时间检测(int 持续时间) => 时间检测(时间管理器.总分钟, 持续时间);

    public bool 时间检测(int 当前分钟, int 持续时间)
    {
        foreach (var (开始, 结束) in _区间List)
        {
            if (当前分钟 > 开始 && 当前分钟 < 结束 && 当前分钟 + 持续时间 <= 结束)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>"开放中" in green or "未开放" in red, then the hours.</summary>
    public string 生成时间描述(bool 是否开放)
    {
        var 状态 = 是否开放 ? "<color=green>开放中</color>" : "<color=red>未开放</color>";
        var parts = new List<string>(_区间List.Count);
        foreach (var (开始, 结束) in _区间List)
        {
            parts.Add($"{开始 / 60:00}:{开始 % 60:00}-{结束 / 60:00}:{结束 % 60:00}");
        }
        return 状态 + "  营业时间 " + string.Join("，", parts);
    }
}
