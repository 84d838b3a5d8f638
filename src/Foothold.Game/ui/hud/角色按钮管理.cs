using Foothold.Engine.Scenes;
using Foothold.Engine.UI;
using 管理器.UI部分;
using 角色部分.玩家部分;

namespace UI组件.小组件;

/// <summary>
/// The HUD's row of page buttons under the level cards: backpack, character, skills, map and settings. The
/// character's pages open with the character; settings open on their own. The row is put away while a page
/// is open, as the on-screen controls are: the taller pages reach up over it, and a row of buttons cut in
/// half under a page's edge (dimmed and unclickable behind the blocker) only looks broken.
/// </summary>
public sealed class 角色按钮管理 : Component
{
    public UiButton 操作Btn = null!;
    public UiButton 人物信息Btn = null!;
    public UiButton 技能信息Btn = null!;
    public UiButton 地图Btn = null!;
    public UiButton 设置Btn = null!;

    public static 角色按钮管理 布置(Scene scene, SceneObject hud物体, UiNode hud)
    {
        const float 边长 = 96f, 间隔 = 12f, 右 = 1890f, y = 196f;
        string[] 名称 = ["背包", "人物", "技能", "地图", "设置"];
        string[] 节点名 = ["背包Btn", "人物信息Btn", "技能信息Btn", "地图Btn", "设置Btn"];
        var buttons = new UiButton[名称.Length];
        float x = 右 - 名称.Length * 边长 - (名称.Length - 1) * 间隔;
        for (int i = 0; i < 名称.Length; i++)
        {
            buttons[i] = 界面构建.按钮(hud, 节点名[i], 名称[i], x + i * (边长 + 间隔), y, 边长, 边长, primary: false, fontSize: 30f);
            buttons[i].CornerRadius = 边长 / 2f;
        }
        return scene.Create(nameof(角色按钮管理), hud物体).AddComponent(new 角色按钮管理
        {
            操作Btn = buttons[0], 人物信息Btn = buttons[1], 技能信息Btn = buttons[2], 地图Btn = buttons[3], 设置Btn = buttons[4],
        });
    }

    protected override void Start()
    {
        var p = Scene.FindFirst<玩家>();
        if (p is not null)
        {
            操作Btn.OnClick.Add(p.玩家背包.打开背包ui组件);
            人物信息Btn.OnClick.Add(p.打开人物信息ui组件);
            技能信息Btn.OnClick.Add(p.打开技能信息ui组件);
            地图Btn.OnClick.Add(p.打开地图ui组件);
        }
        设置Btn.OnClick.Add(() => Ui组件管理器.Instance?.显示(Ui组件类型.设置ui组件));
    }

    protected override void LateUpdate()
    {
        bool 显示 = 额外组件.操作显隐.应显示();
        if (操作Btn.ActiveSelf == 显示) return;
        操作Btn.ActiveSelf = 人物信息Btn.ActiveSelf = 技能信息Btn.ActiveSelf = 地图Btn.ActiveSelf = 设置Btn.ActiveSelf = 显示;
    }
}
