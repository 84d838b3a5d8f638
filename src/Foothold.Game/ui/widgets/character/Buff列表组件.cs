/*
 * Fills a scrolling column of buttons from a list of any type, over a pool that grows and is never
 * trimmed. 建立 makes the empty list and its "无" label; each 加载 then rewrites captions and click
 * actions in place, adds buttons only when the list outgrows the pool, and hides the surplus.
 * BuffUiList and _点击 share one index, so they must grow together.
 */
using Foothold.Engine.Core;
using Foothold.Engine.UI;

namespace UI组件.小组件.人物;

/// <summary>
/// A scrolling list of buff names, one button each; tapping one shows its description. Widgets are kept and
/// reused from one showing to the next.
/// </summary>
public sealed class Buff列表组件
{
    private static readonly Color 条目色 = new(64, 58, 80, 255);

    public UiScrollList 生成位置 = null!;
    public readonly List<UiButton> BuffUiList = [];
    private readonly List<Action> _点击 = [];
    public UiLabel 空列表文本 = null!;
    private string _名称 = "";

    public static Buff列表组件 建立(UiNode parent, string name, float x, float y, float w, float h)
    {
        var 组件 = new Buff列表组件();
        var list = new UiScrollList(name + "列表");
        list.Place(x, y, w, h);
        parent.Add(list);
        组件.生成位置 = list;
        组件._名称 = name;
        组件.空列表文本 = 界面构建.文字(parent, name + "空", "无", 28, x, y, w, 40, 界面构建.次要文字色);
        return 组件;
    }

    public void 加载<T>(IReadOnlyList<T> buffs, Func<T, string> 名称, Action<T> 点击)
    {
        const float 行高 = 52f;
        for (int i = 0; i < buffs.Count; i++)
        {
            var buff = buffs[i];
            if (i >= BuffUiList.Count)
            {
                // The handler outlives the loop, whose i is a single changing variable, so it
                // needs its own copy. It is added once and looks up _点击[index] at tap time; reuse
                // therefore swaps the action instead of stacking handlers.
                int index = i;
                var button = 界面构建.按钮(生成位置.Content, _名称 + i, "", 0, i * 行高, 生成位置.SizeDelta.X - 10f, 行高 - 8f, primary: false, fontSize: 28f);
                button.Color = 条目色;
                _点击.Add(() => { });
                button.OnClick.Add(() => _点击[index]());
                BuffUiList.Add(button);
            }
            var ui = BuffUiList[i];
            ui.Label!.Text = 名称(buff);
            ui.ActiveSelf = true;
            _点击[i] = () => 点击(buff);
        }
        for (int i = buffs.Count; i < BuffUiList.Count; i++)
        {
            BuffUiList[i].ActiveSelf = false;
        }
        // Hidden rows take no scroll room: 3 buffs give 156 whatever the pool holds.
        生成位置.ContentHeight = buffs.Count * 行高;
        空列表文本.ActiveSelf = buffs.Count == 0;
    }
}
