/*
 * Opens and closes a page in one step: a call that finds the page already in the wanted state does
 * nothing, the first show runs the setup, and both hooks run before 是否已显示 changes.
 */
using 角色部分.玩家部分;

namespace UI组件.页面.基类;

/// <summary>A page that appears and disappears with its scene object, without animation.</summary>
public abstract class 普通ui组件 : 基础ui组件
{
    public override void 显示()
    {
        if (是否已显示) return;
        if (是否第一次显示) 初始化();
        组件显示前();
        SceneObject.SetActive(true);
        组件显示后();
        是否已显示 = true;
    }

    public override void 显示(玩家 p)
    {
        if (是否已显示) return;
        if (是否第一次显示) 初始化();
        组件显示前(p);
        SceneObject.SetActive(true);
        组件显示后(p);
        是否已显示 = true;
    }

    public override void 隐藏()
    {
        if (!是否已显示) return;
        组件隐藏前();
        SceneObject.SetActive(false);
        组件隐藏后();
        是否已显示 = false;
    }
}
