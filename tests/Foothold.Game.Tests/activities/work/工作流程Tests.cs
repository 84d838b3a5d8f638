/*
 * Takes the character through a shift: checks at the door, fast-forward under a black screen,
 * result page, then payment. Work starts from the page's button or by 切换工作 followed by 开始工作, and
 * 等到结果页面 waits for the end. While the shift runs, the job raises the hunger, hygiene and mood
 * drains and has to give back the same amounts, even if the character dies. The reward waits in
 * the static 玩家.当前奖励 and is paid once, when the result page closes.
 */
using Foothold.Engine.Input;
using 管理器;
using 管理器.UI部分;
using 系统部分;
using 角色部分;
using 角色部分.属性部分;
using 角色部分.玩家部分;
using 角色部分.系统部分;

namespace Foothold.Game.Tests.activities.work;

public class 工作流程Tests
{
    // The factory's pay as the shipped content has it: "金钱|min|max_...".
    private static (int 最低, int 最高) 加工厂底薪()
    {
        // The content file may hold comments, which the parser rejects unless told to skip them.
        var json = System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(内容目录.路径("工作", "加工厂.json")),
            documentOptions: new() { CommentHandling = System.Text.Json.JsonCommentHandling.Skip })!;
        // The part before the first underscore is the money, and its pieces are name, lowest and
        // highest: 金钱|30|50 would give 30 and 50.
        var 金钱 = json["奖励"]!.GetValue<string>().Split('_')[0].Split('|');
        return (int.Parse(金钱[1]), int.Parse(金钱[2]));
    }

    [Fact]
    public void 走到加工厂按E_页面写明要求_工作后过场结果页_收下后按比例付钱()
    {
        using var bench = new 工作测试台();
        bench.设置时间(9);
        bench.走到(工作类型.加工厂);

        bench.Host.KeyTap(Key.E);
        bench.Host.RunSeconds(0.5f);

        Assert.True(bench.已打开(Ui组件类型.工作ui组件));
        Assert.Equal("加工厂", bench.文字("工作地点文本").Text);
        Assert.StartsWith("<color=green>开放中</color>\n07:00 - 12:00\n", bench.文字("时间文本").Text);
        Assert.Equal("要求\n卫生>40", bench.文字("卫生要求文本").Text);
        var (最低底薪, 最高底薪) = 加工厂底薪();
        Assert.Equal($"底薪\n{最高底薪}￥", bench.文字("底薪文本").Text);
        Assert.Equal("工作时长\n240分钟", bench.文字("工作时长文本").Text);
        Assert.Equal("基础评分(12)", bench.文字("基础评分文本").Text);
        Assert.Contains(" < 7 < ", bench.文字("评分文本").Text);
        Assert.Contains(" < 20 < ", bench.文字("评分文本").Text);
        Assert.Contains("90%", bench.文字("一般收益文本").Text);
        Assert.Equal("", bench.文字("拒绝文本").Text);

        // Money, drain and clock are noted before the button is pressed, since the later checks
        // measure from here.
        float 钱 = bench.钱;
        float 饱食度流失 = bench.玩家.额外属性值(额外属性类型.饱食度流失速度);
        int 开始 = 时间管理器.总分钟;
        Assert.True(bench.按钮("工作Btn").Click());

        Assert.False(bench.已打开(Ui组件类型.工作ui组件));
        Assert.Equal(行动类型.工作中, 系统管理器.Instance!.当前行动);
        bench.Host.RunSeconds(2f);
        // While the clock races through the shift the character gets hungry faster.
        Assert.Equal(饱食度流失 + 0.4f, bench.玩家.额外属性值(额外属性类型.饱食度流失速度), 3);
        bench.等到结果页面();

        // The fade-in before the fast-forward may let one ordinary minute pass.
        Assert.InRange(时间管理器.总分钟, 开始 + 240, 开始 + 241);
        Assert.Equal(饱食度流失, bench.玩家.额外属性值(额外属性类型.饱食度流失速度), 3);
        var 系统 = bench.系统;
        Assert.Equal(系统.获取评分描述(), bench.文字("评分过程文本").Text);
        Assert.EndsWith("收益:" + Utility.数字文本处理.百分比数字(系统.最终收益比例), bench.文字("收益比例文本").Text);
        Assert.StartsWith(系统.事件Array[0] + " => " + 系统.结果Array[0] + "\n评分", bench.文字("工作事件ui0评分文本").Text);
        Assert.StartsWith("(", bench.文字("工作事件ui2评分文本").Text);
        Assert.True(bench.按钮("双倍收益按钮").IsInteractableInHierarchy);
        // Nothing is paid while the result page is still open; closing it is what pays.
        Assert.Equal(钱, bench.钱);

        // The ratio applies only to a gain: at 90%, 50 pays 45, while a loss of 5 stays a loss of
        // 5.
        float 应得 = 玩家.当前奖励.金钱 > 0f ? 玩家.当前奖励.金钱 * 系统.最终收益比例 : 玩家.当前奖励.金钱;
        // Events during the shift can move the pay away from the base, at most 12 below its lowest
        // and 24 above its highest.
        Assert.InRange(玩家.当前奖励.金钱, 最低底薪 - 12f, 最高底薪 + 24f);
        Assert.True(bench.按钮("结果关闭Btn").Click());
        bench.Host.RunSeconds(0.5f);

        Assert.False(bench.已打开(Ui组件类型.结果ui组件));
        Assert.Equal(钱 + 应得, bench.钱, 2);
        // The clock runs again once the page is gone.
        int 之后 = 时间管理器.总分钟;
        bench.Host.RunSeconds(2f);
        Assert.True(时间管理器.总分钟 > 之后);
    }

    /// <summary>
    /// The limits themselves are refused: 12:00 is already closed, and hygiene of exactly 40 fails
    /// because more than 40 is asked. At 19:00 the reason is another one, that the shift could not
    /// be finished.
    /// </summary>
    [Theory]
    [InlineData(6, 0, 100f, 工作系统.不在营业时间)]
    [InlineData(12, 0, 100f, 工作系统.不在营业时间)]
    [InlineData(19, 0, 100f, 工作系统.干不完)]
    [InlineData(9, 0, 40f, 工作系统.太脏)]
    public void 不在时间内或者太脏_工作按钮不能按_页面说明原因(int 时, int 分, float 卫生, string 原因)
    {
        using var bench = new 工作测试台();
        bench.设置时间(时, 分);
        bench.玩家.修改基础属性(基础属性类型.卫生, 卫生 - bench.属性(基础属性类型.卫生));
        bench.走到(工作类型.加工厂);
        bench.Host.KeyTap(Key.E);
        bench.Host.RunSeconds(0.5f);
        float 钱 = bench.钱;

        Assert.True(bench.已打开(Ui组件类型.工作ui组件));
        Assert.Equal(原因, bench.文字("拒绝文本").Text);
        Assert.False(bench.按钮("工作Btn").IsInteractableInHierarchy);
        Assert.False(bench.按钮("工作Btn").Click());
        // The system has to refuse on its own as well, since work can be started without going
        // through the button.
        Assert.False(bench.系统.开始工作());
        bench.Host.RunSeconds(1f);
        Assert.False(黑场过渡是否在过渡());
        Assert.Equal(钱, bench.钱);
    }

    [Fact]
    public void 降低卫生要求的效果_页面写的和实际要求的是同一个数()
    {
        using var bench = new 工作测试台();
        bench.设置时间(9);
        Utility.数据工厂.生成效果("通用工作属性|卫生要求|-10")!.获取效果(bench.玩家, 1);
        // Hygiene of 35 lies between the lowered limit of 30 and the usual 40, so the button works
        // only if the check uses the number shown on the page.
        bench.玩家.修改基础属性(基础属性类型.卫生, 35f - bench.属性(基础属性类型.卫生));
        bench.走到(工作类型.加工厂);
        bench.Host.KeyTap(Key.E);
        bench.Host.RunSeconds(0.5f);

        Assert.Equal("要求\n卫生>30", bench.文字("卫生要求文本").Text);
        Assert.True(bench.按钮("工作Btn").IsInteractableInHierarchy);
        Assert.True(bench.按钮("工作Btn").Click());
        bench.等到结果页面();
    }

    [Fact]
    public void 工作中效果改了消耗_干完只退回当初加上的那份()
    {
        using var bench = new 工作测试台();
        bench.设置时间(9);
        var 原来 = 三项流失(bench.玩家);
        bench.系统.切换工作(工作类型.装修队);
        Assert.True(bench.系统.开始工作());
        // Lets the shift get under way, so its own extra drain is already added when the buff
        // arrives.
        bench.Host.RunSeconds(1f);
        // A buff that makes this job hungrier arrives in the middle of the shift.
        Utility.数据工厂.生成效果("工作消耗|装修队|饱食度流失速度|0.5")!.获取效果(bench.玩家, 1);
        bench.等到结果页面();

        var 之后 = 三项流失(bench.玩家);
        // If the end of the shift took off the job's new drain instead of what was added at the
        // start, hunger would end 0.5 too low.
        Assert.Equal(原来.Item1, 之后.Item1, 4);
        Assert.Equal(原来.Item2, 之后.Item2, 4);
        Assert.Equal(原来.Item3, 之后.Item3, 4);
    }

    [Fact]
    public void 结果页面不论怎么关上都付一次工钱()
    {
        using var bench = new 工作测试台();
        bench.设置时间(9);
        bench.系统.切换工作(工作类型.货车装卸站);
        Assert.True(bench.系统.开始工作());
        bench.等到结果页面();
        float 钱 = bench.钱;
        // Worked out before the page is hidden, while the reward and the ratio still belong to
        // this shift.
        float 应得 = 玩家.当前奖励.金钱 * bench.系统.最终收益比例;

        Ui组件管理器.Instance!.隐藏(Ui组件类型.结果ui组件);
        // Hiding a page that is already hidden must not pay a second time.
        Ui组件管理器.Instance.隐藏(Ui组件类型.结果ui组件);
        bench.Host.RunSeconds(0.5f);

        Assert.Equal(钱 + 应得, bench.钱, 2);
    }

    [Fact]
    public void 饿死在工作中_消耗照样退回_不开结果页面()
    {
        using var bench = new 工作测试台();
        bench.设置时间(9);
        var 原来 = 三项流失(bench.玩家);
        // Sets fullness to 2, so that hunger kills the character before the shift is over.
        bench.玩家.修改基础属性(基础属性类型.饱食度, 2f - bench.属性(基础属性类型.饱食度));
        bench.系统.切换工作(工作类型.装修队);
        Assert.True(bench.系统.开始工作());

        // Waits for the death and for the end of the fade, as the drains and pages are judged only
        // after the black screen has gone.
        Assert.True(bench.Host.RunUntil(() => 玩家.是否死亡 && !黑场过渡是否在过渡(), 60 * 30));
        bench.Host.RunFrames(30);

        Assert.False(bench.已打开(Ui组件类型.结果ui组件));
        // Accepts a missing death page, but if one is registered it has to be open.
        Assert.True(bench.已打开(Ui组件类型.玩家死亡ui组件) || !Ui组件管理器.Instance!.ui组件Dict.ContainsKey(Ui组件类型.玩家死亡ui组件));
        var 之后 = 三项流失(bench.玩家);
        Assert.Equal(原来.Item1, 之后.Item1, 4);
        Assert.Equal(原来.Item3, 之后.Item3, 4);
    }

    [Fact]
    public void 工作后收下工资_保存后继续游戏_钱和经验都还在()
    {
        var 目录 = 游戏测试台.新目录();
        try
        {
            float 钱;
            int 经验;
            using (var first = new 工作测试台(目录: 目录))
            {
                first.设置时间(9);
                first.系统.切换工作(工作类型.货车装卸站);
                Assert.True(first.系统.开始工作());
                first.等到结果页面();
                Assert.True(first.按钮("结果关闭Btn").Click());
                first.Host.RunSeconds(0.5f);
                // Read after the page has closed and paid, so the saved sum includes the wages.
                钱 = first.钱;
                经验 = first.玩家.等级系统.等级数据Dict[等级类型.体格].当前经验;
                Assert.True(经验 > 0);
                存储系统.Instance!.Save();
            }
            using var second = new 工作测试台(是否继续游戏: true, 目录: 目录);
            Assert.Equal(钱, second.钱, 2);
            Assert.Equal(经验, second.玩家.等级系统.等级数据Dict[等级类型.体格].当前经验);
            // Nothing of a shift is saved: the workplace offers its job afresh.
            second.设置时间(9);
            Assert.True(second.系统.切换工作(工作类型.货车装卸站));
            Assert.True(second.系统.能否开始工作());
        }
        finally
        {
            if (Directory.Exists(目录)) Directory.Delete(目录, true);
        }
    }

    private static bool 黑场过渡是否在过渡() => UI组件.页面.黑场过渡.是否过渡中;

    /// <summary>
    /// Reads the stored numbers of hunger, hygiene and mood drain, in that order, so a test can
    /// compare them before and after a shift.
    /// </summary>
    private static (float, float, float) 三项流失(玩家 p) => (
        p.额外属性Dict[额外属性类型.饱食度流失速度].数值,
        p.额外属性Dict[额外属性类型.卫生流失速度].数值,
        p.额外属性Dict[额外属性类型.心情流失速度].数值);
}
