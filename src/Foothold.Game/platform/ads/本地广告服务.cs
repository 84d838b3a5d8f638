using Foothold.Engine.Hosting;
using Foothold.Engine.Logging;

namespace 广告测试;

/// <summary>
/// The default advert network of a desktop build: an advert is always "loaded" while none is playing,
/// and showing one plays the game's own notice card; watching it to the end raises the reward.
/// </summary>
public sealed class 本地广告服务 : I激励广告服务
{
    private readonly HashSet<string> _广告位 = new(StringComparer.Ordinal);
    private 本地广告卡片? _播放中;
    private int _次数;

    public event Action? 获得奖励;

    public bool 是否已初始化 { get; private set; }

    public void 初始化(string 应用id, string appKey) => 是否已初始化 = true;

    public void 注册自动加载(IReadOnlyList<string> 广告位List)
    {
        foreach (var id in 广告位List) _广告位.Add(id);
    }

    public bool 是否已加载(string 广告位) =>
        是否已初始化 && _广告位.Contains(广告位) && _播放中 is null && EngineHost.Current is not null;

    public void 显示(string 广告位)
    {
        if (!是否已加载(广告位))
        {
            Log.Warning("没有可以播放的广告");
            return;
        }
        _播放中 = 本地广告卡片.播放(EngineHost.Current!, _次数++, 看完 =>
        {
            _播放中 = null;
            if (看完) 获得奖励?.Invoke();
        });
    }
}
