using Foothold.Engine.Logging;
using Foothold.Engine.Scenes;
using SO;
using 管理器;
using 管理器.UI部分;
using 管理器.系统部分;
using 角色部分.玩家部分;

namespace 系统部分;

/// <summary>
/// The game scene's boot: initialises the managers in their fixed order, then the character. A start either
/// completes or is given up whole: a continue that fails goes on from the backup, or from a new run when no
/// sound backup is left; a new run that fails goes back to the main menu. The player is told either way.
/// </summary>
public sealed class 加载系统 : Component
{
    // Set when the scene is being built again after a failed start, so the reason survives to the next boot.
    private static bool _重新开局;
    private static bool _回退为新游戏;

    public string 角色类型 = "落魄酒鬼";
    public bool 是否根据静态类加载 = true;
    public bool 是否继续游戏 = true;

    protected override void Awake()
    {
        var 回退 = _回退为新游戏;
        if (!_重新开局)
        {
            开局结果.清除();
        }
        _重新开局 = false;
        _回退为新游戏 = false;
        if (是否根据静态类加载)
        {
            是否继续游戏 = 加载.是否继续游戏;
        }
        if (回退)
        {
            是否继续游戏 = false;
        }
        var 存档 = 系统部分.存档.当前;
        // A file set aside when it was opened is news the player gets on continuing, like one set aside now.
        if (是否继续游戏 && !开局结果.已从备份恢复 && 存档.存储.LoadStatus == Foothold.Engine.Storage.StoreLoadStatus.RestoredFromBackup
            && 存档.打开时的问题 is { } 打开问题)
        {
            开局结果.已从备份恢复 = true;
            开局结果.原因 = 打开问题;
        }
        存档.是否严格读取 = 是否继续游戏;
        try
        {
            启动(是否继续游戏);
        }
        catch (Exception ex) when (是否继续游戏)
        {
            存档.是否严格读取 = false;
            继续失败(ex);
            return;
        }
        catch (Exception ex)
        {
            新游戏失败(ex);
            return;
        }
        finally
        {
            存档.是否严格读取 = false;
        }
        告知玩家();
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
            throw new 配置异常("角色配置", 角色类型, $"没有角色“{角色类型}”的角色配置");
        }
        玩家.初始化(配置, 继续);
    }

    /// <summary>
    /// Whatever stopped the continue, the file it came from is set aside and the backup tried; without a sound
    /// backup the scene is built again as a new run.
    /// </summary>
    private void 继续失败(Exception ex)
    {
        // The engine's own text is English and means nothing to the player; the log keeps it for the console.
        var 原因 = ex is 存档读取异常 ? ex.Message : "存档里的数据不完整";
        if (ex is not 存档读取异常)
        {
            Log.Exception(ex);
        }
        var 存档 = 系统部分.存档.当前;
        if (存档.改用备份(原因))
        {
            Log.Error($"存档无法继续（{原因}），改用备份再试");
            开局结果.已从备份恢复 = true;
        }
        else
        {
            Log.Error($"存档无法继续（{原因}），也没有可用的备份，已开始新游戏；原存档文件已另存保留");
            开局结果.已从备份恢复 = false;
            开局结果.存档无法读取 = true;
            _回退为新游戏 = true;
        }
        开局结果.原因 = 原因;
        重新开局(Scene.Name);
    }

    /// <summary>A new run that cannot be set up goes back to the main menu with the reason.</summary>
    private void 新游戏失败(Exception ex)
    {
        Log.Exception(ex);
        开局结果.启动失败 = true;
        开局结果.原因 = ex is 配置异常 || 是游戏自己的话(ex.Message) ? ex.Message : "游戏数据出错，详情见错误日志";
        冻结场景();
        // The menu shows the reason; the next start clears it.
        var 主菜单 = 主菜单部分.主页面.当前主菜单场景名称;
        if (Engine.Scenes.IsRegistered(主菜单))
        {
            Engine.Scenes.LoadScene(主菜单);
        }
    }

    // The game's own errors speak Chinese; the runtime's speak English and say nothing to the player.
    private static bool 是游戏自己的话(string 消息)
    {
        foreach (var c in 消息)
        {
            if (c is >= 'A' and <= 'Z' or >= 'a' and <= 'z')
            {
                return false;
            }
        }
        return 消息.Length > 0;
    }

    private void 重新开局(string 场景)
    {
        _重新开局 = true;
        冻结场景();
        Engine.Scenes.LoadScene(场景);
    }

    // Nothing of a half-built run may go on running until the next scene replaces it.
    private void 冻结场景()
    {
        var roots = Scene.Roots;
        for (var i = roots.Count - 1; i >= 0; i--)
        {
            if (!roots[i].DontDestroyOnLoad)
            {
                roots[i].SetActive(false);
            }
        }
    }

    private static void 告知玩家()
    {
        if (开局结果.消息 is { } 消息)
        {
            提示部分.消息通道.添加消息(消息);
            核心消息提示.Instance?.加载消息(消息);
        }
    }
}
