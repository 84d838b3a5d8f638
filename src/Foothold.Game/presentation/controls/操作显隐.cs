using Foothold.Engine.Scenes;
using Foothold.Engine.UI;
using UI组件.页面;
using 可交互部分;
using 管理器.UI部分;
using 角色部分.玩家部分;

namespace 额外组件;

/// <summary>
/// The on-screen controls are put away while a page is open or the black screen of an action or the night is
/// up: they do nothing then, and a page lies where the walk buttons would be. A button held as they go still
/// hears its release, so the character never walks on by itself. The key prompts over the buildings in reach
/// go with them: over a tall building they would stick out above the page's top edge, cut in half.
/// </summary>
public sealed class 操作显隐 : Component
{
    public UiNode? 操作层;

    public 玩家交互检测? 检测;

    // The prompts put away with the controls, given back when they return to those still in reach; a prompt
    // the object itself put out meanwhile (a bin once dug) stays out.
    private readonly List<可交互物件> _收起的提示 = new(8);

    public static bool 应显示() =>
        Ui组件管理器.当前页面数量.Value == 0 && !(黑场过渡.Instance is { } 黑场 && 黑场.组.ActiveSelf);

    protected override void Start() => 检测 ??= Scene.FindFirst<玩家交互检测>();

    protected override void LateUpdate()
    {
        if (操作层 == null) return;
        bool 显示 = 应显示();
        if (操作层.ActiveSelf == 显示) return;
        操作层.ActiveSelf = 显示;
        if (显示) 放回提示();
        else 收起提示();
    }

    private void 收起提示()
    {
        _收起的提示.Clear();
        if (检测 is null) return;
        foreach (var obj in 检测.可交互物件List)
        {
            if (obj.指示器 is not { ActiveSelf: true } 提示) continue;
            提示.SetActive(false);
            _收起的提示.Add(obj);
        }
    }

    private void 放回提示()
    {
        foreach (var obj in _收起的提示)
        {
            if (!obj.IsDestroyed && 检测 is not null && 检测.可交互物件List.Contains(obj)) obj.指示器?.SetActive(true);
        }
        _收起的提示.Clear();
    }
}
