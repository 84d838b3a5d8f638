// The game keeps process-wide state (the clock's statics, the death flag, the open save), so game tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Foothold.Game.Tests
{
    /// <summary>What a test does right after boot that a player would do first.</summary>
    internal static class 开局
    {
        /// <summary>
        /// Every run opens on the daily boon page, which holds the character; most tests are about what comes
        /// after, so they turn it down as the player would.
        /// </summary>
        public static void 关闭每日增益(Foothold.Engine.Hosting.HeadlessHost host)
        {
            var 管理 = 管理器.UI部分.Ui组件管理器.Instance;
            if (管理 != null && 管理.是否已显示(管理器.UI部分.Ui组件类型.每日增益ui组件))
            {
                管理.隐藏(管理器.UI部分.Ui组件类型.每日增益ui组件);
            }
        }
    }
}
