/*
 * Plays the public toilets and the library through their pages and compares clock, stats and
 * experience before and after. Washing pays out at once and keeps its page open with the clock
 * held, while reading closes its page, drains faster until it ends and then lets the clock run on.
 * Starting values are read before the click, because both actions change them.
 */
using 管理器;
using 管理器.UI部分;
using UI组件.页面;
using 角色部分.属性部分;
using 角色部分.玩家部分;

namespace Foothold.Game.Tests.Services;

public class 厕所与图书馆Tests
{
    [Fact]
    public void 洗漱_卫生立刻恢复_页面开着过完洗漱时间_时钟停在页面上()
    {
        using var 台 = new 服务测试台();
        台.设时间(10);
        // Drops 卫生 by 60 first, so the 30 regained is not cut off at the maximum.
        台.玩家.修改基础属性(基础属性类型.卫生, -60f);
        float 卫生 = 台.玩家.基础属性Dict[基础属性类型.卫生].当前值.Value;
        台.走到并按E("老街公厕");
        Assert.Equal(厕所ui组件.欢迎, 台.文字("开放时间文本").Text);
        Assert.Equal("花费30分钟，恢复30点卫生", 台.文字("厕所描述").Text);
        int 开始 = 时间管理器.总分钟;

        Assert.True(台.按钮("清洗Btn").Click());
        // Checked before the fade has run: the gain does not wait for the washing time.
        Assert.Equal(卫生 + 30f, 台.玩家.基础属性Dict[基础属性类型.卫生].当前值.Value);
        台.等过渡结束();

        Assert.True(台.已打开(Ui组件类型.厕所ui组件));
        int 洗完 = 时间管理器.总分钟;
        Assert.InRange(洗完 - 开始, 30, 31);
        台.Host.RunSeconds(1f);
        Assert.Equal(洗完, 时间管理器.总分钟);
        Assert.Contains("SFX/厕所", 台.Host.Audio.Played);
    }

    [Fact]
    public void 不许进厕所时按钮灰掉_一天结束后也不让洗()
    {
        using var 台 = new 服务测试台();
        台.玩家.状态类型Dict[状态类型.使用公共厕所] = false;
        台.走到并按E("广场公厕");
        Assert.Equal(厕所ui组件.禁止, 台.文字("开放时间文本").Text);
        Assert.False(台.按钮("清洗Btn").IsInteractableInHierarchy);

        台.玩家.状态类型Dict[状态类型.使用公共厕所] = true;
        // Permission is back, so only the end of the day can refuse the wash.
        时间管理器.总分钟 = 时间管理器.结束分钟;
        Assert.False(台.玩家.行为系统.厕所清洗());
    }

    /// <summary>
    /// Both ends are exclusive: 7:30 is closed and 7:31 open, 19:29 is open and 19:30 closed.
    /// </summary>
    [Theory]
    [InlineData(7, 30, false)]
    [InlineData(7, 31, true)]
    [InlineData(19, 29, true)]
    [InlineData(19, 30, false)]
    public void 图书馆七点半到十九点半开放_两头那一分钟不开(int 小时, int 分钟, bool 开放)
    {
        using var 台 = new 服务测试台();
        台.设时间(小时, 分钟);
        台.走到并按E("街道图书馆");
        Assert.Equal(开放, 台.按钮("读书Btn").IsInteractableInHierarchy);
        Assert.Equal(开放, 台.玩家.图书馆系统.地点开放时间.时间检测());
    }

    [Fact]
    public void 读书四十分钟_得十点智力经验_流失速度读完就恢复_时钟接着走()
    {
        using var 台 = new 服务测试台();
        台.设时间(10);
        var 图书馆 = 台.玩家.图书馆系统;
        float 饱食速度 = 台.玩家.额外属性值(额外属性类型.饱食度流失速度);
        int 经验 = 台.玩家.等级系统.等级数据Dict[等级类型.智力].当前经验;
        台.走到并按E("街道图书馆");
        Assert.Equal("预计消耗\n" + 图书馆.获取预计消耗描述(), 台.文字("图书馆预计消耗文本").Text);
        Assert.StartsWith("消耗40分钟,获得10点", 台.文字("收益文本").Text);
        int 开始 = 时间管理器.总分钟;

        Assert.True(台.按钮("读书Btn").Click());
        台.Host.RunSeconds(0.5f);
        Assert.False(台.已打开(Ui组件类型.图书馆ui组件));
        // While the reading runs, the library's extra drain sits on top of the normal rate; it
        // must be gone again after the fade.
        Assert.Equal(饱食速度 + 图书馆.额外消耗Dict[基础属性类型.饱食度], 台.玩家.额外属性值(额外属性类型.饱食度流失速度), 4);
        台.等过渡结束();

        // The clock is not held during the fades, so a minute or two of ordinary time joins the forty.
        Assert.InRange(时间管理器.总分钟 - 开始, 40, 43);
        Assert.Equal(经验 + 10, 台.玩家.等级系统.等级数据Dict[等级类型.智力].当前经验);
        Assert.Equal(饱食速度, 台.玩家.额外属性值(额外属性类型.饱食度流失速度), 4);
        int 读完 = 时间管理器.总分钟;
        台.Host.RunSeconds(2f);
        Assert.True(时间管理器.总分钟 > 读完);
    }

    [Fact]
    public void 读书的预计消耗是四次十分钟的流失()
    {
        using var 台 = new 服务测试台();
        var 图书馆 = 台.玩家.图书馆系统;
        // Forty minutes hold four ten-minute steps, so the estimate is the raised rate times 4.
        float 饱 = 台.玩家.额外属性值(额外属性类型.饱食度流失速度) + 图书馆.额外消耗Dict[基础属性类型.饱食度];
        Assert.StartsWith("<sprite=0>" + Utility.数字文本处理.反向符号数字处理(饱 * 4), 图书馆.获取预计消耗描述());
    }
}
