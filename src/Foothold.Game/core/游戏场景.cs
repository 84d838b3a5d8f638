using Foothold.Engine.Scenes;
using SO;
using 管理器;
using 管理器.UI部分;
using 管理器.系统部分;
using 角色部分.玩家部分;
using UI组件.小组件.声音部分;

namespace 系统部分;

/// <summary>
/// Builds the game scene: the save broadcaster, the character registry, the managers in boot order, the
/// character, and last the boot component, whose creation starts the run.
/// </summary>
public sealed class 游戏场景
{
    public const string 场景名称 = "游戏场景";

    private readonly IReadOnlyDictionary<string, 玩家配置> _角色配置;
    private readonly 时间配置 _时间配置;

    public 游戏场景(IReadOnlyDictionary<string, 玩家配置> 角色配置, 时间配置 时间配置)
    {
        _角色配置 = 角色配置;
        _时间配置 = 时间配置;
    }

    /// <summary>Called after the builder has created the scene's objects and before the boot runs.</summary>
    public event Action<Scene>? 布置场景;

    /// <summary>Called with the boot component before it runs, for a scene that sets its flags by hand.</summary>
    public event Action<加载系统>? 设置加载系统;

    public void 建立(Scene scene)
    {
        添加<存储系统>(scene);
        var 角色 = 添加<玩家人物管理器>(scene);
        foreach (var pair in _角色配置)
        {
            角色.角色配置Dict[pair.Key] = pair.Value;
        }
        var 音效 = 添加<音效管理器>(scene);
        声音还原组件.添加(音效.SceneObject, 声音管理组件.音效音量键, 声音管理组件.默认音量, 音效.音效源!);
        背景音乐.布置(scene);
        var 时间 = 添加<时间管理器>(scene);
        时间.tick = _时间配置.tick;
        时间.结束小时 = _时间配置.结束小时;
        添加<餐厅菜品管理器>(scene);
        添加<餐厅管理器>(scene);
        添加<诊所管理器>(scene);
        添加<路人管理器>(scene);
        添加<词条管理器>(scene);
        添加<等级管理器>(scene);
        添加<Buff管理器>(scene);
        添加<宾馆管理器>(scene);
        添加<垃圾箱管理器>(scene);
        添加<物品管理器>(scene);
        添加<商店管理器>(scene);
        添加<商贩管理器>(scene);
        添加<回收站管理器>(scene);
        添加<汽车管理器>(scene);
        添加<收容所管理器>(scene);
        添加<夜晚事件管理器>(scene);
        添加<车站管理器>(scene);
        添加<垃圾管理器>(scene);
        添加<宠物管理器>(scene);
        添加<Ui组件管理器>(scene);
        // Talents are allocated on the main menu and outlive scene loads; a game started without the menu
        // (tests, the simulator) makes the one manager of the process here.
        天赋管理器.确保存在(scene);
        scene.Create("玩家").AddComponent<玩家>();
        // The street's ground and map exist before anything is placed on it.
        街道布置.布置(scene);
        布置场景?.Invoke(scene);
        // The boot runs when its object first becomes active, so its fields are set while it is still inactive.
        var 启动物体 = scene.Create(nameof(加载系统));
        启动物体.SetActive(false);
        var 启动 = 启动物体.AddComponent<加载系统>();
        设置加载系统?.Invoke(启动);
        启动物体.SetActive(true);
    }

    private static T 添加<T>(Scene scene) where T : Component, new() => scene.Create(typeof(T).Name).AddComponent<T>();
}
