/*
 * Lets the player spend talent points from the main menu. 布置 builds the page hidden, and its first
 * opening runs Start, where 初始化 makes a row for each of the manager's talents, selects the first
 * and wires the buttons. A row click changes 当前天赋ui, on which 增加 and 减少 act. 天赋管理器 decides whether
 * a change is allowed and holds the points, while each row mirrors its level for display, so both
 * must change together. Closing disables the object, which saves.
 */
using Foothold.Engine.Core;
using Foothold.Engine.Scenes;
using Foothold.Engine.Text;
using Foothold.Engine.UI;
using UI组件.小组件;
using 管理器;

namespace 主菜单部分;

/// <summary>
/// The main menu's talent page: a row per talent, the points left, and add, remove, reset and back. What is
/// chosen here takes hold at the next new game; the choice is saved whenever the page closes.
/// </summary>
public sealed class 天赋选择页面 : Component
{
    public const string 点数格式 = "当前天赋点数：{0}";
    public const string 生效说明 = "天赋在下一次开始新游戏时生效，正在进行的一局不受影响。";

    private const float 面板X = 110f, 面板Y = 70f, 宽 = 1700f, 高 = 940f;
    private const float 行宽 = 540f, 行高 = 112f;

    private static readonly Color 选中色 = new(255, 214, 140);

    /// <summary>Where the rows are laid.</summary>
    public UiNode 生成位置 = null!;

    public UiLabel 点数文本 = null!;

    public UiLabel 名称文本 = null!;

    public UiLabel 效果文本 = null!;

    public UiButton 增加按钮 = null!, 减少按钮 = null!, 重置按钮 = null!, 返回按钮 = null!;

    public 天赋ui? 当前天赋ui;

    public List<天赋ui> 天赋uiList = [];

    /// <summary>Builds the page, hidden, over everything the menu has built so far.</summary>
    public static 天赋选择页面 布置(Scene scene)
    {
        var root = new UiImage("天赋选择页面") { Color = new Color(0, 0, 0, 170), BlocksPointer = true };
        root.Stretch();
        var 面板 = 界面构建.面板(root, "天赋面板", 面板X, 面板Y, 宽, 高);
        界面构建.文字(面板, "天赋标题", "天赋", 56, 50, 26, 400, 76, 界面构建.标题色);
        var 点数 = 界面构建.文字(面板, "点数文本", "", 36, 宽 - 560, 40, 510, 60, 界面构建.正文色, HorizontalAlignment.Right);
        // Two columns of 540 with a gap of 30 make 1110, ending at 1160, short of the detail panel
        // at 1190. The height holds five rows, so ten talents fit.
        var 行区 = 界面构建.节点(面板, "生成位置", 50, 130, 2 * 行宽 + 30, 5 * (行高 + 14));
        var 详情 = 界面构建.面板(面板, "天赋详情", 1190, 130, 460, 640, new Color(12, 10, 20, 200), 18f);
        var 名称 = 界面构建.文字(详情, "天赋名称文本", "", 44, 30, 30, 400, 60, 界面构建.标题色);
        var 效果 = 界面构建.文字(详情, "天赋效果文本", "", 30, 30, 110, 400, 200, 界面构建.正文色);
        效果.Wrap = true;
        var 增加 = 界面构建.按钮(详情, "天赋增加按钮", "加点", 30, 340, 190, 90);
        var 减少 = 界面构建.按钮(详情, "天赋减少按钮", "减点", 240, 340, 190, 90, primary: false);
        var 重置 = 界面构建.按钮(详情, "天赋重置按钮", "重置", 30, 460, 190, 90, primary: false);
        var 返回 = 界面构建.按钮(详情, "天赋返回按钮", "返回", 240, 460, 190, 90, primary: false);
        var 说明 = 界面构建.文字(面板, "生效说明", 生效说明, 28, 50, 高 - 110, 宽 - 100, 50, 界面构建.次要文字色, HorizontalAlignment.Center);
        说明.Wrap = true;
        var obj = 界面构建.绑定(scene, "天赋选择页面", root, active: false);
        var page = obj.AddComponent(new 天赋选择页面
        {
            生成位置 = 行区, 点数文本 = 点数, 名称文本 = 名称, 效果文本 = 效果,
            增加按钮 = 增加, 减少按钮 = 减少, 重置按钮 = 重置, 返回按钮 = 返回,
        });
        return page;
    }

    public void 打开() => SceneObject.SetActive(true);

    protected override void Start() => 初始化();

    /// <summary>
    /// Must run once per page, as Start does: a second call would add the rows again and make each
    /// button act twice.
    /// </summary>
    public void 初始化()
    {
        var 管理 = 天赋管理器.Instance;
        if (管理 is null) return;
        int i = 0;
        foreach (var t in 管理.天赋效果List)
        {
            天赋uiList.Add(建立行(t, 管理.等级(t), i++));
        }
        if (天赋uiList.Count > 0) 选择天赋ui(天赋uiList[0]);
        增加按钮.OnClick.Add(增加);
        减少按钮.OnClick.Add(减少);
        重置按钮.OnClick.Add(重置);
        返回按钮.OnClick.Add(() => SceneObject.SetActive(false));
        // callNow fills the label, which was built empty, and until ties the subscription to this
        // object's life.
        管理.bp剩余天赋点数.Subscribe(更新点数文本, callNow: true, until: SceneObject);
    }

    /// <summary>
    /// The old mark goes off before the new one comes on, so choosing the selected row again still
    /// leaves it lit.
    /// </summary>
    public void 选择天赋ui(天赋ui ui)
    {
        if (当前天赋ui is { } 旧) 旧.选择标记.ActiveSelf = false;
        当前天赋ui = ui;
        ui.选择标记.ActiveSelf = true;
        更新详情();
    }

    public void 增加()
    {
        // The row moves only when the manager returns true. A refusal, a missing manager or no
        // selection leaves the level and the details as they were.
        if (当前天赋ui is { } ui && 天赋管理器.Instance?.天赋加点(ui.当前天赋效果) == true)
        {
            ui.更新(1);
            更新详情();
        }
    }

    public void 减少()
    {
        if (当前天赋ui is { } ui && 天赋管理器.Instance?.天赋减点(ui.当前天赋效果) == true)
        {
            ui.更新(-1);
            更新详情();
        }
    }

    public void 重置()
    {
        天赋管理器.Instance?.重置();
        // The rows hold their own levels, so resetting the manager alone would leave old numbers
        // on screen.
        foreach (var ui in 天赋uiList) ui.重置();
        更新详情();
    }

    public void 更新点数文本(int 数值) => 点数文本.Text = string.Format(点数格式, 数值);

    /// <summary>
    /// Both 返回 and Esc, which clicks 返回, end up here by deactivating the object.
    /// </summary>
    protected override void OnDisable() => 天赋管理器.Instance?.保存();

    private void 更新详情()
    {
        if (当前天赋ui is not { } ui) return;
        var t = ui.当前天赋效果;
        名称文本.Text = t.效果名称;
        var 每级 = t.效果描述.Length > 0 ? t.效果描述 : "（这个天赋暂时没有效果）";
        效果文本.Text = $"每级：{每级}\n当前等级：{ui.当前天赋等级}/{t.最大等级}\n每级消耗：{t.每级消耗}点";
    }

    private 天赋ui 建立行(天赋效果 t, int 等级, int i)
    {
        // Even rows go left and odd ones right, with i / 2 dropping the remainder: row 3 lands at
        // x 570, y 126.
        float x = i % 2 * (行宽 + 30f), y = i / 2 * (行高 + 14f);
        var 按钮 = 界面构建.按钮(生成位置, "天赋行" + i, "", x, y, 行宽, 行高, primary: false);
        按钮.Label!.ActiveSelf = false;
        var 标记 = 按钮.Add(new UiImage("选择标记" + i) { Color = 选中色, CornerRadius = 6f, BlocksPointer = false });
        标记.Place(10, 14, 12, 行高 - 28);
        标记.ActiveSelf = false;
        var 文本 = 界面构建.文字(按钮, "天赋描述文本" + i, "", 32, 40, 8, 行宽 - 60, 行高 - 16, 界面构建.正文色, valign: VerticalAlignment.Middle);
        var ui = Scene.Create("天赋ui" + i, SceneObject).AddComponent(new 天赋ui
        {
            选择标记 = 标记, 选择按钮 = 按钮, 天赋描述文本 = 文本,
        });
        ui.初始化(t, 等级, 选择天赋ui);
        return ui;
    }
}
