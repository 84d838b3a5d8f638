using Foothold.Engine.Logging;
using Foothold.Engine.Scenes;
using 管理器;

namespace 广告测试;

/// <summary>
/// The one advert manager of the process: it starts the advert network once and keeps the one pending
/// reward, which the page that offers an advert writes and the network's reward event pays. Its identifiers
/// and key are settings of the build, never written to the log.
/// </summary>
public sealed class 广告管理器 : Singleton<广告管理器>
{
    /// <summary>The pending reward; the next page that offers an advert replaces it.</summary>
    public static Action? 当前广告效果;

    /// <summary>The network behind the adverts; the local notice card unless the host plugs in another.</summary>
    public static I激励广告服务 服务 { get; set; } = new 本地广告服务();

    private static bool _已初始化服务;

    public string 应用id = 平台设置.当前.广告应用id;
    public string appKey = 平台设置.当前.广告appKey;
    public string 广告id = 平台设置.当前.广告位id;

    // A reward counts once per advert shown: a network that answers twice pays once.
    private static bool _等待奖励;

    /// <summary>Puts the manager in the scene, or finds the one that lives on from an earlier scene.</summary>
    public static 广告管理器 确保存在(Scene scene)
    {
        if (scene.FindFirst<广告管理器>(includeInactive: true) is { } existing) return existing;
        return scene.Create(nameof(广告管理器)).AddComponent<广告管理器>();
    }

    protected override void Start()
    {
        foreach (var other in Scene.FindAll<广告管理器>())
        {
            if (!ReferenceEquals(other, this) && !other.IsDestroyed)
            {
                SceneObject.Destroy();
                return;
            }
        }
        SceneObject.DontDestroyOnLoad = true;
        if (_已初始化服务) return;
        try
        {
            服务.初始化(应用id, appKey);
            服务.获得奖励 += 广告完毕奖励;
            服务.注册自动加载([广告id]);
            _已初始化服务 = true;
        }
        catch (Exception ex)
        {
            Log.Error("广告服务启动失败，广告按钮将不可用：" + ex.Message);
        }
    }

    /// <summary>An advert is ready and the player has not switched adverts off.</summary>
    public bool 能否加载广告()
    {
        if (!_已初始化服务 || !广告设置.是否开启) return false;
        try
        {
            return 服务.是否已加载(广告id);
        }
        catch (Exception ex)
        {
            Log.Error("广告服务出错：" + ex.Message);
            return false;
        }
    }

    public void 显示广告()
    {
        if (!能否加载广告()) return;
        _等待奖励 = true;
        try
        {
            服务.显示(广告id);
        }
        catch (Exception ex)
        {
            _等待奖励 = false;
            Log.Error("广告播放失败，没有奖励：" + ex.Message);
        }
    }

    /// <summary>The network's reward event; pays the pending reward.</summary>
    public static void 广告完毕奖励()
    {
        if (!_等待奖励)
        {
            Log.Warning("收到了没有对应广告的奖励通知，已忽略");
            return;
        }
        _等待奖励 = false;
        try
        {
            当前广告效果?.Invoke();
        }
        catch (Exception ex)
        {
            Log.Exception(ex);
        }
    }

    /// <summary>An advert watched only to support the game: nothing is pending afterwards.</summary>
    public void 支持功能()
    {
        当前广告效果 = null;
        显示广告();
    }

    /// <summary>Tests and the host start over with a network of their own.</summary>
    public static void 重置(I激励广告服务 服务实例)
    {
        if (_已初始化服务) 服务.获得奖励 -= 广告完毕奖励;
        服务 = 服务实例;
        _等待奖励 = false;
        _已初始化服务 = false;
        当前广告效果 = null;
    }
}
