/*
 * Checks how shelters and stations come back from a save, and how faulty street layout rows and
 * opening hours are refused. The game is reached through static managers such as 收容所管理器.Instance,
 * so the tests compare plain values copied out of one session with the managers of the next. The
 * save tests run two sessions over one directory: the first is disposed before the second opens,
 * and the finally block removes the directory even when an assertion fails. The layout test builds
 * its own scene from a small table, and the last test calls the hours parser directly.
 */
using Foothold.Engine.Hosting;
using Foothold.Engine.Logging;
using 管理器;
using 管理器.UI部分;
using 管理器.建筑部分;
using 系统部分;
using 角色部分;
using 角色部分.详细数据部分.新;
using 额外组件;

namespace Foothold.Game.Tests.Services;

public class 服务存档与配置Tests
{
    [Fact]
    public void 保存后继续_收容所的今日特性和车站都在_坐车到的地方也在()
    {
        var 目录 = 游戏测试台.新目录();
        try
        {
            // Declared outside the first session's block because they must outlive it. The ToList
            // calls below copy names and positions at once, since Instance will later belong to
            // the second session.
            List<string> 特性;
            List<(string, float)> 车站;
            float x;
            using (var first = new 服务测试台(目录: 目录))
            {
                var 管理 = 收容所管理器.Instance!;
                管理.收容所List[0].更新("政府慈善");
                管理.收容所List[1].更新("公共洗衣机");
                first.设时间(10);
                first.走到并按E("老街站");
                first.按钮("站点3").Click();
                first.按钮("乘车Btn").Click();
                first.等过渡结束();
                x = first.玩家.Transform.WorldPosition.X;
                存储系统.Instance!.Save();
                特性 = 管理.收容所List.Select(s => s.特性名称).ToList();
                车站 = 车站管理器.Instance!.车站List.Select(s => (s.建筑物名称, s.Transform.WorldPosition.X)).ToList();
            }

            // Seed 99 is given to the continued session only, so the shelters' features have to
            // come from the save and not from repeating the same random draws.
            using var second = new 服务测试台(是否继续游戏: true, 目录: 目录, 种子: 99);
            Assert.Equal(["政府慈善", "公共洗衣机"], 特性);
            Assert.Equal(特性, 收容所管理器.Instance!.收容所List.Select(s => s.特性名称));
            Assert.Equal(车站, 车站管理器.Instance!.车站List.Select(s => (s.建筑物名称, s.Transform.WorldPosition.X)));
            Assert.Equal([0, 1, 2, 3, 4], 车站管理器.Instance.车站List.Select(s => s.站号));
            Assert.Equal(x, second.玩家.Transform.WorldPosition.X);
            // Stop numbers start at 0, so the button 站点3 chosen above is the fourth station, 广场站,
            // and the ride must have ended exactly there.
            Assert.Equal(second.建筑("广场站").Transform.WorldPosition.X, x);
        }
        finally
        {
            if (Directory.Exists(目录)) Directory.Delete(目录, true);
        }
    }

    [Fact]
    public void 存档里的特性已不存在_换一个真的特性_不丢存档()
    {
        var 目录 = 游戏测试台.新目录();
        try
        {
            using (new 服务测试台(目录: 目录))
            {
                // The key ends in the shelter's index, so this spoils the second shelter, the one
                // read as 收容所List[1] below. 写盘 puts it on disk for the next session.
                存档.当前.写入("收容所1", "早就取消的特性");
                存档.当前.写盘();
            }
            // Capture starts before the second session is built, because the unknown feature is
            // reported while that session loads.
            using var log = LogCapture.StartGlobal();
            using var second = new 服务测试台(是否继续游戏: true, 目录: 目录);
            Assert.False(开局结果.存档无法读取);
            Assert.Contains(收容所管理器.Instance!.收容所List[1].特性名称, 收容所管理器.Instance.收容所效果Dict.Keys);
            Assert.True(log.Contains("早就取消的特性", LogType.Error));
        }
        finally
        {
            if (Directory.Exists(目录)) Directory.Delete(目录, true);
        }
    }

    [Fact]
    public void 街道布置里的坏行_报出文件和行号_其余建筑照常设立()
    {
        // Row numbers in the errors count the heading as row 1. Row 2 has hours that are not
        // numbers, row 5 gives station number 5 straight after station 0, and row 7 names a page
        // that does not exist. 二站 with number 1 must still follow 一站 after the refused row.
        const string 表文本 =
            "类别\t名称\tX\t参数\n" +
            "收容所\t甲收容所\t-200\t十八点\n" +
            "诊所\t甲诊所\t-150\t9|0|17|0\n" +
            "车站\t一站\t-100\t0\n" +
            "车站\t错站\t-80\t5\n" +
            "车站\t二站\t-60\t1\n" +
            "厕所\t怪厕所\t-40\t不存在的页面\n" +
            "图书馆\t甲图书馆\t-20\t图书馆ui组件\n";
        var 表 = 街道布置表.读取(表文本, 街道布置表.显示名, out _);
        using var log = LogCapture.StartGlobal();
        var 目录 = 游戏测试台.新目录();
        try
        {
            using var host = new HeadlessHost(目录);
            var scene = 游戏安装.安装(host.Engine);
            // The handler has to be attached before LoadScene, since the buildings are set up
            // while the scene loads. The continue flag is static, so it is set here and not left
            // to whatever ran earlier.
            scene.布置场景 += s => 服务建筑布置.布置(s, 表);
            加载.是否继续游戏 = false;
            host.LoadScene(游戏场景.场景名称);
            host.RunFrames(2);

            Assert.True(log.Contains("配置错误！content/街道/街道布置.tsv 第2行", LogType.Error));
            Assert.True(log.Contains("配置错误！content/街道/街道布置.tsv 第5行", LogType.Error));
            Assert.True(log.Contains("配置错误！content/街道/街道布置.tsv 第7行", LogType.Error));
            Assert.Equal(["一站", "二站"], 车站管理器.Instance!.车站List.Select(s => s.建筑物名称));
            Assert.Equal([0, 1], 车站管理器.Instance.车站List.Select(s => s.站号));
            var 名称 = host.Scene.FindAll<建筑物>().Select(b => b.建筑物名称).ToList();
            Assert.DoesNotContain("怪厕所", 名称);
            Assert.DoesNotContain("错站", 名称);
            Assert.Contains("甲图书馆", 名称);
            // The shelter with hours that do not read stands on its usual evening hours.
            var shelter = Assert.Single(收容所管理器.Instance!.收容所List);
            Assert.Equal("18:00 - 22:00\n", shelter.开放时间.生成时间描述());
            Assert.Equal("09:00 - 17:00\n", 诊所管理器.Instance!.地点开放时间集.生成时间描述());
        }
        finally
        {
            if (Directory.Exists(目录)) Directory.Delete(目录, true);
        }
    }

    /// <summary>
    /// A span is hour|minute|hour|minute and a comma separates spans, so the second row holds two.
    /// The refused rows have three fields, a field that is no integer, a closing time before the
    /// opening, minute 70, and no text; each names a piece of the reason it expects.
    /// </summary>
    [Theory]
    [InlineData("8|0|18|0", true, "")]
    [InlineData("6|0|9|0, 17|30|21|0", true, "")]
    [InlineData("8|0|18", false, "时|分|时|分")]
    [InlineData("八|0|18|0", false, "不是整数")]
    [InlineData("18|0|8|0", false, "早于")]
    [InlineData("8|70|18|0", false, "时刻")]
    [InlineData("", false, "没有")]
    public void 开放时间的写法(string 文本, bool 能读, string 原因片段)
    {
        Assert.Equal(能读, 开放时间读取.尝试解析(文本, out var 时间, out var 原因));
        Assert.Contains(原因片段, 原因);
        if (能读) Assert.NotEmpty(时间.地点开放时间List);
    }
}
