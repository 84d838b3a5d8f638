/*
 * Shows one talent and keeps its own copy of the level, which 天赋选择页面 must move in step with 天赋管理器.
 * 初始化 draws the row and passes its clicks to the page's callback.
 */
using Foothold.Engine.Scenes;
using Foothold.Engine.UI;
using 管理器;

namespace 主菜单部分;

/// <summary>One row of the talent page: the talent's name, price per level and level, selectable.</summary>
public sealed class 天赋ui : Component
{
    public const string 描述格式 = "{0}\n{1}点/级|等级：{2}/{3}";

    public UiImage 选择标记 = null!;

    public UiButton 选择按钮 = null!;

    public UiLabel 天赋描述文本 = null!;

    public 天赋效果 当前天赋效果 = null!;

    public Action<天赋ui>? Action;

    public int 当前天赋等级;

    public void 初始化(天赋效果 天赋效果, int 天赋等级, Action<天赋ui> action)
    {
        当前天赋效果 = 天赋效果;
        当前天赋等级 = 天赋等级;
        更新(0);
        Action = action;
        选择按钮.OnClick.Add(触发效果);
    }

    /// <summary>
    /// Takes a change, not a level: 0 only redraws. No limit is checked here, so callers pass 1 or
    /// -1 only after the manager has agreed.
    /// </summary>
    public void 更新(int 天赋等级变动)
    {
        当前天赋等级 += 天赋等级变动;
        天赋描述文本.Text = string.Format(描述格式, 当前天赋效果.效果名称, 当前天赋效果.每级消耗, 当前天赋等级, 当前天赋效果.最大等级);
    }

    public void 重置()
    {
        if (当前天赋等级 == 0) return;
        当前天赋等级 = 0;
        天赋描述文本.Text = string.Format(描述格式, 当前天赋效果.效果名称, 当前天赋效果.每级消耗, 0, 当前天赋效果.最大等级);
    }

    public void 触发效果() => Action?.Invoke(this);
}
