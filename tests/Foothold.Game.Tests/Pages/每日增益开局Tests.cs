using 系统部分;
using 管理器.UI部分;

namespace Foothold.Game.Tests.Pages;

/// <summary>The day a run starts and the day it is continued both open on the boon page, like every other morning.</summary>
public class 每日增益开局Tests
{
    [Fact]
    public void 新游戏与继续游戏_都先打开每日增益页面()
    {
        var dir = 游戏测试台.新目录();
        try
        {
            using (var first = 游戏测试台.启动(false, dir, 保留每日增益: true))
            {
                Assert.True(Ui组件管理器.Instance!.是否已显示(Ui组件类型.每日增益ui组件));
                Assert.True(first.玩家.是否交互中);
            }
            using var second = 游戏测试台.启动(true, dir, 保留每日增益: true);
            Assert.False(开局结果.存档无法读取);
            Assert.True(Ui组件管理器.Instance!.是否已显示(Ui组件类型.每日增益ui组件));
        }
        finally
        {
            Directory.Delete(dir, true);
        }
    }
}
