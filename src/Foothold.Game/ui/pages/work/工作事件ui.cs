using Foothold.Engine.Core;
using Foothold.Engine.Text;
using Foothold.Engine.UI;
using UI组件.小组件;
using 数值部分;

namespace UI组件.页面.工作;

/// <summary>One event of the shift on the result page: what happened with its score, then what it paid.</summary>
public sealed class 工作事件ui
{
    public const int 效果行数 = 4;

    public readonly UiLabel 事件评分文本;
    public readonly List<UiLabel> 事件效果文本List = new(效果行数);

    public 工作事件ui(UiNode parent, string name, float x, float y, float w, float h)
    {
        界面构建.面板(parent, name, x, y, w, h, new Color(44, 40, 56, 255), 16f);
        事件评分文本 = 界面构建.文字(parent, name + "评分文本", "", 28, x + 14, y + 10, w - 28, 110, 界面构建.标题色, HorizontalAlignment.Center);
        for (int i = 0; i < 效果行数; i++)
        {
            var label = 界面构建.文字(parent, name + "效果" + i, "", 28, x + 14, y + 122 + i * 36, w - 28, 36, 界面构建.正文色, HorizontalAlignment.Center);
            label.ActiveSelf = false;
            事件效果文本List.Add(label);
        }
    }

    public void 更新(工作实际奖励 奖励)
    {
        // "event => outcome" on the first line and its score on the second, so the score never breaks in two.
        var text = 奖励.描述;
        int k = text.LastIndexOf(" => 评分", StringComparison.Ordinal);
        事件评分文本.Text = k > 0 ? text[..k] + "\n" + text[(k + 4)..] : text;
        行列表.显示(事件效果文本List, 奖励.生成奖励描述());
    }
}
