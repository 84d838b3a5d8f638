/*
 * Builds the character sheet's widgets once, then refills them from the player in 组件显示前 at each
 * opening. The static text builders turn the player's attribute, extra attribute and state
 * dictionaries into lines of text, and the two buff lists are loaded from the player's buff
 * systems. 初始化 connects the static description hooks of both buff classes to the 更新状态信息 overloads,
 * which write into the shared description label. 组件显示前 has to run before a lasting buff is
 * described, because the days left are counted from the 当前天数 it stores.
 */
using System.Globalization;
using Foothold.Engine.Text;
using Foothold.Engine.UI;
using UI组件.页面.基类;
using UI组件.小组件;
using UI组件.小组件.人物;
using Buff部分.持久部分;
using Buff部分.短暂部分;
using Utility;
using 管理器;
using 管理器.UI部分;
using 角色部分.属性部分;
using 角色部分.玩家部分;

namespace UI组件.页面;

/// <summary>
/// The character sheet: the three basic attributes, the four levels, the extra attributes that shape a day,
/// the buffs of both kinds (tap one to read it), the character's states and how long they have survived.
/// </summary>
public sealed class 人物信息ui组件 : 可移动ui组件
{
    private const float 宽 = 1500f;
    // Tall enough for the content, short enough to sit below the attribute panel once moved clear of the HUD.
    private const float 高 = 830f;

    /// <summary>The extra attributes a player can act on, shown with their current value.</summary>
    public static readonly (额外属性类型 类型, string 名称, bool 是否百分比)[] 展示的额外属性 =
    [
        (额外属性类型.速度, "行走速度", false),
        (额外属性类型.废品携带上限, "废品携带上限", false),
        (额外属性类型.废品单价, "废品单价加成", false),
        (额外属性类型.商店花费, "商店花费", true),
        (额外属性类型.小贩花费, "小贩花费", true),
        (额外属性类型.每日醒来时间, "每日醒来时间", false),
        (额外属性类型.垃圾箱更新概率, "垃圾箱刷新概率", true),
        (额外属性类型.剩饭生病概率, "吃剩饭生病概率", true),
        (额外属性类型.偷窃惩罚概率, "偷窃被抓概率", true),
    ];

    public const string 状态提示 = "点一个状态，看看它的效果。";

    /// <summary>
    /// Both delegates are static and assigned rather than added to, so the page initialised last is
    /// the one that receives the descriptions.
    /// </summary>
    public static Action<持久buff数据>? 点击持久Buff;
    public static Action<短暂Buff数据>? 点击短暂Buff;

    public UiLabel 状态描述文本 = null!;
    public UiLabel 生存天数文本 = null!;
    public UiLabel 基础属性文本 = null!;
    public UiLabel 额外属性文本 = null!;
    public UiLabel 状态文本 = null!;
    public 等级组件 等级组件 = null!;
    public Buff列表组件 持久Buff组件 = null!;
    public Buff列表组件 短暂Buff组件 = null!;
    /// <summary>
    /// The day on which the page was last opened, kept so that 更新状态信息 can turn an end date into
    /// days left.
    /// </summary>
    public int 当前天数;

    private 玩家? _玩家;

    public static 人物信息ui组件 布置(Foothold.Engine.Scenes.Scene scene) => 创建<人物信息ui组件>(scene, Ui组件类型.人物信息ui组件);

    protected override void 建立界面(UiGroup 根)
    {
        var 面板 = 界面构建.面板(根, "人物信息面板", (1920f - 宽) / 2f, (1080f - 高) / 2f, 宽, 高);
        界面构建.文字(面板, "标题", "人物信息", 52, 0, 28, 宽, 70, 界面构建.标题色, HorizontalAlignment.Center);

        界面构建.文字(面板, "基础属性标题", "基础属性", 34, 60, 120, 420, 46, 界面构建.标题色);
        基础属性文本 = 界面构建.文字(面板, "基础属性文本", "", 32, 60, 170, 440, 150);
        界面构建.文字(面板, "等级标题", "等级", 34, 60, 330, 420, 46, 界面构建.标题色);
        等级组件 = 等级组件.建立(面板, 60, 380, 440);
        生存天数文本 = 界面构建.文字(面板, "生存天数文本", "", 32, 60, 640, 440, 100);

        界面构建.文字(面板, "额外属性标题", "生活状况", 34, 540, 120, 420, 46, 界面构建.标题色);
        // The box spans 170 to 590 but the next heading starts at 560, so the list has 390 units
        // of clear height. Check that room before adding a row to 展示的额外属性.
        额外属性文本 = 界面构建.文字(面板, "额外属性文本", "", 28, 540, 170, 440, 420);
        // Right under the nine lines of the list, so that three lines of permits still clear the close button.
        界面构建.文字(面板, "状态标题", "身份与许可", 34, 540, 560, 420, 46, 界面构建.标题色);
        // 610 + 120 = 730, exactly where the close button begins (高 - 100), and the two overlap
        // horizontally, so the box cannot grow downwards.
        状态文本 = 界面构建.文字(面板, "状态文本", "", 28, 540, 610, 440, 120);

        界面构建.文字(面板, "持久Buff标题", "长期状态（按天）", 34, 1020, 120, 440, 46, 界面构建.标题色);
        持久Buff组件 = Buff列表组件.建立(面板, "持久Buff", 1020, 170, 420, 200);
        界面构建.文字(面板, "短暂Buff标题", "短期状态（按分钟）", 34, 1020, 390, 440, 46, 界面构建.标题色);
        短暂Buff组件 = Buff列表组件.建立(面板, "短暂Buff", 1020, 440, 420, 160);
        var 描述底 = 界面构建.面板(面板, "状态描述底", 1020, 620, 420, 120, new Foothold.Engine.Core.Color(40, 36, 52, 255), 14f);
        状态描述文本 = 界面构建.文字(描述底, "状态描述文本", "", 26, 16, 10, 390, 104, 界面构建.正文色);

        关闭Btn = 界面构建.按钮(面板, "关闭Btn", "关闭", 宽 / 2f - 130f, 高 - 100f, 260, 76, primary: false, fontSize: 34f);
    }

    public override void 初始化(玩家 p)
    {
        base.初始化(p);
        _玩家 = p;
        等级组件.初始化(p);
        // The delegate's parameter type picks the overload: the lasting buff here, the short one
        // on the next line.
        点击持久Buff = 更新状态信息;
        点击短暂Buff = 更新状态信息;
        // The lambda looks up 点击持久Buff when it is called, so replacing that delegate later takes
        // effect without setting the hook again.
        持久buff数据.显示描述时 = b => 点击持久Buff?.Invoke(b);
        短暂Buff数据.显示描述时 = b => 点击短暂Buff?.Invoke(b);
    }

    public override void 组件显示前(玩家 p)
    {
        _玩家 = p;
        // Falls back to day 0 when there is no time manager.
        当前天数 = 时间管理器.Instance?.当前天数() ?? 0;
        // Drops the buff text read during the previous opening.
        状态描述文本.Text = 状态提示;
        var 缴纳 = p.缴纳系统.生成缴纳次数文本();
        生存天数文本.Text = string.Format(CultureInfo.InvariantCulture, "您已生存:{0}天\n身份费用{1}", 当前天数, 缴纳);
        基础属性文本.Text = 基础属性描述(p);
        额外属性文本.Text = 额外属性描述(p);
        状态文本.Text = 状态描述(p);
        // Each list gets the buffs, a way to name one and the action that asks a buff to describe
        // itself; the hooks set in 初始化 carry a description back to this page.
        持久Buff组件.加载(p.持久Buff系统.持久BuffList, b => b.buff名称, b => b.显示描述());
        短暂Buff组件.加载(p.短暂Buff系统.短暂BuffList, b => b.buff名称, b => b.显示描述());
    }

    /// <summary>
    /// A buff ending on day 12 and read on day 9 shows 3 days left. The description runs straight
    /// into 剩余, so any separator must come from 描述 itself.
    /// </summary>
    public void 更新状态信息(持久buff数据 b) =>
        状态描述文本.Text = string.Format(CultureInfo.InvariantCulture, "{0}\n{1}剩余{2}日", b.buff名称, b.描述, b.消散日期 - 当前天数);

    /// <summary>
    /// Minutes left come from the buff as they stand at the call; the text does not count down by
    /// itself.
    /// </summary>
    public void 更新状态信息(短暂Buff数据 b) =>
        状态描述文本.Text = string.Format(CultureInfo.InvariantCulture, "{0}\n{1}剩余{2}分钟", b.buff名称, b.描述, b.剩余时间);

    /// <summary>Current and maximum values are shown floored, so a bar at 99.6 never reads as full.</summary>
    public static string 基础属性描述(玩家 p)
    {
        var lines = new List<string>(3);
        foreach (var (类型, 属性) in p.基础属性Dict)
        {
            // The key's own name is printed after its mapped symbol, so renaming a key changes
            // what the player reads.
            lines.Add(string.Format(CultureInfo.InvariantCulture, "{0} {1}  {2}/{3}", Ui映射.基础属性ui映射(类型), 类型,
                (int)MathF.Floor(属性.当前值.Value), (int)MathF.Floor(属性.最大值.Value)));
        }
        return string.Join("\n", lines);
    }

    public static string 额外属性描述(玩家 p)
    {
        var lines = new List<string>(展示的额外属性.Length);
        foreach (var (类型, 名称, 百分比) in 展示的额外属性)
        {
            // An attribute the player lacks is left out, so the list may be shorter than the
            // table.
            if (!p.额外属性Dict.TryGetValue(类型, out var 属性)) continue;
            float v = 属性.最终数值.Value;
            // The waking hour is tested before the percent flag and is shown as a whole hour.
            // Halves round to the even hour: 6.5 gives 6:00 and 7.5 gives 8:00.
            string 数值 = 类型 == 额外属性类型.每日醒来时间
                ? string.Format(CultureInfo.InvariantCulture, "{0}:00", (int)MathF.Round(v, MidpointRounding.ToEven))
                : 百分比 ? 数字文本处理.百分比数字(v) : 数字文本处理.非百分比数字处理(v);
            lines.Add(名称 + "：" + 数值);
        }
        return string.Join("\n", lines);
    }

    public static string 状态描述(玩家 p)
    {
        var 可以 = new List<string>();
        foreach (var (类型, 开) in p.状态类型Dict)
        {
            // The state's identifier is itself the text shown, so renaming one changes the page.
            if (开) 可以.Add(类型.ToString());
        }
        return 可以.Count == 0 ? "暂时什么也做不了" : string.Join("、", 可以);
    }
}
