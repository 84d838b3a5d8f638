/*
 * Lays out one row per 等级类型 value, 58 units apart, and ties each to the player's matching 等级数据. 建立
 * comes first, as 初始化 only walks the rows it made. From then on the data's own events drive the
 * labels, with no polling.
 */
using System.Globalization;
using Foothold.Engine.UI;
using Utility;
using 角色部分;
using 角色部分.玩家部分;

namespace UI组件.小组件.人物;

/// <summary>The character sheet's four level rows, kept current as experience comes in.</summary>
public sealed class 等级组件
{
    public readonly List<人物信息等级ui> 等级uiList = [];

    public static 等级组件 建立(UiNode parent, float x, float y, float w)
    {
        var 组件 = new 等级组件();
        int i = 0;
        foreach (var 类型 in Enum.GetValues<等级类型>())
        {
            组件.等级uiList.Add(人物信息等级ui.建立(parent, 类型, x, y + i * 58f, w));
            i++;
        }
        return 组件;
    }

    public void 初始化(玩家 p)
    {
        foreach (var ui in 等级uiList)
        {
            // The row's kind is the key, so 等级数据Dict needs an entry for every 等级类型 value.
            ui.初始化(p.等级系统.等级数据Dict[ui.等级类型]);
        }
    }
}

/// <summary>One level row: the kind in its colour, the level, and experience against the next level.</summary>
public sealed class 人物信息等级ui
{
    public 等级类型 等级类型;
    public UiLabel 等级文本 = null!;
    public UiLabel 经验文本 = null!;

    public static 人物信息等级ui 建立(UiNode parent, 等级类型 类型, float x, float y, float w)
    {
        var ui = new 人物信息等级ui { 等级类型 = 类型 };
        界面构建.文字(parent, 类型 + "名称", 颜色.获取颜色等级(类型), 32, x, y, 120, 50);
        ui.等级文本 = 界面构建.文字(parent, 类型 + "等级", "0", 32, x + 120, y, 100, 50, 界面构建.标题色);
        ui.经验文本 = 界面构建.文字(parent, 类型 + "经验", "", 28, x + 220, y + 2, w - 220, 50, 界面构建.次要文字色);
        return ui;
    }

    public void 初始化(等级数据 d)
    {
        // Meant to run once per row, since it adds subscriptions and removes none.
        d.获取经验时.Add(更新经验);
        d.升级了.Add(更新等级);
        // The events report only later changes, so the present values are written by hand here;
        // otherwise the row would keep its "0" and blank experience until the next gain.
        更新经验(d.当前经验, d.当前等级所需经验);
        更新等级(d.等级);
    }

    public void 更新经验(int 经验, int 所需) => 经验文本.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}XP", 经验, 所需);

    public void 更新等级(int 等级) => 等级文本.Text = string.Format(CultureInfo.InvariantCulture, "{0}", 等级);
}
