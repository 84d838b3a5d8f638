using Foothold.Engine.Logging;
using Foothold.Engine.Reactive;
using Foothold.Engine.Scenes;
using UI组件.页面.基类;
using 角色部分.玩家部分;

namespace 管理器.UI部分;

/// <summary>
/// Opens and closes the pages and counts the open ones: while any is open the blocker covers the world, the
/// character stands still and the clock pauses; when the last one closes they resume. The count changes
/// before a page's own hooks run, so those already see the game paused.
/// </summary>
public sealed class Ui组件管理器 : Singleton<Ui组件管理器>
{
    /// <summary>The input blocker; shown while pages pause the game.</summary>
    public SceneObject? 阻断ui;

    public readonly Dictionary<Ui组件类型, 基础ui组件> ui组件Dict = new();

    public CallbackList 暂停时 { get; } = new();

    public CallbackList 恢复时 { get; } = new();

    public bool 是否已暂停 { get; private set; }

    /// <summary>The page last opened with a character.</summary>
    public Ui组件类型 当前组件;

    public static Observable<int> 当前页面数量 { get; private set; } = new(0);

    /// <summary>Called by the character at every start of a run.</summary>
    public void 初始化(Action 暂停移动, Action 恢复移动)
    {
        当前页面数量 = new Observable<int>(0);
        暂停时.Add(暂停移动);
        恢复时.Add(恢复移动);
        if (时间管理器.Instance is { } 时间)
        {
            暂停时.Add(时间.暂停时间);
            恢复时.Add(时间.恢复时间);
        }
        当前页面数量.Subscribe(暂停规则, until: SceneObject);
        登记场景页面();
    }

    /// <summary>Registers a page under its type; a second page of the same type replaces the first.</summary>
    public void 注册(基础ui组件 page) => ui组件Dict[page.组件类型] = page;

    public bool 是否已显示(Ui组件类型 t) => ui组件Dict.TryGetValue(t, out var page) && page.是否已显示;

    public void 显示(Ui组件类型 t)
    {
        if (查找(t) is not { } page || page.是否已显示) return;
        当前页面数量.Value += 1;
        page.显示();
    }

    public void 显示(Ui组件类型 t, 玩家 p)
    {
        if (查找(t) is not { } page || page.是否已显示) return;
        当前组件 = t;
        当前页面数量.Value += 1;
        page.显示(p);
    }

    public void 隐藏(Ui组件类型 t)
    {
        if (!ui组件Dict.TryGetValue(t, out var page) || !page.是否已显示) return;
        当前页面数量.Value -= 1;
        page.隐藏();
    }

    /// <summary>Closes whatever page was last opened with a character (the night uses it).</summary>
    public void 隐藏当前组件() => 隐藏(当前组件);

    public void 对页面进行操作(Ui组件类型 t)
    {
        if (是否已显示(t)) 隐藏(t);
        else 显示(t);
    }

    public void 更新当前组件() => 更新(当前组件);

    public void 更新(Ui组件类型 t)
    {
        if (ui组件Dict.TryGetValue(t, out var page)) page.更新ui();
    }

    private void 暂停规则(int n)
    {
        if (n > 0 && !是否已暂停)
        {
            阻断ui?.SetActive(true);
            暂停时.Invoke();
            是否已暂停 = true;
        }
        else if (n <= 0 && 是否已暂停)
        {
            阻断ui?.SetActive(false);
            是否已暂停 = false;
            恢复时.Invoke();
        }
    }

    // A page that is missing is not counted: counting it would pause the game with nothing to close.
    private 基础ui组件? 查找(Ui组件类型 t)
    {
        if (ui组件Dict.TryGetValue(t, out var page) && !page.IsDestroyed) return page;
        登记场景页面();
        if (ui组件Dict.TryGetValue(t, out page) && !page.IsDestroyed) return page;
        Log.Warning($"场景里没有页面“{t}”，无法打开");
        return null;
    }

    private void 登记场景页面()
    {
        foreach (var page in Scene.FindAll<基础ui组件>(includeInactive: true))
        {
            if (!ui组件Dict.TryGetValue(page.组件类型, out var known) || known.IsDestroyed) 注册(page);
        }
    }
}
