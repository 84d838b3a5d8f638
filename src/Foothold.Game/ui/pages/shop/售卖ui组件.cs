using Foothold.Engine.Input;
using Foothold.Engine.Text;
using Foothold.Engine.UI;
using Utility;
using UI组件.页面.基类;
using UI组件.小组件;
using 管理器;
using 管理器.UI部分;
using 管理器.建筑部分;
using 物品部分;
using 角色部分.属性部分;
using 角色部分.玩家部分;

namespace UI组件.页面;

/// <summary>
/// What the shop and stall pages share: a card per shelf, the chosen item's name, description and steal chance,
/// and buy, steal, re-roll and take-all buttons. The arrows and Enter work the page like any other; W steals.
/// Stealing is offered as soon as an item is chosen, at a stall as in a shop.
/// </summary>
public abstract class 售卖ui组件 : 可移动ui组件
{
    public const string 刷新次数格式 = "刷新次数({0})";

    private const float 宽 = 1500f;
    private const float 卡宽 = 260f, 卡高 = 200f, 间隔 = 24f, 卡区顶 = 100f;
    private const float 高 = 640f;

    // Between the name board over the building and the on-screen controls along the bottom.
    private const float 顶 = 218f;

    public UiButton 购买Btn = null!;
    public UiButton 刷新Btn = null!;
    public UiButton 偷窃Btn = null!;

    /// <summary>Everything at once after a rewarded advert; this build shows no adverts, so it stays disabled.</summary>
    public UiButton 获得全部Btn = null!;

    public UiLabel 物品名称 = null!;
    public UiLabel 物品描述 = null!;
    public UiLabel 窃取概率文本 = null!;
    public UiLabel 刷新次数文本 = null!;
    public UiLabel 标题 = null!;
    public UiLabel 金钱文本 = null!;

    public readonly List<售卖槽ui> 售卖槽uiList = [];

    public 售卖槽ui? 当前售卖槽ui;

    /// <summary>The take-all reward, run once an advert has been watched.</summary>
    public Action 获取全部功能 = static () => { };

    private 玩家? _玩家;
    private IDisposable? _刷新次数订阅;
    private IDisposable? _金钱订阅;

    /// <summary>"商店" or "商贩": the prefix of the page's widget names.</summary>
    protected abstract string 前缀 { get; }

    protected abstract int 卡片数 { get; }

    protected abstract int 每行卡片数 { get; }

    protected abstract 额外属性类型 花费属性 { get; }

    protected abstract bool 是否商店 { get; }

    /// <summary>The building whose page is open.</summary>
    protected abstract 售卖建筑? 当前建筑 { get; }

    protected abstract void 刷新当前建筑();

    protected abstract void 加载当前物品槽(int 索引);

    protected override void 建立界面(UiGroup 根)
    {
        var 面板 = 界面构建.面板(根, 前缀 + "面板", (1920f - 宽) / 2f, 顶, 宽, 高);
        标题 = 界面构建.文字(面板, 前缀 + "标题", "", 48, 0, 18, 宽, 64, 界面构建.标题色, HorizontalAlignment.Center);
        金钱文本 = 界面构建.文字(面板, 前缀 + "金钱文本", "", 30, 宽 - 420, 30, 380, 44, 界面构建.正文色, HorizontalAlignment.Right);

        float 区宽 = 3 * 卡宽 + 2 * 间隔;
        for (int i = 0; i < 卡片数; i++)
        {
            var (x, y) = 卡片位置(i, 卡片数);
            售卖槽uiList.Add(售卖槽ui.建立(面板, 前缀, i, x, y, 卡宽, 卡高));
        }

        float 右 = 60f + 区宽 + 60f, 右宽 = 宽 - 右 - 60f;
        var 说明 = 界面构建.面板(面板, 前缀 + "说明底", 右, 卡区顶, 右宽, 2 * 卡高 + 间隔, new Foothold.Engine.Core.Color(38, 35, 50, 255), 18f);
        物品名称 = 界面构建.文字(说明, 前缀 + "物品名称", "", 40, 24, 16, 右宽 - 48, 56, 界面构建.标题色);
        物品描述 = 界面构建.文字(说明, 前缀 + "物品描述", "", 30, 24, 76, 右宽 - 48, 270, 界面构建.正文色);
        窃取概率文本 = 界面构建.文字(说明, 前缀 + "窃取概率文本", "", 32, 24, 2 * 卡高 + 间隔 - 64f, 右宽 - 48, 50, 界面构建.次要文字色);

        float 按钮宽 = 250f, 按钮间隔 = 28f, 按钮y = 高 - 104f;
        float bx = (宽 - 5 * 按钮宽 - 4 * 按钮间隔) / 2f;
        购买Btn = 界面构建.按钮(面板, 前缀 + "购买Btn", "购买", bx, 按钮y, 按钮宽, 84, fontSize: 36);
        偷窃Btn = 界面构建.按钮(面板, 前缀 + "偷窃Btn", "偷窃 W", bx + (按钮宽 + 按钮间隔), 按钮y, 按钮宽, 84, fontSize: 36);
        刷新Btn = 界面构建.按钮(面板, 前缀 + "刷新Btn", "刷新", bx + 2 * (按钮宽 + 按钮间隔), 按钮y, 按钮宽, 84, primary: false, fontSize: 36);
        获得全部Btn = 界面构建.按钮(面板, 前缀 + "获得全部Btn", "全部拿走", bx + 3 * (按钮宽 + 按钮间隔), 按钮y, 按钮宽, 84, primary: false, fontSize: 36);
        关闭Btn = 界面构建.按钮(面板, 前缀 + "关闭Btn", "离开", bx + 4 * (按钮宽 + 按钮间隔), 按钮y, 按钮宽, 84, primary: false, fontSize: 36);
        刷新次数文本 = 界面构建.文字(面板, 前缀 + "刷新次数文本", "", 30, 60, 30, 400, 44, 界面构建.次要文字色);
    }

    public override void 初始化(玩家 p)
    {
        base.初始化(p);
        _玩家 = p;
        购买Btn.OnClick.Add(() => 购买当前物品(_玩家!));
        偷窃Btn.OnClick.Add(() => 窃取当前物品(_玩家!));
        刷新Btn.OnClick.Add(刷新);
        获取全部功能 = 获取全部;
        获得全部Btn.OnClick.Add(禁用按钮);
        for (int i = 0; i < 售卖槽uiList.Count; i++)
        {
            售卖槽uiList[i].初始化(i, 更新ui);
        }
    }

    public override void 组件显示前(玩家 p)
    {
        _玩家 = p;
        // Adverts are not part of this build: taking everything is never offered.
        获得全部Btn.Interactable = false;
        _刷新次数订阅?.Dispose();
        _刷新次数订阅 = p.技能系统.刷新次数.Subscribe(更新刷新次数文本, callNow: true);
        _金钱订阅?.Dispose();
        标题.Text = 当前建筑?.建筑物名称 ?? "";
        载入货品(p);
        _金钱订阅 = p.货币系统.货币数量.Subscribe(金钱变动, callNow: true);
    }

    public override void 组件隐藏前()
    {
        当前售卖槽ui?.取消选择();
        当前售卖槽ui = null;
        _刷新次数订阅?.Dispose();
        _刷新次数订阅 = null;
        _金钱订阅?.Dispose();
        _金钱订阅 = null;
    }

    private void 金钱变动(float v)
    {
        金钱文本.Text = "现有 " + 数字文本处理.价格处理(v);
        foreach (var ui in 售卖槽uiList)
        {
            ui.标价(v);
        }
    }

    public void 更新刷新次数文本(int 刷新次数)
    {
        刷新次数文本.Text = string.Format(刷新次数格式, 刷新次数);
        刷新Btn.Interactable = 刷新次数 > 0;
    }

    /// <summary>Choosing a shelf: its item's name, description and steal chance, and buying and stealing become possible.</summary>
    public void 更新ui(int 索引)
    {
        if (索引 < 0 || 索引 >= 售卖槽uiList.Count || 售卖槽uiList[索引].当前槽 is not { } slot)
        {
            return;
        }
        购买Btn.Interactable = true;
        偷窃Btn.Interactable = true;
        当前售卖槽ui?.取消选择();
        当前售卖槽ui = 售卖槽uiList[索引];
        当前售卖槽ui.选择();
        加载当前物品槽(索引);
        物品名称.Text = slot.获取物品名称();
        物品描述.Text = slot.获取物品描述();
        窃取概率文本.Text = "窃取(" + 数字文本处理.百分比数字(slot.窃取概率) + ")";
    }

    public void 购买当前物品(玩家 p)
    {
        if (当前售卖槽ui?.当前槽 is not { } slot)
        {
            return;
        }
        if (售卖行为.购买(p, slot) == 交易结果.成功)
        {
            售出一件(slot);
        }
    }

    public void 窃取当前物品(玩家 p)
    {
        if (当前售卖槽ui?.当前槽 is not { } slot)
        {
            return;
        }
        switch (售卖行为.窃取(p, slot, 是否商店))
        {
            case 交易结果.成功:
                售出一件(slot);
                break;
            case 交易结果.被发现:
                安全隐藏();
                break;
        }
    }

    /// <summary>The take-all button's first handler: one advert per visit.</summary>
    public void 禁用按钮() => 获得全部Btn.Interactable = false;

    /// <summary>With a refresh left, new stock now; the page then waits for a new choice.</summary>
    public void 刷新()
    {
        if (_玩家 is not { } p || p.技能系统.刷新次数.Value <= 0)
        {
            return;
        }
        刷新当前建筑();
        p.技能系统.刷新次数.Value -= 1;
        当前售卖槽ui?.取消选择();
        当前售卖槽ui = null;
        载入货品(p);
    }

    // W steals the chosen item; choosing and the other buttons go through the page's keyboard focus.
    protected override void Update()
    {
        if (!是否已显示 || 黑场过渡.是否过渡中 || _玩家 is not { } p)
        {
            return;
        }
        if (Engine.Input.WasPressed(Key.W) && 偷窃Btn.IsInteractableInHierarchy)
        {
            窃取当前物品(p);
        }
    }

    // Cards fill rows from the top left of the card area; a single row sits in its middle, so a stall's two
    // heaps do not hang at the top of an empty page.
    private (float x, float y) 卡片位置(int i, int 数量)
    {
        float 区宽 = 3 * 卡宽 + 2 * 间隔, 区高 = 2 * 卡高 + 间隔;
        float 左 = 60f + (区宽 - (每行卡片数 * 卡宽 + (每行卡片数 - 1) * 间隔)) / 2f;
        int 行数 = Math.Max(1, (数量 + 每行卡片数 - 1) / 每行卡片数);
        float 顶 = 卡区顶 + MathF.Max(0f, (区高 - (行数 * 卡高 + (行数 - 1) * 间隔)) / 2f);
        return (左 + i % 每行卡片数 * (卡宽 + 间隔), 顶 + i / 每行卡片数 * (卡高 + 间隔));
    }

    // Prices and steal chances for today's stock, every card redrawn, nothing chosen.
    private void 载入货品(玩家 p)
    {
        var slots = 当前建筑?.售卖槽List ?? [];
        售卖行为.定价(p, slots, 花费属性);
        for (int k = 0; k < 售卖槽uiList.Count; k++)
        {
            var ui = 售卖槽uiList[k];
            var (x, y) = 卡片位置(k, Math.Min(slots.Count, 售卖槽uiList.Count));
            ui.移到(x, y);
            ui.显示(k < slots.Count);
            ui.当前槽 = k < slots.Count ? slots[k] : null;
            bool 已拥有 = ui.当前槽 is { 是否为空: false, 当前物品: not 消耗品 } s && p.玩家背包.道具检测(s.获取物品名称());
            ui.更新ui(已拥有);
            ui.标价(p.货币系统.货币数量.Value);
        }
        购买Btn.Interactable = false;
        偷窃Btn.Interactable = false;
        物品名称.Text = "";
        物品描述.Text = slots.Count == 0 ? "今天没有货" : "选一件看看";
        窃取概率文本.Text = "";
    }

    // Buying or a clean theft took one piece: buying goes on while the shelf has stock.
    private void 售出一件(售卖槽 slot)
    {
        bool 有货 = !slot.是否为空;
        购买Btn.Interactable = 有货;
        偷窃Btn.Interactable = 有货;
        当前售卖槽ui!.更新ui(false);
    }

    private void 获取全部()
    {
        if (_玩家 is not { } p || 当前建筑 is not { } building)
        {
            return;
        }
        售卖行为.获取全部(p, building.售卖槽List);
        foreach (var ui in 售卖槽uiList)
        {
            ui.更新ui(false);
        }
        购买Btn.Interactable = 当前售卖槽ui?.当前槽 is { 是否为空: false };
        偷窃Btn.Interactable = 购买Btn.Interactable;
    }
}
