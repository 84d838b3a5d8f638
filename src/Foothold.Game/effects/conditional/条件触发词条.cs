using Utility;
using 角色部分.玩家部分;
using 角色部分.系统部分;

namespace 额外效果部分.条件词条部分;

/// <summary>
/// A perk that waits for a game event and then, with its chance, applies its inner effect. The inner
/// effect is written in the second-to-last token with "_" between its tokens; the value is the chance.
/// Taking the perk again first raises the chance by its own base chance, up to certain, and after that
/// strengthens what it gives.
/// </summary>
/// <remarks>
/// Each unit applied is undone by one removal, newest first, so a buff or tool that carries the perk
/// leaves it as it found it; the last removal unregisters it, and the next gain registers it afresh. The
/// object is shared by every use of its definition and may outlive a run (talents do), so registration is
/// tied to the character's own trigger system: a new character starts from the base chance.
/// </remarks>
public abstract class 条件触发词条 : 效果
{
    public 效果 效果;
    public float 触发概率;
    public bool 是否已添加;

    private readonly string[] _定义;
    private readonly int _固定参数个数;
    private readonly 词条触发效果 _回调;
    private 触发系统? _所在系统;
    private int _提高次数;
    private int _强化次数;

    /// <param name="固定参数个数">the kind's keys, which come before the inner effect's token.</param>
    protected 条件触发词条(string[] data, int 固定参数个数) : base(data)
    {
        _定义 = data;
        _固定参数个数 = 固定参数个数;
        触发概率 = 数值;
        效果 = 效果参数.内部效果(data, 固定参数个数);
        _回调 = 触发效果;
    }

    /// <summary>The callback this perk registers; removal looks for this same one.</summary>
    protected 词条触发效果 回调 => _回调;

    /// <summary>Registers this perk with the character's trigger system.</summary>
    public abstract void 添加至触发系统(玩家 玩家);

    /// <summary>Takes this perk's registration out of the character's trigger system.</summary>
    protected abstract void 移除自触发系统(玩家 玩家);

    /// <summary>Once registered, a further application is one repeat whatever the multiplier.</summary>
    public override void 获取效果(玩家 玩家, int 倍率)
    {
        if (是否已添加 && _所在系统 == 玩家.触发系统)
        {
            获取重复效果();
            return;
        }
        重置();
        添加至触发系统(玩家);
        _所在系统 = 玩家.触发系统;
        是否已添加 = true;
        for (int i = 1; i < 倍率; i++)
        {
            获取重复效果();
        }
    }

    /// <summary>Undoes the newest unit; the last one unregisters the perk.</summary>
    public sealed override void 移除效果(玩家 玩家)
    {
        if (!是否已添加 || _所在系统 != 玩家.触发系统)
        {
            return;
        }
        if (_强化次数 > 0)
        {
            _强化次数--;
            重建内部效果();
        }
        else if (_提高次数 > 0)
        {
            _提高次数--;
            触发概率 = 累计概率(_提高次数);
        }
        else
        {
            移除自触发系统(玩家);
            是否已添加 = false;
            _所在系统 = null;
        }
    }

    /// <summary>One more unit: a higher chance until it is certain, then a stronger inner effect.</summary>
    public void 获取重复效果()
    {
        if (触发概率 >= 1f)
        {
            效果.数值修改();
            _强化次数++;
        }
        else
        {
            触发概率 = MathF.Min(1f, 触发概率 + 数值);
            _提高次数++;
        }
    }

    /// <summary>Called by the trigger system when the event happens; a chance of 1 or more never fails.</summary>
    public void 触发效果(玩家 玩家)
    {
        if (随机.随机概率(触发概率))
        {
            效果.获取效果(玩家, 1);
        }
    }

    /// <summary>The chance as the texts show it: "(30%)".</summary>
    protected string 概率文本() => "(" + 数字文本处理.百分比数字(数值) + ")";

    private void 重置()
    {
        触发概率 = 数值;
        _提高次数 = 0;
        if (_强化次数 > 0)
        {
            _强化次数 = 0;
            重建内部效果();
        }
    }

    // Strengthening has no inverse on every kind, so the inner effect is built again from its definition
    // and strengthened as many times as still counts.
    private void 重建内部效果()
    {
        效果 = 效果参数.内部效果(_定义, _固定参数个数);
        for (int i = 0; i < _强化次数; i++)
        {
            效果.数值修改();
        }
    }

    // The chance after n raises, summed the same way the raises did it.
    private float 累计概率(int n)
    {
        float p = 数值;
        for (int i = 0; i < n; i++)
        {
            p = MathF.Min(1f, p + 数值);
        }
        return p;
    }
}
