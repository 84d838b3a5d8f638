namespace 平台部分.广告部分;

/// <summary>
/// Rewarded adverts as the pages see them: whether one is ready, and showing one that runs the reward once
/// it has been watched to the end.
/// </summary>
public interface I广告服务
{
    bool 能否加载广告();

    void 显示广告(Action 奖励);
}
