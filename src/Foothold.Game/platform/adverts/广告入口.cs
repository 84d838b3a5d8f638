namespace 平台部分.广告部分;

/// <summary>
/// Where the pages find the advert service. This build has none: no advert is ever ready, so every
/// advert-gated button stays disabled until an advert service is put here.
/// </summary>
public static class 广告入口
{
    public static I广告服务 当前 { get; set; } = new 无广告();

    private sealed class 无广告 : I广告服务
    {
        public bool 能否加载广告() => false;

        public void 显示广告(Action 奖励)
        {
        }
    }
}
