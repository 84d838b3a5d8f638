using Foothold.Engine.UI;

namespace UI组件.页面.工作;

/// <summary>
/// Text lines on a fixed list of labels: line k on label k, which is switched on; lines beyond the labels
/// are not shown; the labels after the last line are switched off up to the first one already off.
/// </summary>
public static class 行列表
{
    public static void 显示(List<UiLabel> labels, List<string> lines)
    {
        int n = 0;
        for (; n < lines.Count && n < labels.Count; n++)
        {
            labels[n].Text = lines[n];
            labels[n].ActiveSelf = true;
        }
        for (; n < labels.Count && labels[n].ActiveSelf; n++)
        {
            labels[n].ActiveSelf = false;
        }
    }
}
