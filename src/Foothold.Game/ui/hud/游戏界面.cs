/*
 * Builds widget trees in code and pairs them with scene objects whose components drive them. 布置
 * must run first, and it leaves the numbers blank; 绑定 then finds the HUD components in the scene
 * by type and connects them to the character, skipping a panel that is not there. 界面层级.绑定 puts a
 * tree into its named layer, so which layer covers which does not depend on the order of calls in
 * 布置. The attribute and level panels are filled by looping over their enums, so a new enum value
 * adds a row or a card.
 */
using System.Numerics;
using Foothold.Engine.Core;
using Foothold.Engine.Scenes;
using Foothold.Engine.Text;
using Foothold.Engine.UI;
using UI控件;
using UI组件.小组件;
using UI组件.页面;
using Utility;
using 提示部分;
using 管理器;
using 管理器.UI部分;
using 角色部分.属性部分;
using 角色部分.玩家部分;

namespace UI组件;

/// <summary>
/// The game scene's own UI: the HUD (attributes, clock, money, scrap, levels), the blocker that covers the
/// world while a page is open, the notices, the centre message, the building name plate and the black
/// overlay of transitions. The character binds the HUD to its numbers when its run starts.
/// </summary>
public static class 游戏界面
{
    public const int 消息槽数量 = 6;

    private static readonly Color 阻断色 = new(10, 8, 16, 110);
    private static readonly Color 槽底色 = new(58, 52, 64);
    /// <summary>
    /// A value added to 基础属性类型 needs a colour here too: 布置属性面板 indexes this table with every enum
    /// value, and a missing key throws.
    /// </summary>
    private static readonly Dictionary<基础属性类型, Color> 属性色 = new()
    {
        [基础属性类型.饱食度] = new Color(236, 168, 72),
        [基础属性类型.卫生] = new Color(96, 182, 226),
        [基础属性类型.心情] = new Color(236, 112, 140),
    };

    /// <summary>
    /// Ui组件管理器 should be in the scene before this runs, because 布置阻断 looks it up just once to hand
    /// over the blocker.
    /// </summary>
    public static void 布置(Scene scene)
    {
        scene.Create(nameof(系统管理器)).AddComponent<系统管理器>();
        布置阻断(scene);
        var hud = new UiNode("HUD");
        hud.Stretch();
        var hud物体 = 界面层级.绑定(scene, 界面层级.HUD层, "HUD", hud);
        布置属性面板(scene, hud物体, hud);
        布置中段(scene, hud物体, hud);
        布置等级面板(scene, hud物体, hud);
        角色按钮管理.布置(scene, hud物体, hud);
        人物页面布置.确保存在(scene);
        技能页面布置.布置(scene);
        布置消息(scene);
        布置核心消息(scene);
        布置建筑名称(scene);
        布置新手提示(scene);
        黑场过渡.布置(scene);
    }

    /// <summary>Ties the HUD found in the scene to the character's money, scrap, levels and attributes.</summary>
    public static void 绑定(玩家 p)
    {
        var scene = p.Scene;
        if (scene.FindFirst<中段ui组件>() is { } 中段)
        {
            // Add only reports later changes, so the present amount is pushed by hand below; the
            // money's Subscribe does that itself through callNow and ends with the character's
            // scene object.
            p.废品系统.废品数量改变时.Add(中段.更新废品数量);
            p.货币系统.货币数量.Subscribe(中段.更新金钱, callNow: true, until: p.SceneObject);
            中段.更新废品数量(p.废品系统.废品数量, p.废品系统.最大废品数量);
        }
        if (scene.FindFirst<等级系统ui控件>() is { } 等级面板)
        {
            foreach (var ui in 等级面板.等级uiList)
            {
                var t = ui.等级类型;
                // The lambda postpones 加载词条 until the widget calls it, with the type of this very
                // card.
                ui.初始化(p.等级系统.等级数据Dict[t], () => p.技能系统.加载词条(t));
            }
        }
        if (scene.FindFirst<基础属性ui控件>() is { } 属性面板)
        {
            foreach (var ui in 属性面板.基础属性ui组件List)
            {
                // The widget's own type picks the attribute, so the order of the list does not
                // matter, but a type absent from 基础属性Dict throws.
                ui.初始化(p.基础属性Dict[ui.基础属性类型]);
            }
        }
    }

    private static void 布置阻断(Scene scene)
    {
        var 阻断 = new UiImage("阻断ui") { Color = 阻断色, BlocksPointer = true };
        阻断.Stretch();
        // Starts inactive, so the world is neither dimmed nor cut off from the pointer until the
        // object is switched on; the manager receives that object rather than the image.
        var obj = 界面层级.绑定(scene, 界面层级.阻断层, "阻断ui", 阻断, active: false);
        if (scene.FindFirst<Ui组件管理器>() is { } 管理) 管理.阻断ui = obj;
    }

    private static void 布置属性面板(Scene scene, SceneObject hud物体, UiNode hud)
    {
        var 面板 = 界面构建.面板(hud, "属性面板", 24, 20, 580, 204, radius: 20f);
        var 控件 = scene.Create("基础属性ui控件", hud物体).AddComponent<基础属性ui控件>();
        int row = 0;
        foreach (var t in Enum.GetValues<基础属性类型>())
        {
            // Rows are 62 apart and 56 high: three rows start at 14, 76 and 138, and the last ends
            // at 194, inside the panel's 204. A fourth would need a taller panel.
            float y = 14 + row * 62;
            界面构建.文字(面板, t + "图标", Ui映射.基础属性ui映射(t), 44, 18, y, 60, 56, valign: VerticalAlignment.Middle);
            var 槽 = 面板.Add(new UiSlider(t + "槽")
            {
                TrackColor = 槽底色,
                FillColor = 属性色[t],
                HandleSize = 0f,
                Interactable = false,
            });
            // The slider's box is taller than its row but shares its middle: y - 20 + 96 / 2 and y
            // + 56 / 2 both give y + 28, level with the texts.
            槽.Place(76, y - 20, 200, 96);
            var 数值 = 界面构建.文字(面板, t + "数值", "", 30, 290, y, 140, 56, valign: VerticalAlignment.Middle);
            数值.Wrap = false;
            var 消耗 = 界面构建.文字(面板, t + "消耗", "", 24, 430, y, 146, 56, 界面构建.次要文字色, valign: VerticalAlignment.Middle);
            消耗.Wrap = false;
            var ui = scene.Create(t + "ui", 控件.SceneObject).AddComponent(new 基础属性ui组件
            {
                基础属性类型 = t, 实时数值 = 数值, 消耗数值 = 消耗, ui槽 = 槽,
            });
            控件.基础属性ui组件List.Add(ui);
            row++;
        }
    }

    private static void 布置中段(Scene scene, SceneObject hud物体, UiNode hud)
    {
        // The day hangs under the strip like a tab, so the strip keeps its room for the money.
        var 天数牌 = 界面构建.面板(hud, "天数牌", 664, 92, 150, 58, radius: 16f);
        var 天数 = 界面构建.文字(天数牌, "天数", "", 32, 0, 8, 150, 50, 界面构建.标题色, HorizontalAlignment.Center, VerticalAlignment.Middle);
        // Added after the day plate so that it draws over it: the plate starts at 92 and the strip
        // ends at 20 + 84 = 104, which tucks the plate's top 12 units underneath.
        var 面板 = 界面构建.面板(hud, "中段", 640, 20, 620, 84, radius: 20f);
        界面构建.图片(面板, "时钟图标", "ui/clock", 18, 14, 56, 56);
        var 时间 = 界面构建.文字(面板, "时间", "", 40, 82, 0, 140, 84, valign: VerticalAlignment.Middle);
        界面构建.图片(面板, "金钱图标", "ui/coin", 226, 14, 56, 56);
        var 金钱 = 界面构建.文字(面板, "金钱", "", 40, 290, 0, 160, 84, 界面构建.标题色, valign: VerticalAlignment.Middle);
        界面构建.图片(面板, "废品图标", "ui/scrap", 452, 14, 56, 56);
        var 废品 = 界面构建.文字(面板, "废品", "", 40, 516, 0, 100, 84, valign: VerticalAlignment.Middle);
        scene.Create("中段ui组件", hud物体).AddComponent(new 中段ui组件 { 时间 = 时间, 金钱 = 金钱, 废品 = 废品, 天数 = 天数 });
        // Needs no widget of its own and may be created before 布置消息, since it looks up
        // 消息管理器.Instance only when a save has been written.
        scene.Create(nameof(存档提示), hud物体).AddComponent<存档提示>();
    }

    private static void 布置等级面板(Scene scene, SceneObject hud物体, UiNode hud)
    {
        var 控件 = scene.Create("等级系统ui控件", hud物体).AddComponent<等级系统ui控件>();
        int i = 0;
        foreach (var t in Enum.GetValues<等级类型>())
        {
            // Cards are 140 wide at a step of 152, which leaves gaps of 12: the first three start
            // at 1296, 1448 and 1600.
            float x = 1296 + i * 152;
            var 区域 = hud.Add(new 按住区域(t + "等级") { Color = 界面构建.面板边色, CornerRadius = 20f });
            区域.Place(x, 20, 140, 128);
            // Inset by 3 on every side (140 - 6 = 134, 128 - 6 = 122, radius 20 - 3 = 17), so the
            // area's own colour shows as an even border. It lets the pointer through, or presses
            // would not reach the 按住区域 below.
            var 底 = 区域.Add(new UiImage(t + "等级底") { Color = 界面构建.面板色, CornerRadius = 17f, BlocksPointer = false });
            底.Place(3, 3, 134, 122);
            界面构建.文字(区域, t + "名称", t.ToString(), 28, 14, 10, 80, 40, 界面构建.次要文字色);
            var 等级 = 界面构建.文字(区域, t + "等级文本", "", 46, 14, 44, 80, 56, valign: VerticalAlignment.Middle);
            var 进度 = 区域.Add(new UiSlider(t + "进度")
            {
                TrackColor = 槽底色, FillColor = 界面构建.标题色, HandleSize = 0f, Interactable = false, BlocksPointer = false,
            });
            进度.Place(12, 94, 116, 36);
            var 按钮 = 界面构建.按钮(区域, t + "升级", "+", 84, 44, 46, 46, fontSize: 40f);
            var 提示 = 区域.Add(new UiImage(t + "升级提示") { Color = 界面构建.悬停色, CornerRadius = 9f, BlocksPointer = false });
            提示.Place(118, -6, 18, 18);
            // Hangs under the HUD rather than the card, below the card's lower edge at 148. Its
            // middle, x - 20 + 90, matches the card's x + 70.
            var 经验 = 界面构建.文字(hud, t + "经验", "", 26, x - 20, 156, 180, 36, 界面构建.正文色, HorizontalAlignment.Center);
            经验.ActiveSelf = false;
            var ui = scene.Create(t + "ui", 控件.SceneObject).AddComponent(new 等级ui
            {
                等级类型 = t, 升级技能btn = 按钮, 等级文本 = 等级, 升级提示 = 提示, 等级进度 = 进度, 当前经验进度 = 经验,
            });
            区域.按下时.Add(ui.按下);
            // 松开时 also fires when the press is cancelled, so 松开 is called even if the pointer
            // never comes up normally.
            区域.松开时.Add(ui.松开);
            控件.等级uiList.Add(ui);
            i++;
        }
    }

    // The notices stack up the left edge between the attribute panel and the walk buttons, narrow enough to stay
    // beside every page; each sits on a dark plate so it reads over the bright day sky as well as the night.
    public const float 消息区左 = 40f, 消息区宽 = 300f, 消息槽底 = 836f, 消息槽高 = 48f, 消息槽间距 = 58f;
    private static readonly Color 消息底色 = new(20, 18, 28, 190);

    private static void 布置消息(Scene scene)
    {
        var 区 = new UiNode("消息区");
        区.Stretch();
        var 槽 = new UiLabel[消息槽数量];
        for (int i = 0; i < 消息槽数量; i++)
        {
            // Slot 1 is the lowest and later ones climb: the first starts at 836 - 48 = 788, the
            // sixth at 788 - 5 * 58 = 498, well under the attribute panel's end at 224.
            float y = 消息槽底 - 消息槽高 - i * 消息槽间距;
            槽[i] = 界面构建.文字(区, "消息槽" + (i + 1), "", 30, 消息区左, y, 消息区宽, 消息槽高, valign: VerticalAlignment.Middle);
            槽[i].Wrap = false;
            槽[i].Backdrop = 消息底色;
        }
        // The slots are set before the component is added because its Awake turns their opacity to
        // 0, and the notice queue takes a slot as free only when it is nearly transparent.
        界面层级.绑定(scene, 界面层级.提示层, nameof(消息管理器), 区).AddComponent(new 消息管理器 { 消息槽 = 槽 });
    }

    private static void 布置核心消息(Scene scene)
    {
        var 文本 = new UiLabel("核心消息")
        {
            FontSize = 60f, Color = 界面构建.标题色, Alignment = HorizontalAlignment.Center, VerticalAlignment = VerticalAlignment.Middle,
        };
        // Y grows downward, so -180 lifts the message above the middle of the screen.
        文本.Centered(1400f, 110f, 0f, -180f);
        界面层级.绑定(scene, 界面层级.提示层, nameof(核心消息提示), 文本).AddComponent(new 核心消息提示 { 消息文本 = 文本 });
    }

    // Above the characters' heads and below the HUD, clear of the centre message and of the controls; kept
    // just tall enough for two lines, so that a passer-by's speech bubble and the key prompt over a low
    // building stay readable under it.
    private static void 布置新手提示(Scene scene)
    {
        var 外框 = new UiNode("新手提示");
        外框.Stretch();
        // Starts at x 390, to the right of the notices, which end at 40 + 300 = 340. Inside, the
        // text ends at 32 + 850 = 882, before the button at 912.
        var 面板 = 界面构建.面板(外框, "新手提示面板", 390, 428, 1140, 112, radius: 22f);
        var 文本 = 界面构建.文字(面板, "新手提示文本", "", 30, 32, 8, 850, 96, 界面构建.正文色, valign: VerticalAlignment.Middle);
        var 关闭 = 界面构建.按钮(面板, "不再提示Btn", "不再提示", 912, 24, 196, 64, primary: false, fontSize: 30f);
        // The outer frame is bound, not the panel: 新手提示 hides only the panel, so its scene object
        // stays active and its Update can go on looking for the next hint.
        界面层级.绑定(scene, 界面层级.提示层, nameof(新手提示), 外框)
            .AddComponent(new 新手提示 { 面板 = 面板, 文本 = 文本, 关闭提示Btn = 关闭 });
    }

    private static void 布置建筑名称(Scene scene)
    {
        var 外框 = new UiNode("建筑名称提示");
        外框.Stretch();
        var 背景 = 外框.Add(new UiImage("建筑名称背景") { Color = 界面构建.面板色, CornerRadius = 22f, BlocksPointer = false });
        背景.AnchorMin = 背景.AnchorMax = new Vector2(0.5f, 0f);
        // With the pivot in its middle the plate opens out evenly to all sides of the point 200
        // below the top edge when 建筑物名称提示 animates its size from zero.
        背景.Pivot = new Vector2(0.5f, 0.5f);
        背景.AnchoredPosition = new Vector2(0f, 200f);
        var 名称 = 背景.Add(new UiLabel("建筑名称")
        {
            FontSize = 40f, Color = 界面构建.标题色, Alignment = HorizontalAlignment.Center, VerticalAlignment = VerticalAlignment.Middle,
        });
        名称.Stretch();
        // In the controls' layer the plate lies behind the blocker and the pages, so an open page
        // covers it.
        界面层级.绑定(scene, 界面层级.操作层, nameof(建筑物名称提示), 外框)
            .AddComponent(new 建筑物名称提示 { 背景 = 背景, 建筑物名称 = 名称 });
    }
}
