using Foothold.Engine.Scenes;
using 管理器.UI部分;
using 角色部分.玩家部分;

namespace UI组件.页面.基类;

/// <summary>
/// A full-screen page registered with the page manager under its type. Pages open and close through the
/// manager (<see cref="安全显示"/>, <see cref="安全隐藏"/>) so that its count of open pages stays right.
/// </summary>
public abstract class 基础ui组件 : Component
{
    public Ui组件类型 组件类型;

    /// <summary>The page has not been set up yet; its first show does it.</summary>
    public bool 是否第一次显示 = true;

    /// <summary>The page is open when the scene starts.</summary>
    public bool 是否默认显示;

    public bool 是否已显示 { get; protected set; }

    protected override void Awake()
    {
        if (是否默认显示)
        {
            初始化();
            是否已显示 = true;
        }
    }

    public abstract void 显示();

    public abstract void 显示(玩家 p);

    /// <summary>Pages redraw here; the manager calls it through 更新 and 更新当前组件.</summary>
    public virtual void 更新ui() { }

    public abstract void 隐藏();

    public virtual void 初始化() => 是否第一次显示 = false;

    public virtual void 初始化(玩家 p) { }

    public virtual void 组件显示前() { }

    public virtual void 组件显示后() { }

    public virtual void 组件隐藏前() { }

    public virtual void 组件隐藏后() { }

    public virtual void 组件显示前(玩家 p) { }

    public virtual void 组件显示后(玩家 p) { }

    public void 安全显示() => Ui组件管理器.Instance?.显示(组件类型);

    /// <summary>A page that closes itself calls this, never <see cref="隐藏"/>.</summary>
    public void 安全隐藏() => Ui组件管理器.Instance?.隐藏(组件类型);
}
