using System.Numerics;
using Foothold.Engine.Scenes;
using Foothold.Engine.Tweens;
using Foothold.Engine.UI;
using 管理器.UI部分;
using 角色部分.玩家部分;

namespace UI组件.页面.基类;

/// <summary>
/// The base of every page type: it scales in from nothing when shown and back to nothing when hidden, and its
/// close button closes it through the manager. The page's widgets hang under <see cref="canvasGroup"/>.
/// </summary>
public abstract class 可移动ui组件 : 基础ui组件
{
    /// <summary>The page's widgets; it scales about its centre and turns the page's controls on and off.</summary>
    public UiGroup canvasGroup = null!;

    public UiButton? 关闭Btn;

    public Ease 显示方式 = Ease.OutBack;

    public Ease 隐藏方式 = Ease.InBack;

    public float 动画时间 = 0.3f;

    /// <summary>
    /// Creates a page of type <typeparamref name="T"/> in the page layer, closed, with its widgets built by
    /// <see cref="建立界面"/>, and registers it with the page manager.
    /// </summary>
    public static T 创建<T>(Scene scene, Ui组件类型 类型) where T : 可移动ui组件, new()
    {
        var group = new UiGroup(类型.ToString()) { IsFocusScope = true };
        group.Stretch();
        group.LocalScale = Vector2.Zero;
        var obj = 界面层级.绑定(scene, 界面层级.页面层, 类型.ToString(), group, active: false);
        var page = new T { 组件类型 = 类型, canvasGroup = group };
        obj.AddComponent(page);
        page.建立界面(group);
        页面区域.避开HUD(group);
        Ui组件管理器.Instance?.注册(page);
        return page;
    }

    /// <summary>Lays out the page's widgets under <paramref name="根"/> once, when the page is created.</summary>
    protected virtual void 建立界面(UiGroup 根) { }

    public override void 初始化()
    {
        是否第一次显示 = false;
        关闭Btn?.OnClick.Add(安全隐藏);
    }

    public override void 初始化(玩家 p)
    {
        是否第一次显示 = false;
        关闭Btn?.OnClick.Add(安全隐藏);
    }

    public override void 显示()
    {
        if (是否已显示) return;
        canvasGroup.Interactable = true;
        if (是否第一次显示) 初始化();
        组件显示前();
        SceneObject.SetActive(true);
        缩放(Vector2.One, 显示方式).OnComplete(组件显示后);
        是否已显示 = true;
    }

    public override void 显示(玩家 p)
    {
        if (是否已显示) return;
        canvasGroup.Interactable = true;
        if (是否第一次显示) 初始化(p);
        组件显示前(p);
        SceneObject.SetActive(true);
        缩放(Vector2.One, 显示方式);
        是否已显示 = true;
    }

    public override void 隐藏()
    {
        if (!是否已显示) return;
        canvasGroup.Interactable = false;
        组件隐藏前();
        缩放(Vector2.Zero, 隐藏方式).OnComplete(组件隐藏后);
        是否已显示 = false;
    }

    public override void 组件隐藏后() => SceneObject.SetActive(false);

    /// <summary>Hides at once: the page disappears, and the scale still runs down without a completion hook.</summary>
    public void 普通隐藏()
    {
        if (!是否已显示) return;
        组件隐藏前();
        组件隐藏后();
        缩放(Vector2.Zero, 隐藏方式);
        是否已显示 = false;
    }

    // Real time: a page opened during a fast-forward or a frozen long press still animates at its own pace.
    // A newer show or hide replaces the running one, so a late completion cannot undo it.
    private Tween 缩放(Vector2 目标, Ease ease)
    {
        var tweens = Engine.Tweens;
        tweens.KillTweensOf(canvasGroup);
        return canvasGroup.TweenScale(目标, 动画时间, tweens).SetEase(ease).SetUpdate(true);
    }
}
