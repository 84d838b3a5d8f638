using Foothold.Engine.Core;
using Foothold.Engine.UI;
using UI组件.小组件;

namespace UI组件.页面.其他;

/// <summary>One taken perk in the skills page's list: "name *count"; tapping it shows what the perk does.</summary>
public sealed class 技能信息ui
{
    public const string 文本格式 = "{0} *{1}";

    private static readonly Color 行色 = new(48, 44, 62, 255);

    public UiButton 选择Btn = null!;
    public UiLabel 技能名称文本 = null!;
    public string 技能名称 = "";
    public int 技能数量;

    /// <summary>Called with the row's perk name when it is tapped.</summary>
    public Action<string>? 选择时;

    public static 技能信息ui 建立(UiNode parent, string name, float x, float y, float w, float h)
    {
        var ui = new 技能信息ui();
        ui.选择Btn = 界面构建.按钮(parent, name, "", x, y, w, h, primary: false, fontSize: 34f);
        ui.选择Btn.Color = 行色;
        ui.技能名称文本 = ui.选择Btn.Label!;
        ui.选择Btn.OnClick.Add(ui.选择);
        ui.选择Btn.ActiveSelf = false;
        return ui;
    }

    /// <summary>An empty row, or one that already holds this perk, can take it.</summary>
    public bool 能否填充(string 名称) => 技能数量 == 0 || 技能名称 == 名称;

    public void 初始化(string 名称, int 数量)
    {
        技能名称 = 名称;
        技能数量 = 数量;
        重绘();
    }

    /// <summary>The perk was taken once more (or for the first time, on an empty row).</summary>
    public void 更新名称(string 名称)
    {
        技能名称 = 名称;
        技能数量 += 1;
        重绘();
    }

    public void 清空()
    {
        技能名称 = "";
        技能数量 = 0;
        选择Btn.ActiveSelf = false;
    }

    private void 重绘()
    {
        技能名称文本.Text = string.Format(文本格式, 技能名称, 技能数量);
        选择Btn.ActiveSelf = 技能数量 > 0;
    }

    private void 选择() => 选择时?.Invoke(技能名称);
}
