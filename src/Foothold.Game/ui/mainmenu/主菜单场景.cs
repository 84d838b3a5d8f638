/*
 * Registers the main-menu scene under its channel's name and builds it in code, from the backdrop
 * and title to the pages that open over them. 建立 lays out widget nodes, binds each tree to a scene
 * object, then hands the widgets to the components that run them. 主页面 and the two prompts wire
 * their clicks in Start, so their fields must be set before it runs. The two prompt builders
 * return a node tree and pass its buttons back through out parameters, while 登录部分布置 binds its own
 * page. The order in which pages are bound matters, because the Esc list has to match what lies on
 * top.
 */
using Foothold.Engine.Core;
using Foothold.Engine.Scenes;
using Foothold.Engine.Text;
using Foothold.Engine.UI;
using UI组件.小组件;
using 系统部分;
using 测试部分;

namespace 主菜单部分;

/// <summary>Builds the main-menu scene: the street at dusk, the bobbing title, new game, continue and quit.</summary>
public static class 主菜单场景
{
    /// <summary>
    /// The scene name is the channel plus a suffix, so the default gives "默认渠道主页面". 当前主菜单场景名称
    /// builds the way back with the same method, so both must keep using 场景名称.
    /// </summary>
    public static void 注册(Foothold.Engine.Scenes.SceneManager scenes, string 渠道 = 主页面.默认渠道) =>
        scenes.Register(主页面.场景名称(渠道), scene => 建立(scene, 渠道));

    public static void 建立(Scene scene, string 渠道)
    {
        scene.Engine.ClearColor = new Color(20, 18, 28);
        错误日志界面.确保存在(scene);
        管理器.背景音乐.布置(scene);
        // The talent page looks for 天赋管理器.Instance when it first starts, and without one it gets
        // no rows and no wired buttons, so the manager is ensured before any page exists.
        管理器.天赋管理器.确保存在(scene);

        var root = new UiNode("主菜单") { IsFocusScope = true };
        root.Stretch();
        var 背景 = new UiImage("背景") { Sprite = "ui/title_bg" };
        背景.Stretch();
        root.Add(背景);
        var 遮罩 = new UiImage("左侧遮罩") { Color = new Color(14, 12, 22, 150), GradientBottom = new Color(14, 12, 22, 220) };
        遮罩.Place(0, 0, 760, 1080);
        root.Add(遮罩);
        // The shade fades out over the street instead of ending in a hard edge through the picture.
        const int 渐隐条数 = 40;
        const float 条宽 = 5f;
        for (int i = 0; i < 渐隐条数; i++)
        {
            // Dividing by one more than the strip count keeps both ends off the extremes: strip 0
            // gets 40/41, alphas 146 and 214, and strip 39 gets 1/41, alphas 3 and 5.
            float 比例 = 1f - (i + 1f) / (渐隐条数 + 1f);
            var 条 = new UiImage("左侧遮罩渐隐" + i)
            {
                Color = new Color(14, 12, 22, (byte)(150 * 比例)), GradientBottom = new Color(14, 12, 22, (byte)(220 * 比例)),
            };
            // The strips start at the shade's right edge, 760, and cover 40 × 5 = 200, ending at
            // 960. A change to the shade's width has to move this start too.
            条.Place(760 + i * 条宽, 0, 条宽, 1080);
            root.Add(条);
        }

        var 标题 = 界面构建.节点(root, "标题", 150, 130, 520, 240);
        var 落 = 界面构建.文字(标题, "落", "落", 190, 0, 0, 230, 240, 界面构建.标题色);
        var 脚 = 界面构建.文字(标题, "脚", "脚", 190, 230, 0, 230, 240, 界面构建.标题色);
        界面构建.文字(root, "副标题", "在这座城市，找一个落脚的地方", 40, 158, 400, 640, 60, 界面构建.正文色);
        界面构建.文字(root, "英文名", "FOOTHOLD", 30, 162, 460, 400, 40, 界面构建.次要文字色);

        // The buttons wait behind the login until the age check lets the player in.
        var 按钮组 = 界面构建.全屏(root, "按钮组");
        按钮组.ActiveSelf = false;
        var 新游戏 = 界面构建.按钮(按钮组, "新游戏Btn", "新游戏", 158, 540, 440, 90);
        var 继续游戏 = 界面构建.按钮(按钮组, "继续游戏Btn", "继续游戏", 158, 648, 440, 90);
        var 恢复存档 = 界面构建.按钮(按钮组, "恢复存档Btn", "恢复存档", 158, 756, 440, 80, primary: false, fontSize: 34f);
        var 天赋 = 界面构建.按钮(按钮组, "天赋Btn", "天赋", 158, 854, 210, 80, fontSize: 34f);
        var 退出 = 界面构建.按钮(按钮组, "退出游戏Btn", "退出游戏", 388, 854, 210, 80, primary: false, fontSize: 34f);
        var 登录 = 界面构建.按钮(root, "登录按钮", "登录", 158, 560, 440, 96);
        退出.OnClick.Add(() => scene.Engine.Services.Lifetime.Quit());
        // The keyboard starts on 继续游戏 when there is a run to continue; it is skipped while disabled.
        root.DefaultFocus = 继续游戏;
        // The text is worked out once, as the scene is built, and does not follow the save while
        // the menu stays open.
        var 存档提示 = 界面构建.文字(root, "存档提示", 存档问题(), 26, 160, 950, 660, 110, new Color(255, 170, 140));
        存档提示.Wrap = true;
        界面构建.文字(root, "版本", "画面与声音均由程序生成  ·  v" + 系统部分.游戏版本.当前, 24, 1440, 1030, 460, 40, 界面构建.次要文字色, HorizontalAlignment.Right);
        界面构建.绑定(scene, "主菜单界面", root);
        var 天赋页面 = 天赋选择页面.布置(scene);
        天赋.OnClick.Add(天赋页面.打开);

        广告测试.广告管理器.确保存在(scene);
        登录部分布置(scene, 按钮组, 登录);

        var 提示界面 = 建立新游戏提示(out var 确定, out var 返回);
        var 提示物体 = 界面构建.绑定(scene, "新游戏提示", 提示界面, active: false);
        var 提示 = 提示物体.AddComponent<新游戏提示>();
        提示.新游戏按钮 = 确定;
        提示.返回按钮 = 返回;

        var 恢复界面 = 建立存档恢复提示(out var 恢复);
        var 恢复物体 = 界面构建.绑定(scene, "存档恢复提示", 恢复界面, active: false);
        var 恢复提示 = 恢复物体.AddComponent<存档恢复提示>();
        // The object was bound inactive, so the buttons are in place before the first OnEnable
        // fills them from the backup list.
        恢复.CopyTo(恢复提示);
        // Activating the object runs OnEnable, which reads the backups again and clears the last
        // error at each opening.
        恢复存档.OnClick.Add(() => 恢复物体.SetActive(true));

        var 返回键 = scene.Create(nameof(主菜单返回键)).AddComponent<主菜单返回键>();
        // This runs opposite to the binding order above (talent page, new-game question, restore
        // list), since 主菜单返回键 closes just the first open entry. A new page belongs at the place
        // that matches its layer.
        返回键.页面List.Add((恢复物体, 恢复.返回));
        返回键.页面List.Add((提示物体, 返回));
        返回键.页面List.Add((天赋页面.SceneObject, 天赋页面.返回按钮));

        var 页面 = scene.Create("主页面").AddComponent<主页面>();
        // 主页面 copies this to 加载.游戏渠道 in Start, and that value picks the menu scene the game later
        // returns to.
        页面.游戏渠道 = 渠道;
        页面.新游戏Btn = 新游戏;
        页面.继续游戏Btn = 继续游戏;
        页面.新游戏提示 = 提示;

        var 动画 = scene.Create("文字动画").AddComponent<文字动画>();
        动画.characters = [落, 脚];
        动画.duration = 1.2f;
        // The letters are laid at y 0 inside 标题 and the tween takes this as an absolute height, so
        // laying them elsewhere changes how far they travel.
        动画.strength = -18f;
    }

    /// <summary>The login gate over the menu's buttons and the age page that can only quit, above everything else.</summary>
    private static void 登录部分布置(Scene scene, UiNode 按钮组, UiButton 登录)
    {
        var 控制 = scene.Create(nameof(平台登录部分.平台登录控制器));
        // The object stays inactive until both components are on it and the login click is wired,
        // so the controller does not start half assembled.
        控制.SetActive(false);
        控制.AddComponent(new 平台登录部分.平台登录控制器 { 按钮组 = 按钮组, 登录按钮 = 登录 });
        var 官方 = 控制.AddComponent<平台登录部分.官方登录>();
        登录.OnClick.Add(官方.OnLoginButtonClick);
        控制.SetActive(true);

        var 层 = new UiNode("适龄层");
        层.Stretch();
        // Only this image is hidden, while the layer and its scene object stay active, so the
        // component added below can live while the page is not showing.
        var 背景 = new UiImage("适龄页面") { Color = new Color(10, 8, 16, 245), BlocksPointer = true, IsFocusScope = true, ActiveSelf = false };
        背景.Stretch();
        层.Add(背景);
        var 面板 = 界面构建.面板(背景, "适龄面板", 560, 330, 800, 420);
        界面构建.文字(面板, "适龄标题", "适龄提示", 52, 0, 50, 806, 70, 界面构建.标题色, HorizontalAlignment.Center);
        界面构建.文字(面板, "适龄说明", 平台登录部分.适龄页面.说明, 34, 40, 140, 726, 120, 界面构建.正文色, HorizontalAlignment.Center);
        var 退出 = 界面构建.按钮(面板, "适龄退出按钮", "退出游戏", 268, 290, 270, 84);
        var 页面物体 = 界面构建.绑定(scene, "适龄页面", 层);
        页面物体.AddComponent(new 平台登录部分.适龄页面 { 背景 = 背景, 退出按钮 = 退出 });
    }

    /// <summary>What the player should know about the save file: nothing when it is simply absent or sound.</summary>
    private static string 存档问题()
    {
        // 当前 is read only after this check, the same order 主页面.能否继续 keeps.
        if (!系统部分.存档.是否已打开) return "";
        var 存档 = 系统部分.存档.当前;
        // What was found at open stops being news once the game has written the file again; a start that
        // failed brought the player here, so its reason is told here.
        var 问题 = 存档.打开时的问题 ?? (开局结果.启动失败 ? 开局结果.消息 : null) ?? "";
        // The hint goes only with a problem found at open. Once that is cleared, a failed start's
        // message is shown without it, even if LoadStatus still says Unreadable.
        if (存档.存储.LoadStatus == Foothold.Engine.Storage.StoreLoadStatus.Unreadable && 存档.打开时的问题 is not null
            && 存档.备份列表().Count > 0)
        {
            问题 += "。可以用“恢复存档”接着最近几天早上的存档玩";
        }
        return 问题;
    }

    /// <summary>
    /// Carries the restore page's widgets from the builder to the component, which can be added
    /// only after the tree is bound.
    /// </summary>
    private readonly record struct 恢复控件(UiButton[] 备份, UiLabel 空, UiLabel 错误, UiButton 返回)
    {
        public void CopyTo(存档恢复提示 提示)
        {
            提示.备份按钮 = 备份;
            提示.空提示 = 空;
            提示.错误提示 = 错误;
            提示.返回按钮 = 返回;
        }
    }

    private static UiNode 建立存档恢复提示(out 恢复控件 控件)
    {
        var root = new UiImage("存档恢复提示") { Color = new Color(0, 0, 0, 160), BlocksPointer = true };
        root.Stretch();
        var panel = 界面构建.面板(root, "恢复框", 530, 230, 860, 620);
        界面构建.文字(panel, "恢复标题", "恢复存档", 52, 0, 40, 866, 70, 界面构建.标题色, HorizontalAlignment.Center);
        界面构建.文字(panel, "恢复说明", "最近三天早上的存档，选一份接着玩：", 30, 80, 120, 706, 50, 界面构建.次要文字色);
        var 备份 = new UiButton[存档.保留备份数];
        for (var i = 0; i < 备份.Length; i++)
        {
            // Rows step by 100 from 185, so the third ends at 469, just above the error line at
            // 486. A fourth would run over that line and the back button.
            备份[i] = 界面构建.按钮(panel, $"备份{i + 1}Btn", "", 80, 185 + i * 100, 706, 84, fontSize: 36f);
        }
        // This shares its space with the rows: 刷新 shows it only when the backup list is empty, and
        // then hides each row.
        var 空 = 界面构建.文字(panel, "没有备份", "还没有备份：每过完一天会留下一份。", 34, 0, 260, 866, 60, 界面构建.正文色, HorizontalAlignment.Center);
        var 错误 = 界面构建.文字(panel, "恢复错误", "", 26, 80, 486, 706, 40, new Color(255, 170, 140));
        var 返回 = 界面构建.按钮(panel, "恢复返回按钮", "返回", 298, 520, 270, 80, primary: false);
        控件 = new 恢复控件(备份, 空, 错误, 返回);
        return root;
    }

    private static UiNode 建立新游戏提示(out UiButton 确定, out UiButton 返回)
    {
        var root = new UiImage("新游戏提示") { Color = new Color(0, 0, 0, 160), BlocksPointer = true, IsFocusScope = true };
        root.Stretch();
        var panel = 界面构建.面板(root, "提示框", 580, 330, 760, 400);
        界面构建.文字(panel, "提示标题", "开始新的一局？", 52, 0, 50, 766, 70, 界面构建.标题色, HorizontalAlignment.Center);
        界面构建.文字(panel, "提示内容", "当前的进度会被新的一局覆盖。", 34, 0, 140, 766, 60, 界面构建.正文色, HorizontalAlignment.Center);
        确定 = 界面构建.按钮(panel, "新游戏按钮", "开始", 90, 260, 270, 84);
        返回 = 界面构建.按钮(panel, "返回按钮", "返回", 406, 260, 270, 84, primary: false);
        // A second Enter must not overwrite a run by accident: the keys start on 返回.
        root.DefaultFocus = 返回;
        return root;
    }
}
