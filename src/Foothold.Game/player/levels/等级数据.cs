using Foothold.Engine.Reactive;
using 管理器;

namespace 角色部分.玩家部分;

/// <summary>One experience track: its level, the experience towards the next one and its unspent skill points.</summary>
public sealed class 等级数据
{
    private readonly 等级曲线 _曲线;

    public 等级数据(等级类型 等级类型, 等级曲线 曲线)
    {
        this.等级类型 = 等级类型;
        _曲线 = 曲线;
        当前等级所需经验 = 曲线.所需经验(0, 0);
    }

    public 等级类型 等级类型 { get; }

    public int 等级 { get; internal set; }

    /// <summary>Bonus levels from effects; never saved, the effects restore it themselves.</summary>
    public int 临时等级修正 { get; set; }

    public int 当前经验 { get; internal set; }

    public int 当前等级所需经验 { get; internal set; }

    /// <summary>Permanent change of every requirement; a negative value lowers it.</summary>
    public int 经验折扣 { get; internal set; }

    public int 剩余技能点 { get; internal set; }

    public CallbackList<int> 升级了 { get; } = new();

    public CallbackList<int> 技能点数量变动时 { get; } = new();

    /// <summary>Called with (experience, requirement).</summary>
    public CallbackList<int, int> 获取经验时 { get; } = new();

    public int 获取修正后等级() => 等级 + 临时等级修正;

    /// <summary>True when at least one level was gained.</summary>
    public bool 增加经验(int n) => 增加经验(n, out _);

    /// <summary>
    /// Adds experience; every time it reaches the requirement the level rises with one skill point, the
    /// remainder carries over. Negative experience lowers the experience but never the level.
    /// </summary>
    public bool 增加经验(int n, out int 升级数)
    {
        升级数 = 0;
        当前经验 += n;
        if (当前经验 < 当前等级所需经验)
        {
            获取经验时.Invoke(当前经验, 当前等级所需经验);
            return false;
        }
        do
        {
            当前经验 -= 当前等级所需经验;
            等级 += 1;
            升级数 += 1;
            增加技能点(1);
            升级了.Invoke(等级);
            当前等级所需经验 = _曲线.所需经验(等级, 经验折扣);
            获取经验时.Invoke(当前经验, 当前等级所需经验);
        }
        while (当前等级所需经验 <= 当前经验);
        return true;
    }

    public void 增加技能点(int n)
    {
        音效管理器.Instance?.播放(音效类型.升级);
        剩余技能点 += n;
        技能点数量变动时.Invoke(剩余技能点);
    }

    public void 消耗技能点(int n)
    {
        剩余技能点 -= n;
        技能点数量变动时.Invoke(剩余技能点);
    }

    /// <summary>
    /// Changes the current requirement and every later one by n. The requirement is recomputed from the curve,
    /// so it keeps the curve's floor and matches what a continued run computes from the saved discount.
    /// </summary>
    public void 修改经验上限(int n)
    {
        经验折扣 += n;
        当前等级所需经验 = _曲线.所需经验(等级, 经验折扣);
        获取经验时.Invoke(当前经验, 当前等级所需经验);
    }

    /// <summary>Puts back a saved track without firing anything; the HUD reads the fields when it binds.</summary>
    internal void 恢复(int 等级, int 当前经验, int 剩余技能点, int 经验折扣)
    {
        this.等级 = 等级;
        this.当前经验 = 当前经验;
        this.剩余技能点 = 剩余技能点;
        this.经验折扣 = 经验折扣;
        当前等级所需经验 = _曲线.所需经验(等级, 经验折扣);
    }
}
