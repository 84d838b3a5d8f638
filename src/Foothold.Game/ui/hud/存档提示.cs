using Foothold.Engine.Scenes;
using 提示部分;
using 系统部分;

namespace 管理器.UI部分;

/// <summary>
/// Tells the player that the day was kept: a short "已保存" notice after the save at the end of each day. The
/// save that opens a new run says nothing, as nothing has been played yet.
/// </summary>
public sealed class 存档提示 : Component
{
    public const string 已保存 = "已保存";

    private 时间管理器? _时间;
    private 存储系统? _存储;
    private bool _刚结束一天;

    protected override void Start()
    {
        _时间 = 时间管理器.Instance;
        _存储 = 存储系统.Instance;
        _时间?.每日结束时.Add(记下一天结束);
        _存储?.写盘后.Add(写盘后);
    }

    protected override void OnDestroy()
    {
        _时间?.每日结束时.Remove(记下一天结束);
        _存储?.写盘后.Remove(写盘后);
    }

    private void 记下一天结束() => _刚结束一天 = true;

    private void 写盘后(bool written)
    {
        if (!_刚结束一天) return;
        _刚结束一天 = false;
        if (written) 消息管理器.Instance?.添加消息(已保存);
    }
}
