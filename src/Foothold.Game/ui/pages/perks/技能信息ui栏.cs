using Foothold.Engine.UI;
using 角色部分.玩家部分;
using 角色部分.详细数据部分;

namespace UI组件.页面.其他;

/// <summary>The taken perks of one level track, two to a line, scrolling when there are many.</summary>
public sealed class 技能信息ui栏
{
    private const float 行宽 = 420f;
    private const float 行高 = 76f;
    private const float 间隔 = 16f;

    public 等级类型 等级类型;

    /// <summary>The column itself; its switch shows and hides it.</summary>
    public UiScrollList 作用体 = null!;

    /// <summary>Where the rows are created.</summary>
    public UiNode 生成位置 = null!;

    public UiLabel 空提示 = null!;

    public readonly List<技能信息ui> 技能信息uiList = [];

    public Action<string>? 选择时;

    public static 技能信息ui栏 建立(UiNode parent, 等级类型 t, float x, float y, float w, float h)
    {
        var 列 = new 技能信息ui栏 { 等级类型 = t };
        列.作用体 = parent.Add(new UiScrollList(t + "技能栏"));
        列.作用体.Place(x, y, w, h);
        列.生成位置 = 列.作用体.Content;
        列.空提示 = UI组件.小组件.界面构建.文字(列.作用体, t + "空提示", "还没有" + t + "词条", 32, 0, 40, w, 60,
            UI组件.小组件.界面构建.次要文字色, Foothold.Engine.Text.HorizontalAlignment.Center);
        return 列;
    }

    /// <summary>Row k shows entry k; rows left over are emptied.</summary>
    public void 加载技能(List<技能信息> list)
    {
        for (int k = 0; k < list.Count; k++)
        {
            行(k).初始化(list[k].技能名称, list[k].技能数量);
        }
        for (int k = list.Count; k < 技能信息uiList.Count; k++)
        {
            技能信息uiList[k].清空();
        }
        空提示.ActiveSelf = list.Count == 0;
    }

    /// <summary>The row that holds the perk (or the first empty one) counts it; with none free a row is added.</summary>
    public void 添加新技能(string 名称)
    {
        空提示.ActiveSelf = false;
        foreach (var row in 技能信息uiList)
        {
            if (row.能否填充(名称))
            {
                row.更新名称(名称);
                return;
            }
        }
        行(技能信息uiList.Count).初始化(名称, 1);
    }

    private 技能信息ui 行(int k)
    {
        while (技能信息uiList.Count <= k)
        {
            int i = 技能信息uiList.Count;
            var row = 技能信息ui.建立(生成位置, 等级类型 + "技能" + i, i % 2 * (行宽 + 间隔), i / 2 * (行高 + 间隔), 行宽, 行高);
            row.选择时 = 名称 => 选择时?.Invoke(名称);
            技能信息uiList.Add(row);
        }
        return 技能信息uiList[k];
    }
}
