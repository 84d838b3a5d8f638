using Foothold.Engine.Scenes;
using Foothold.Engine.UI;
using 角色部分.玩家部分;

namespace UI组件.小组件;

/// <summary>
/// One level track on the HUD: the level, a progress bar, and a button with a hint while skill points wait to
/// be spent. Holding the widget shows the experience numbers.
/// </summary>
public sealed class 等级ui : Component
{
    public 等级类型 等级类型;
    public UiButton 升级技能btn = null!;
    public UiLabel 等级文本 = null!;
    public UiNode 升级提示 = null!;
    public UiSlider 等级进度 = null!;
    public UiLabel 当前经验进度 = null!;

    private readonly Action<int> _更新等级;
    private readonly Action<int> _更新升级提示;
    private readonly Action<int, int> _更新当前经验;
    private Action? _升级回调;
    private 等级数据? _数据;

    public 等级ui()
    {
        _更新等级 = 更新等级;
        _更新升级提示 = 更新升级提示;
        _更新当前经验 = 更新当前经验;
    }

    public void 初始化(等级数据 d, Action c)
    {
        // Level and points each have one HUD listener: a second binding replaces the first.
        if (_数据 != null)
        {
            _数据.升级了.Remove(_更新等级);
            _数据.技能点数量变动时.Remove(_更新升级提示);
            _数据.获取经验时.Remove(_更新当前经验);
        }
        _数据 = d;
        d.升级了.Add(_更新等级);
        d.技能点数量变动时.Add(_更新升级提示);
        d.获取经验时.Add(_更新当前经验);
        更新等级(d.等级);
        更新升级提示(d.剩余技能点);
        更新当前经验(d.当前经验, d.当前等级所需经验);
        if (_升级回调 != null) 升级技能btn.OnClick.Remove(_升级回调);
        _升级回调 = c;
        升级技能btn.OnClick.Add(c);
    }

    protected override void OnDestroy()
    {
        if (_数据 == null) return;
        _数据.升级了.Remove(_更新等级);
        _数据.技能点数量变动时.Remove(_更新升级提示);
        _数据.获取经验时.Remove(_更新当前经验);
    }

    public void 更新等级(int l) => 等级文本.Text = l.ToString();

    public void 更新升级提示(int points)
    {
        升级提示.ActiveSelf = points > 0;
        升级技能btn.Interactable = points > 0;
    }

    public void 更新当前经验(int e, int r)
    {
        当前经验进度.Text = e + "xp/" + r + "xp";
        等级进度.SetValueWithoutNotify(r != 0 ? (float)e / r : 0f);
    }

    public void 按下() => 当前经验进度.ActiveSelf = true;

    public void 松开() => 当前经验进度.ActiveSelf = false;
}
