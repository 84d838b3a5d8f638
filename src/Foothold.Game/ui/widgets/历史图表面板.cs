/*
 * Frames a 历史图表 with its title, legend, day labels and money label. 建立 lays everything out with
 * the data labels blank; 设置 then hands the records to the chart and fills those labels from the
 * records and from the scale the chart worked out. The plot size is kept from 建立 so that the lines
 * are laid for the very size the chart was placed at.
 */
using Foothold.Engine.Text;
using Foothold.Engine.UI;
using Utility;
using 角色部分.系统部分;

namespace UI组件.小组件;

/// <summary>The run's chart with its frame, legend and scale labels, as the ending and death pages show it.</summary>
public sealed class 历史图表面板
{
    public const string 标题 = "这一路走来";

    private readonly float _图宽;
    private readonly float _图高;

    private 历史图表面板(历史图表 图表, UiLabel 起点, UiLabel 终点, UiLabel 金钱上限, float 图宽, float 图高)
    {
        this.图表 = 图表;
        起点文本 = 起点;
        终点文本 = 终点;
        金钱上限文本 = 金钱上限;
        _图宽 = 图宽;
        _图高 = 图高;
    }

    public 历史图表 图表 { get; }

    public UiLabel 起点文本 { get; }

    public UiLabel 终点文本 { get; }

    public UiLabel 金钱上限文本 { get; }

    public static 历史图表面板 建立(UiNode parent, float x, float y, float w, float h)
    {
        var 框 = 界面构建.面板(parent, "历史图表框", x, y, w, h, new Foothold.Engine.Core.Color(12, 10, 20, 200), 18f);
        界面构建.文字(框, "历史图表标题", 标题, 30, 24, 14, w - 48, 40, 界面构建.次要文字色);
        // Leaves 110 left and 50 right for the scale labels, 70 above for the title and 80 below
        // for days and legend: a 1000 × 500 panel gets an 840 × 350 plot.
        float 图宽 = w - 160f, 图高 = h - 150f;
        var 图表 = 框.Add(new 历史图表());
        图表.Place(110f, 70f, 图宽, 图高);
        var 金钱上限 = 界面构建.文字(框, "金钱上限文本", "", 22, 4, 56, 100, 30, 历史图表.金钱色, HorizontalAlignment.Right);
        界面构建.文字(框, "属性上限文本", "100", 22, w - 46, 56, 44, 30, 界面构建.次要文字色);
        var 起点 = 界面构建.文字(框, "起点文本", "", 22, 80, 74 + 图高, 120, 30, 界面构建.次要文字色);
        // Right-aligned, ending 30 past the plot's right edge, as 起点文本 begins 30 before its left
        // edge.
        var 终点 = 界面构建.文字(框, "终点文本", "", 22, 110 + 图宽 - 90, 74 + 图高, 120, 30, 界面构建.次要文字色, HorizontalAlignment.Right);
        float 图例Y = h - 50f;
        (string 名称, Foothold.Engine.Core.Color 颜色)[] 图例 =
        [
            ("金钱", 历史图表.金钱色), ("饱食度", 历史图表.饱食度色), ("卫生", 历史图表.卫生色), ("心情", 历史图表.心情色),
        ];
        float 图例X = 110f;
        foreach (var (名称, 颜色) in 图例)
        {
            框.Add(new UiImage("图例" + 名称) { Color = 颜色, CornerRadius = 4f }).Place(图例X, 图例Y + 10f, 28, 12);
            界面构建.文字(框, "图例文字" + 名称, 名称, 24, 图例X + 36, 图例Y - 2, 110, 34, 界面构建.正文色);
            图例X += 150f;
        }
        return new 历史图表面板(图表, 起点, 终点, 金钱上限, 图宽, 图高);
    }

    public void 设置(IReadOnlyList<每日记录> 记录List)
    {
        图表.设置(记录List, _图宽, _图高);
        // Takes the first and last records as they stand, so the list must be in day order. A
        // single record fills only the start label; an empty list blanks both.
        起点文本.Text = 记录List.Count > 0 ? $"第{记录List[0].天数}天" : "";
        终点文本.Text = 记录List.Count > 1 ? $"第{记录List[^1].天数}天" : "";
        // Must follow 图表.设置, which computes 金钱上限. That is at least 10, so an empty list still gets
        // a label.
        金钱上限文本.Text = 数字文本处理.价格处理(图表.金钱上限);
    }
}
