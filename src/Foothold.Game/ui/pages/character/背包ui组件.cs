/*
 * Shows the backpack's slots as widgets and passes the player's choice on to the backpack. 初始化
 * makes one widget per slot and subscribes to the slot's selection event; 选择 then marks the
 * widget, fills in the texts and sets the backpack's current slot, on which 使用 and 丢弃 act. Widgets
 * keep their place in 背包槽uiList while the backpack reorders its slots, so the two are matched by
 * slot reference and 排列 only moves widgets on screen.
 */
using Foothold.Engine.Text;
using Foothold.Engine.UI;
using UI组件.页面.基类;
using UI组件.小组件;
using 物品部分;
using 管理器;
using 管理器.UI部分;
using 角色部分.玩家部分;

namespace UI组件.页面;

/// <summary>
/// The backpack: one widget per slot, laid out in the order the backpack keeps its items; tap an item to read
/// it, then use it or throw it away.
/// </summary>
public sealed class 背包ui组件 : 可移动ui组件
{
    private const float 宽 = 1560f;
    private const float 高 = 820f;
    private const int 每行 = 6;
    private const float 间隔 = 20f;
    private const float 网格X = 50f;
    private const float 网格Y = 130f;

    public UiButton 使用Btn = null!;
    public UiButton 丢弃Btn = null!;
    /// <summary>Three random items for watching an advert.</summary>
    public UiButton 随机物品Btn = null!;
    public UiLabel 物品名称 = null!;
    public UiLabel 物品描述 = null!;
    public readonly List<背包槽ui> 背包槽uiList = [];
    public Action? 随机物品功能;

    /// <summary>
    /// Index into 背包槽uiList, not the slot's place in the backpack; -1 means nothing is chosen.
    /// </summary>
    private int _当前位置 = -1;
    private UiNode _网格 = null!;
    private 玩家? _玩家;

    public int 当前位置 => _当前位置;

    public static 背包ui组件 布置(Foothold.Engine.Scenes.Scene scene) => 创建<背包ui组件>(scene, Ui组件类型.背包ui组件);

    protected override void 建立界面(UiGroup 根)
    {
        var 面板 = 界面构建.面板(根, "背包面板", (1920f - 宽) / 2f, (1080f - 高) / 2f, 宽, 高);
        界面构建.文字(面板, "标题", "背包", 52, 0, 28, 宽, 70, 界面构建.标题色, HorizontalAlignment.Center);
        _网格 = 界面构建.节点(面板, "背包网格", 网格X, 网格Y, 每行 * (背包槽ui.边长 + 间隔), 高 - 网格Y - 40f);
        float 右 = 网格X + 每行 * (背包槽ui.边长 + 间隔) + 30f;
        float 右宽 = 宽 - 右 - 50f;
        物品名称 = 界面构建.文字(面板, "物品名称", "", 40, 右, 130, 右宽, 60, 界面构建.标题色);
        物品描述 = 界面构建.文字(面板, "物品描述", "点一件物品，看看它的用处。", 30, 右, 200, 右宽, 300, 界面构建.正文色);
        使用Btn = 界面构建.按钮(面板, "使用Btn", "使用", 右, 520, (右宽 - 20f) / 2f, 84, fontSize: 36f);
        // Two equal buttons with a gap of 20: if 右宽 were 400, each would be 190 wide and this one
        // would start 210 to the right of 右.
        丢弃Btn = 界面构建.按钮(面板, "丢弃Btn", "丢掉", 右 + (右宽 + 20f) / 2f, 520, (右宽 - 20f) / 2f, 84, primary: false, fontSize: 36f);
        随机物品Btn = 界面构建.按钮(面板, "随机物品Btn", "看广告领三件物品", 右, 620, 右宽, 72, primary: false, fontSize: 30f);
        随机物品Btn.Interactable = false;
        关闭Btn = 界面构建.按钮(面板, "关闭Btn", "关闭", 右, 高 - 110f, 右宽, 76, primary: false, fontSize: 34f);
    }

    public override void 初始化(玩家 p)
    {
        base.初始化(p);
        _玩家 = p;
        使用Btn.OnClick.Add(使用);
        丢弃Btn.OnClick.Add(丢弃);
        // Only stored here; 组件显示前 hands it to the advert button. 物品管理器 must exist by the time it
        // runs.
        随机物品功能 = () =>
        {
            for (int i = 0; i < 3; i++) p.玩家背包.添加物品(物品管理器.Instance!.获取随机物品(), 1, true);
        };
        广告测试.广告按钮.接上(随机物品Btn);
        var slots = p.玩家背包.背包槽List;
        for (int k = 0; k < slots.Count; k++)
        {
            var ui = 背包槽ui.建立(_网格, k);
            背包槽uiList.Add(ui);
            // Set before 初始化, so a change the widget reports from then on already leads to a new
            // layout.
            ui.变化时 = 排列;
            ui.初始化(slots[k]);
            slots[k].选择该槽时.Add(选择);
        }
        排列();
    }

    public override void 组件显示前(玩家 p)
    {
        _玩家 = p;
        音效管理器.Instance?.播放(音效类型.背包);
        广告测试.广告按钮.显示时(随机物品Btn, 随机物品功能);
        // The order may have changed while the page was closed.
        排列();
        更新按钮();
    }

    public override void 组件隐藏后()
    {
        // The backpack's current slot is cleared as well, so no choice carries over to the next
        // opening.
        base.组件隐藏后();
        清除选择();
    }

    /// <summary>Widgets follow the backpack's own order, which moves emptied slots to the end.</summary>
    public void 排列()
    {
        if (_玩家 is null) return;
        var slots = _玩家.玩家背包.背包槽List;
        for (int i = 0; i < slots.Count; i++)
        {
            var ui = 背包槽uiList.Find(u => ReferenceEquals(u.槽, slots[i]));
            // A slot without a widget is skipped, and its cell stays empty.
            if (ui is null) continue;
            // Six to a row: i = 8 lands in column 2 of row 1, counting from 0.
            ui.根.AnchoredPosition = new System.Numerics.Vector2(i % 每行 * (背包槽ui.边长 + 间隔), i / 每行 * (背包槽ui.边长 + 间隔));
        }
    }

    private void 选择(背包槽 slot)
    {
        // The old mark is removed while _当前位置 still points at it.
        if (_当前位置 >= 0) 背包槽uiList[_当前位置].显示标记(false);
        _当前位置 = 背包槽uiList.FindIndex(u => ReferenceEquals(u.槽, slot));
        if (_当前位置 >= 0) 背包槽uiList[_当前位置].显示标记(true);
        物品名称.Text = slot.获取物品名称();
        物品描述.Text = slot.获取物品描述();
        // Must come before 更新按钮, which reads the backpack's current slot.
        _玩家?.玩家背包.切换当前背包槽(slot);
        更新按钮();
    }

    private void 使用()
    {
        if (_玩家 is null) return;
        _玩家.玩家背包.使用当前物品();
        // While some of the item is left, the choice stays, so it can be used again without
        // another tap.
        if (_玩家.玩家背包.当前背包槽 is { 是否为空: true }) 清除选择();
        更新按钮();
    }

    private void 丢弃()
    {
        if (_玩家 is null) return;
        _玩家.玩家背包.丢弃当前物品();
        // The choice is dropped whether or not the slot still holds something.
        清除选择();
        更新按钮();
    }

    private void 清除选择()
    {
        if (_当前位置 >= 0) 背包槽uiList[_当前位置].显示标记(false);
        _当前位置 = -1;
        物品名称.Text = "";
        物品描述.Text = "";
        // The buttons are not refreshed here; callers do that, or 组件显示前 at the next opening.
        _玩家?.玩家背包.切换当前背包槽(null);
    }

    private void 更新按钮()
    {
        // With no player or no current slot, both buttons are off.
        var slot = _玩家?.玩家背包.当前背包槽;
        使用Btn.Interactable = slot is not null && slot.能否使用();
        丢弃Btn.Interactable = slot is { 是否为空: false };
    }
}
