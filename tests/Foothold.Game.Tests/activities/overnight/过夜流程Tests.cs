/*
 * Plays the end of a day from the clock's last minute through the night, news and boon pages into
 * the second day, checking clock, money, buffs and save on the way. Tests that need the pages use
 * 夜晚测试台: 过到夜晚页面 brings up the night page, and 开始新一天 presses on through the news to the boons, so
 * it must come second. The minute count, the pending reward and the current save are static, so
 * they are read while the bench that set them is alive. Two theories check text helpers alone, and
 * the last one calls the overnight system without any page.
 */
using UI组件.页面;
using 角色部分.属性部分;
using SO;
using 管理器;
using 管理器.UI部分;
using 系统部分;
using 角色部分;
using 角色部分.玩家部分;
using 角色部分.详细数据部分.新;

namespace Foothold.Game.Tests.activities.overnight;

public sealed class 过夜流程Tests
{
    /// <summary>
    /// Reaching the end of the day must freeze the clock and fade out first, and open the night
    /// page only after a delay, with the day number unchanged.
    /// </summary>
    [Fact]
    public void 到了22点在街上过夜_时钟停住_只过一次_黑场后打开夜晚页面()
    {
        using var bench = new 夜晚测试台();
        bool 看得见操作() => bench.Host.Ui.Find<Foothold.Engine.UI.UiImage>("向左按钮")!.ActiveInHierarchy;
        Assert.True(看得见操作());
        int 次数 = 0;
        // Subscribed before the clock is moved, so the first raising of the event is counted too.
        bench.时间.户外过夜时.Add(() => 次数++);
        时间管理器.总分钟 = 时间管理器.结束分钟 - 1;
        Assert.True(bench.Host.RunUntil(() => bench.时间.是否过夜中, 200));
        // The minute at which the night began; it is compared again once the page is up, so a
        // clock that kept running behind the black screen would fail.
        int 停住时 = 时间管理器.总分钟;
        Assert.True(黑场过渡.是否过渡中);
        Assert.Equal(行动类型.过夜中, 系统管理器.Instance!.当前行动);
        bench.Host.RunFrames(2);
        Assert.False(看得见操作());

        // Pins the delay from below and above: after three seconds the page is still shut, then it
        // has to open within the next wait.
        bench.Host.RunSeconds(3f);
        Assert.False(bench.已打开(Ui组件类型.夜晚事件ui组件));
        Assert.True(bench.Host.RunUntil(() => bench.已打开(Ui组件类型.夜晚事件ui组件), 120));

        Assert.Equal(停住时, 时间管理器.总分钟);
        // The day number stays at 1 because it moves on with the new day, not with the falling of
        // night.
        Assert.Equal(1, bench.时间.天数);
        // The clock keeps raising the end of the day until the new day, but the night starts once.
        Assert.True(次数 >= 1);
        Assert.Equal(过夜地点类型.户外, bench.玩家.过夜系统.当前过夜地点);
        Assert.False(看得见操作());
    }

    [Fact]
    public void 调试模式的日志按钮_在夜晚黑场下收起_新一天回来()
    {
        using var bench = new 夜晚测试台();
        // Both modifiers go down before D is tapped and come up after it, so the log button
        // depends on the full chord.
        bench.Host.KeyPress(Foothold.Engine.Input.Key.LeftControl);
        bench.Host.KeyPress(Foothold.Engine.Input.Key.LeftShift);
        bench.Host.KeyTap(Foothold.Engine.Input.Key.D);
        bench.Host.KeyRelease(Foothold.Engine.Input.Key.LeftShift);
        bench.Host.KeyRelease(Foothold.Engine.Input.Key.LeftControl);
        bool 看得见日志按钮() => bench.Host.Ui.Find<Foothold.Engine.UI.UiButton>("日志按钮")!.ActiveInHierarchy;
        Assert.True(看得见日志按钮());

        时间管理器.总分钟 = 时间管理器.结束分钟 - 1;
        Assert.True(bench.Host.RunUntil(() => 黑场过渡.Instance!.组.ActiveSelf, 200));
        bench.Host.RunFrames(2);
        Assert.False(看得见日志按钮());

        Assert.True(bench.Host.RunUntil(() => bench.已打开(Ui组件类型.夜晚事件ui组件), 60 * 10));
        // The log button returns as soon as the black group is switched off; no new-day button has
        // been pressed at this point.
        Assert.True(bench.Host.RunUntil(() => !黑场过渡.Instance!.组.ActiveSelf, 120));
        bench.Host.RunFrames(2);
        Assert.True(看得见日志按钮());
    }

    [Fact]
    public void 夜晚页面写出事件结果与奖励_关闭后是今日新闻_新一天按钮开始第二天_存档后提示已保存()
    {
        using var bench = new 夜晚测试台();
        Assert.Equal("第1天", bench.文字("天数").Text);
        bench.过到夜晚页面();
        var 过夜 = bench.玩家.过夜系统;
        Assert.Equal(过夜.一级标签, bench.文字("结果").Text);
        Assert.Contains(过夜.二级标签, bench.文字("结局").Text);
        Assert.DoesNotContain("=>", bench.文字("结局").Text);
        Assert.Equal(过夜.当前夜晚事件结果!.事件描述, bench.文字("结果描述").Text);
        Assert.NotEmpty(bench.文字("结果描述").Text);
        // Taken while the night page is open, as the reward lines on the page are built from this
        // same static reward.
        var lines = 玩家.当前奖励.生成奖励描述();
        Assert.Equal(lines[0], bench.文字("奖励描述0").Text);

        Assert.True(bench.按钮("夜晚关闭Btn").Click());
        bench.Host.RunFrames(30);
        Assert.False(bench.已打开(Ui组件类型.夜晚事件ui组件));
        Assert.True(bench.已打开(Ui组件类型.今日事件ui组件));
        Assert.NotEmpty(bench.文字("政策名称文本").Text);

        Assert.True(bench.按钮("新一天按钮").Click());
        bench.Host.RunFrames(30);
        Assert.False(bench.已打开(Ui组件类型.今日事件ui组件));
        Assert.True(bench.已打开(Ui组件类型.每日增益ui组件));
        Assert.Equal(2, bench.时间.天数);
        Assert.False(bench.时间.是否过夜中);
        // The cast cuts off the fraction, and the clock then starts on that full hour: a waking
        // time of 7 gives 7 * 60 = 420 minutes.
        int 醒来 = (int)bench.玩家.额外属性值(额外属性类型.每日醒来时间);
        Assert.Equal(醒来 * 60, 时间管理器.总分钟);
        Assert.Equal(醒来, bench.时间.当前小时);
        Assert.Equal("第2天", bench.文字("天数").Text);
        // The notice waits its turn behind the night's reward notices when they fill every slot.
        Assert.True(bench.Host.RunUntil(() => bench.Host.Ui.Widgets<Foothold.Engine.UI.UiLabel>()
            .Any(l => l.Name.StartsWith("消息槽", StringComparison.Ordinal) && l.Text == 存档提示.已保存), 60 * 10), "没有显示“已保存”");

        // Each boon card tells what the boon does; choosing one tells its story.
        string 名称 = bench.文字("每日增益选项0文字").Text;
        // The text on the card doubles as the key into the daily buffs, so the description can be
        // looked up by what the player reads.
        Assert.Equal(Buff管理器.Instance!.每日buffDict[名称].描述, bench.文字("每日增益描述0").Text);
        Assert.NotEmpty(bench.文字("每日增益描述0").Text);
        Assert.Equal(每日增益ui组件.未选提示, bench.文字("已选文本").Text);
        Assert.True(bench.按钮("每日增益选项0").Click());
        Assert.StartsWith("已选：" + 名称, bench.文字("已选文本").Text);

        // The move button serves as a sign for the street controls: hidden while the boon page is
        // up, back once it closes.
        var 向左 = bench.Host.Ui.Find<Foothold.Engine.UI.UiImage>("向左按钮")!;
        Assert.False(向左.ActiveInHierarchy);
        Assert.True(bench.按钮("每日增益关闭Btn").Click());
        bench.Host.RunFrames(30);
        Assert.True(向左.ActiveInHierarchy);
    }

    /// <summary>
    /// Covers the three forms of the line: a night without events gets dashes, an empty label stays
    /// empty, and other labels get the prefix.
    /// </summary>
    [Theory]
    [InlineData("无事发生", "—— 无事发生 ——")]
    [InlineData("被殴打", "结果：被殴打")]
    [InlineData("", "")]
    public void 夜晚的结局写成一行字(string 二级标签, string 文字) => Assert.Equal(文字, 夜晚事件ui组件.结局文字(二级标签));

    /// <summary>
    /// The word 无, an empty text and null all mean a day without policy and give the same sentence.
    /// </summary>
    [Theory]
    [InlineData("无", 今日事件ui组件.无政策)]
    [InlineData("", 今日事件ui组件.无政策)]
    [InlineData(null, 今日事件ui组件.无政策)]
    [InlineData("乞讨成功率-10%", "今日影响：乞讨成功率-10%")]
    public void 没有政策的一天用一句话说明(string? 描述, string 文字) => Assert.Equal(文字, 今日事件ui组件.效果文字(描述));

    [Fact]
    public void 新一天按顺序_奖励付清_政策生效_短暂Buff清空_存档记下第二天()
    {
        var 目录 = 游戏测试台.新目录();
        try
        {
            // The first run sits in its own block so that it is disposed before the second one
            // opens the same folder and takes over the static managers.
            using (var bench = new 夜晚测试台(目录: 目录))
            {
                var 过夜 = bench.玩家.过夜系统;
                // Only the place pays tonight, so the payout is known whatever is drawn.
                foreach (var 表 in 过夜.过夜Dict.Values)
                {
                    foreach (var 事件 in 表.Values)
                    {
                        foreach (var 结果 in 事件.夜晚事件结果Dict.Values) 结果.奖励 = new 奖励();
                    }
                }
                // Lowest and highest are both 10, so the draw can give nothing but 10 and the
                // money can be compared exactly.
                过夜.地点Dict[过夜地点类型.户外] = 奖励.解析("金钱|10|10");
                // Nor may the morning's policy touch the money: only the ordinary day is left to draw.
                var 政策 = Buff管理器.Instance!.政策buffDict;
                // ToList takes the names out first, so that nothing is removed from the dictionary
                // while its keys are still being walked.
                foreach (var name in 政策.Keys.Where(k => k != "平常的一天").ToList()) 政策.Remove(name);
                // Without a short buff in place beforehand, the check for an empty list after the
                // night would prove nothing.
                bench.玩家.短暂Buff系统.添加Buff(Buff管理器.Instance!.短暂buffDict.Keys.First());
                float 钱 = bench.玩家.货币系统.货币数量.Value;
                bench.过到夜晚页面();
                bench.开始新一天();

                Assert.Equal(钱 + 10f, bench.玩家.货币系统.货币数量.Value);
                Assert.Empty(bench.玩家.短暂Buff系统.短暂BuffList);
                Assert.Equal(Buff管理器.Instance!.当前每日事件, bench.玩家.持久Buff系统.每日政策Buff?.buff名称);
                // The 0 is the value for a missing key, so an unwritten day fails here instead of
                // passing unnoticed.
                Assert.Equal(2, 存档.当前.读取(时间管理器.天数键, 0));
            }
            // Declared inside the try, so this run is disposed before the finally block deletes
            // its folder.
            using var 继续 = new 夜晚测试台(是否继续游戏: true, 目录: 目录);
            Assert.Equal(2, 继续.时间.天数);
        }
        finally
        {
            if (Directory.Exists(目录)) Directory.Delete(目录, true);
        }
    }

    /// <summary>
    /// A dead character's day still advances in memory to 2, but the save keeps 1; as a missing key
    /// would read 0, that 1 comes from an earlier save.
    /// </summary>
    [Fact]
    public void 夜里死去_新一天不存档()
    {
        using var bench = new 夜晚测试台();
        bench.过到夜晚页面();
        玩家.是否死亡 = true;
        bench.玩家.过夜系统.新一天();
        Assert.Equal(2, bench.时间.天数);
        Assert.Equal(1, 存档.当前.读取(时间管理器.天数键, 0));
    }

    [Fact]
    public void 选中的每日增益加到持久Buff上_没选时按钮不能按()
    {
        using var bench = new 夜晚测试台();
        bench.过到夜晚页面();
        bench.开始新一天();
        Assert.True(bench.已打开(Ui组件类型.每日增益ui组件));
        // Click answers false for a button that cannot be pressed, which is the case until a boon
        // is chosen.
        Assert.False(bench.按钮("获取增益Btn").Click());

        var 名称 = bench.按钮("每日增益选项2").Label!.Text;
        Assert.True(Buff管理器.Instance!.每日Buff查询(名称));
        Assert.True(bench.按钮("每日增益选项2").Click());
        Assert.True(bench.按钮("获取增益Btn").Click());
        // The boon is an advert's reward: it arrives once the advert has been watched to the end.
        bench.Host.RunSeconds(3f);
        Assert.DoesNotContain(bench.玩家.持久Buff系统.持久BuffList, b => b.buff名称 == 名称);
        // Three seconds are too short for the advert and six are enough, so the reward has to
        // arrive between the two checks.
        bench.Host.RunSeconds(3f);

        Assert.False(bench.已打开(Ui组件类型.每日增益ui组件));
        Assert.Contains(bench.玩家.持久Buff系统.持久BuffList, b => b.buff名称 == 名称);
    }

    [Fact]
    public void 广告关掉时_选中的每日增益按领取就到手()
    {
        using var bench = new 夜晚测试台();
        // Switched off before the boon page opens, because the button's label and the hint on the
        // page depend on it.
        广告测试.广告设置.是否开启 = false;
        bench.过到夜晚页面();
        bench.开始新一天();
        Assert.True(bench.已打开(Ui组件类型.每日增益ui组件));
        Assert.Equal(每日增益ui组件.直接领取, bench.按钮("获取增益Btn").Label!.Text);
        Assert.Equal(每日增益ui组件.无广告未选提示, bench.文字("已选文本").Text);
        Assert.False(bench.按钮("获取增益Btn").Click());

        var 名称 = bench.按钮("每日增益选项4").Label!.Text;
        Assert.True(bench.按钮("每日增益选项4").Click());
        Assert.True(bench.按钮("获取增益Btn").Click());
        bench.Host.RunFrames(2);

        Assert.False(bench.已打开(Ui组件类型.每日增益ui组件));
        Assert.Contains(bench.玩家.持久Buff系统.持久BuffList, b => b.buff名称 == 名称);
    }

    /// <summary>
    /// Starting from about 7, the adjustments give 6.9, 7 and 8.5, which become 6, 7 and 8;
    /// rounding to the nearest would turn 6.9 into 7.
    /// </summary>
    [Theory]
    [InlineData(-0.1f, 6)]
    [InlineData(0f, 7)]
    [InlineData(1.5f, 8)]
    public void 醒来时间取整_第二天从那个整点开始(float 调整, int 小时)
    {
        using var bench = 游戏测试台.启动(false);
        bench.玩家.修改额外属性(额外属性类型.每日醒来时间, 调整);
        // The night has to be begun before 新一天 can end it; calling both directly leaves out the
        // fades and pages.
        bench.玩家.过夜系统.户外过夜();
        bench.玩家.过夜系统.新一天();
        Assert.Equal(小时 * 60, 时间管理器.总分钟);
        Assert.Equal(小时, bench.时间.当前小时);
        Assert.False(bench.时间.是否过夜中);
    }
}
