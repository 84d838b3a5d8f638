using Foothold.Engine.Logging;
using Foothold.Engine.Scenes;
using 管理器;
using 管理器.系统部分;
using 角色部分.玩家部分;

namespace 系统部分;

/// <summary>
/// The game scene's boot: initialises the managers in their fixed order, then the character. A continue
/// whose save cannot be read is abandoned for a new run, and the old file stays on disk until that run saves.
/// </summary>
public sealed class 加载系统 : Component
{
    // Set when a continue failed and the scene was reloaded for a new run in its place.
    private static bool _回退为新游戏;

    public string 角色类型 = "落魄酒鬼";
    public bool 是否根据静态类加载 = true;
    public bool 是否继续游戏 = true;

    protected override void Awake()
    {
        var 回退 = _回退为新游戏;
        _回退为新游戏 = false;
        if (!回退)
        {
            开局结果.清除();
        }
        if (是否根据静态类加载)
        {
            是否继续游戏 = 加载.是否继续游戏;
        }
        if (回退)
        {
            是否继续游戏 = false;
        }
        var 存档 = 系统部分.存档.当前;
        存档.是否严格读取 = 是否继续游戏;
        存档.是否暂缓写盘 = 回退;
        try
        {
            启动(是否继续游戏);
        }
        catch (存档读取异常 ex) when (是否继续游戏)
        {
            放弃继续(ex);
        }
        finally
        {
            存档.是否严格读取 = false;
            存档.是否暂缓写盘 = false;
        }
    }

    private void 启动(bool 继续)
    {
        if (继续 && 系统部分.存档.当前.无法继续的原因() is { } 原因)
        {
            throw new 存档读取异常("", 原因);
        }
        var 玩家 = Scene.FindFirst<玩家>() ?? throw new InvalidOperationException("游戏场景里没有玩家");
        音效管理器.Instance!.初始化();
        时间管理器.Instance!.初始化(继续);
        餐厅菜品管理器.Instance!.初始化();
        餐厅管理器.Instance!.初始化(继续);
        诊所管理器.Instance!.初始化();
        路人管理器.Instance!.初始化(继续);
        词条管理器.Instance!.初始化();
        等级管理器.Instance!.初始化();
        Buff管理器.Instance!.初始化();
        宾馆管理器.Instance!.初始化();
        垃圾箱管理器.Instance!.初始化(继续);
        物品管理器.Instance!.初始化();
        商店管理器.Instance!.初始化(继续);
        商贩管理器.Instance!.初始化(继续);
        回收站管理器.Instance!.初始化(继续);
        汽车管理器.Instance!.初始化(继续);
        收容所管理器.Instance!.初始化(继续);
        夜晚事件管理器.Instance!.初始化();
        车站管理器.Instance!.初始化();
        if (!玩家人物管理器.Instance!.角色配置Dict.TryGetValue(角色类型, out var 配置))
        {
            throw new InvalidOperationException($"配置错误！没有角色“{角色类型}”的角色配置");
        }
        玩家.初始化(配置, 继续);
    }

    /// <summary>
    /// The half-built continued run is frozen and the scene built again as a new run; the menu learns why
    /// through <see cref="开局结果"/>.
    /// </summary>
    private void 放弃继续(存档读取异常 ex)
    {
        Log.Error($"存档无法读取（{ex.Message}），已开始新游戏；原存档文件保留不动，直到新游戏保存");
        开局结果.存档无法读取 = true;
        开局结果.原因 = ex.Message;
        _回退为新游戏 = true;
        var roots = Scene.Roots;
        for (var i = roots.Count - 1; i >= 0; i--)
        {
            if (!roots[i].DontDestroyOnLoad)
            {
                roots[i].SetActive(false);
            }
        }
        Engine.Scenes.LoadScene(Scene.Name);
    }
}
