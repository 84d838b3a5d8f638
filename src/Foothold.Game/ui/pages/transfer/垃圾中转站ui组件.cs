/*
 * Presents today's search, whose results live in the player's 垃圾中转站系统 and not in the page. 组件显示前
 * draws the heaps from that result list, or resets them if no search was made. Clicking a heap
 * runs 选择新槽, which records card and index together; 拾取 claims the reward by that index and then
 * empties the card through 重置当前槽.
 */
using Foothold.Engine.Text;
using Foothold.Engine.UI;
using UI组件.页面.基类;
using UI组件.小组件;
using 管理器;
using 管理器.UI部分;
using 角色部分;
using 角色部分.玩家部分;

namespace UI组件.页面;

/// <summary>
/// The garbage transfer station's page: its late-afternoon hours, what a search costs, and the four heaps of
/// today's search. A heap worth something is chosen and picked up; a pick-up needs a heap chosen on this visit.
/// </summary>
public sealed class 垃圾中转站ui组件 : 可移动ui组件
{
    private const float 宽 = 1320f;
    private const float 高 = 650f;

    /// <summary>The heaps and the pick-up button; usable only after today's search.</summary>
    public UiGroup 翻找组件 = null!;

    public UiLabel 预计消耗文本 = null!;

    public UiLabel 时间描述文本 = null!;

    public UiButton 翻找Btn = null!;

    public UiButton 拾取Btn = null!;

    public readonly List<垃圾槽ui> 垃圾槽uiList = new(垃圾中转站结果数);

    public 垃圾槽ui? 当前垃圾槽ui;

    /// <summary>
    /// Index of the chosen heap in the result list; meaningful only while 当前垃圾槽ui is not null,
    /// since clearing the choice leaves the number as it was.
    /// </summary>
    public int 当前索引;

    private const int 垃圾中转站结果数 = 角色部分.系统部分.垃圾中转站系统.结果数量;

    private 玩家? _玩家;

    public static 垃圾中转站ui组件 布置(Foothold.Engine.Scenes.Scene scene) => 创建<垃圾中转站ui组件>(scene, Ui组件类型.垃圾中转站ui组件);

    protected override void 建立界面(UiGroup 根)
    {
        var 面板 = 界面构建.面板(根, "垃圾中转站面板", (1920f - 宽) / 2f, (1080f - 高) / 2f, 宽, 高);
        界面构建.文字(面板, "垃圾中转站标题", "垃圾中转站", 52, 0, 22, 宽, 70, 界面构建.标题色, HorizontalAlignment.Center);
        时间描述文本 = 界面构建.文字(面板, "中转站时间描述文本", "", 30, 60, 92, 宽 / 2f - 80, 100, 界面构建.正文色, HorizontalAlignment.Center);
        预计消耗文本 = 界面构建.文字(面板, "中转站预计消耗文本", "", 30, 宽 / 2f + 20, 92, 宽 / 2f - 80, 100, 界面构建.正文色, HorizontalAlignment.Center);
        翻找组件 = 面板.Add(new UiGroup("翻找组件"));
        // Covers the whole panel from its corner, so children of this group use the same
        // coordinates as children of the panel.
        翻找组件.Place(0, 0, 宽, 高);
        const float 卡宽 = 280f, 卡高 = 260f, 间隔 = 20f;
        // Centres the row: four cards of 280 with three gaps of 20 take 1180 of 1320, leaving 70
        // on either side.
        float 左 = (宽 - 垃圾中转站结果数 * 卡宽 - (垃圾中转站结果数 - 1) * 间隔) / 2f;
        for (int i = 0; i < 垃圾中转站结果数; i++)
        {
            垃圾槽uiList.Add(垃圾槽ui.建立(翻找组件, i, 左 + i * (卡宽 + 间隔), 200, 卡宽, 卡高));
        }
        拾取Btn = 界面构建.按钮(翻找组件, "拾取Btn", "拾取", 宽 / 2f - 450f, 高 - 126f, 260, 96);
        翻找Btn = 界面构建.按钮(面板, "翻找Btn", "翻找", 宽 / 2f - 130f, 高 - 126f, 260, 96);
        关闭Btn = 界面构建.按钮(面板, "中转站关闭Btn", "离开", 宽 / 2f + 190f, 高 - 126f, 260, 96, primary: false);
    }

    public override void 初始化(玩家 p)
    {
        base.初始化(p);
        for (int i = 0; i < 垃圾槽uiList.Count; i++)
        {
            垃圾槽uiList[i].初始化(选择新槽, i);
        }
        翻找Btn.OnClick.Add(翻找);
        拾取Btn.OnClick.Add(拾取);
    }

    public override void 组件显示前(玩家 p)
    {
        _玩家 = p;
        // 组件隐藏前 only hides the marker, so the choice from the last visit is dropped here.
        当前垃圾槽ui = null;
        var 中转站 = p.垃圾中转站系统;
        if (!中转站.是否翻动)
        {
            foreach (var slot in 垃圾槽uiList)
            {
                slot.重置();
                slot.卡片.显示标记(false);
            }
        }
        else
        {
            for (int k = 0; k < 中转站.中转站结果List.Count && k < 垃圾槽uiList.Count; k++)
            {
                var 结果 = 中转站.中转站结果List[k];
                垃圾槽uiList[k].显示结果(结果, 垃圾箱管理器.Instance?.获取中转站描述(结果) ?? "");
                垃圾槽uiList[k].卡片.显示标记(false);
            }
        }
        // Disables heaps and pick-up button together until a search exists; 翻找Btn sits outside the
        // group and follows the opening hours instead.
        翻找组件.Interactable = 中转站.是否翻动;
        bool 开放 = 中转站.地点开放时间.时间检测(中转站.翻找时间);
        翻找Btn.Interactable = 开放;
        预计消耗文本.Text = "预计消耗\n" + 中转站.获取中转站消耗描述();
        时间描述文本.Text = 中转站.地点开放时间.生成时间描述(开放);
        拾取Btn.Interactable = false;
    }

    public override void 组件隐藏前() => 当前垃圾槽ui?.卡片.显示标记(false);

    /// <summary>A heap with nothing in it cannot be chosen.</summary>
    public void 选择新槽(int i)
    {
        // Returns before the old marker is touched, so clicking an empty heap keeps the earlier
        // choice.
        if (垃圾槽uiList[i].当前结果 == 垃圾箱结果类型.无发现) return;
        当前垃圾槽ui?.卡片.显示标记(false);
        当前垃圾槽ui = 垃圾槽uiList[i];
        当前垃圾槽ui.卡片.显示标记(true);
        当前索引 = i;
        拾取Btn.Interactable = true;
    }

    public void 重置当前槽()
    {
        if (当前垃圾槽ui is null) return;
        当前垃圾槽ui.重置();
        // Written after 重置 so that the empty text is what remains on the card.
        当前垃圾槽ui.描述文本.Text = 垃圾槽ui.空空如也;
        当前垃圾槽ui.选择Btn.Interactable = false;
        当前垃圾槽ui.卡片.显示标记(false);
        当前垃圾槽ui = null;
        拾取Btn.Interactable = false;
    }

    private void 翻找() => _玩家?.行为系统.垃圾中转站翻找();

    private void 拾取()
    {
        if (_玩家 is null || 当前垃圾槽ui is null) return;
        // The reward is claimed before the reset clears the choice; a further click then finds no
        // chosen heap and returns, so one choice pays once.
        _玩家.垃圾中转站系统.获取奖励(当前索引);
        重置当前槽();
    }
}
