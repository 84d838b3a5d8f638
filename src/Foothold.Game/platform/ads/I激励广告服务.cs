namespace 广告测试;

/// <summary>
/// What the game needs of a rewarded-video advert network in its automatic-loading mode. A real network
/// can stand behind this without the pages knowing; the default is the game's own local card.
/// </summary>
public interface I激励广告服务
{
    void 初始化(string 应用id, string appKey);

    /// <summary>Raised when a player has watched enough of an advert to earn its reward.</summary>
    event Action? 获得奖励;

    void 注册自动加载(IReadOnlyList<string> 广告位List);

    bool 是否已加载(string 广告位);

    void 显示(string 广告位);
}
