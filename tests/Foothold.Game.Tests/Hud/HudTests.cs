/*
 * Changes game state, or raises the clock's event directly, and then reads the text, opacity and
 * visibility of the live HUD widgets. Each test opens its own 界面测试台, finds the widget through it
 * or through a manager's Instance, and advances time with the bench where fades or clock ticks
 * matter. The second class checks which events reach the message in the centre of the screen.
 */
using Foothold.Game.Tests.Pages;
using UI控件;
using UI组件;
using 提示部分;
using 管理器.UI部分;
using 角色部分.属性部分;
using 角色部分.玩家部分;

namespace Foothold.Game.Tests.Hud;

public class HudTests
{
    /// <summary>
    /// Only minutes are padded, and an hour past midnight stays 24 instead of wrapping to 0.
    /// </summary>
    [Theory]
    [InlineData(9, 5, "9:05")]
    [InlineData(12, 0, "12:00")]
    [InlineData(24, 30, "24:30")]
    public void 时钟的分钟补足两位(int h, int m, string text)
    {
        using var bench = new 界面测试台();
        bench.时间.每分钟一次触发.Invoke(h, m);
        Assert.Equal(text, bench.找<中段ui组件>().时间.Text);
    }

    [Fact]
    public void 新的一天一开始时钟就显示醒来的钟点()
    {
        using var bench = new 界面测试台();
        // Puts 22:00 on the label first, so a label that already read 6:00 could not pass by
        // accident.
        bench.时间.每分钟一次触发.Invoke(22, 0);
        bench.时间.结束这一天(6);
        Assert.Equal("6:00", bench.找<中段ui组件>().时间.Text);
    }

    [Fact]
    public void 中段跟着时间金钱和废品变()
    {
        using var bench = new 界面测试台();
        var 中段 = bench.找<中段ui组件>();
        bench.Host.RunFrames(1);
        Assert.Equal($"{bench.时间.当前小时}:{bench.时间.当前分钟:D2}", 中段.时间.Text);
        Assert.Equal("25￥", 中段.金钱.Text);
        Assert.Equal("0/20", 中段.废品.Text);

        bench.玩家.货币系统.修改货币数量(10.5f);
        bench.玩家.废品系统.添加废品(3);
        // Waits for one more clock minute, so the time label is compared after it had to change;
        // money is 25 + 10.5 = 35.5.
        int 目标 = 管理器.时间管理器.总分钟 + 1;
        bench.计时直到(() => 管理器.时间管理器.总分钟 >= 目标);
        Assert.Equal("35.5￥", 中段.金钱.Text);
        Assert.Equal("3/20", 中段.废品.Text);
        Assert.Equal($"{bench.时间.当前小时}:{bench.时间.当前分钟:D2}", 中段.时间.Text);
    }

    [Fact]
    public void 属性条显示取整的当前值_低于零显示零_消耗一位小数()
    {
        using var bench = new 界面测试台();
        var 卫生 = bench.找<基础属性ui控件>().基础属性ui组件List.Single(u => u.基础属性类型 == 基础属性类型.卫生);
        var a = bench.玩家.基础属性Dict[基础属性类型.卫生];

        // The text drops the fraction (55.4 shows 55), but the bar keeps it at 0.554.
        a.当前值.Value = 55.4f;
        Assert.Equal("55/100", 卫生.实时数值.Text);
        Assert.Equal(0.554f, 卫生.ui槽.Value, 3);

        // Calls the widget directly, so the floor of zero is proved for the display whatever the
        // attribute itself allows.
        卫生.更新当前值(-12f);
        Assert.Equal("0/100", 卫生.实时数值.Text);

        卫生.更新消耗数值(0.25f);
        Assert.Equal("-0.3/10分钟", 卫生.消耗数值.Text);
        // Changing the rate on the attribute must reach the label by itself, replacing the -0.3
        // written above.
        a.流失速度.修改数值(1f);
        Assert.StartsWith("-1.", 卫生.消耗数值.Text);
    }

    [Fact]
    public void 等级组件_没有技能点时按钮不可用也无提示()
    {
        using var bench = new 界面测试台();
        var ui = bench.找<等级系统ui控件>().等级uiList.Single(u => u.等级类型 == 等级类型.体格);
        var 数据 = bench.玩家.等级系统.等级数据Dict[等级类型.体格];
        Assert.Equal("0", ui.等级文本.Text);
        Assert.False(ui.升级技能btn.Interactable);
        Assert.False(ui.升级提示.ActiveSelf);

        // One point more than the level costs leaves 1xp over, and the requirement read below is
        // already that of the new level.
        bench.玩家.等级系统.增加经验(等级类型.体格, 数据.当前等级所需经验 + 1);
        Assert.Equal("1", ui.等级文本.Text);
        Assert.True(ui.升级技能btn.Interactable);
        Assert.True(ui.升级提示.ActiveSelf);
        Assert.Equal($"1xp/{数据.当前等级所需经验}xp", ui.当前经验进度.Text);

        Assert.False(ui.当前经验进度.ActiveSelf);
        ui.按下();
        Assert.True(ui.当前经验进度.ActiveSelf);
        ui.松开();
        Assert.False(ui.当前经验进度.ActiveSelf);
    }

    [Fact]
    public void 通知排队_空槽按位置先来先得_每次淡出放进一条()
    {
        using var bench = new 界面测试台();
        var 消息 = 消息管理器.Instance!;
        // Lets notices from the start of the game leave their slots; otherwise 通知0 might not land
        // in slot 0.
        bench.Host.RunSeconds(5f);
        for (int i = 0; i < 10; i++) 消息通道.添加消息("通知" + i);

        int 槽数 = 消息.消息槽.Length;
        // With 4 slots, for example, 通知0 to 通知3 show at once and 6 wait, so the next one out is
        // 通知4.
        Assert.Equal(10 - 槽数, 消息.等待数量);
        for (int i = 0; i < 槽数; i++)
        {
            Assert.Equal("通知" + i, 消息.消息槽[i].Text);
            Assert.Equal(1f, 消息.消息槽[i].Opacity);
        }

        // Slot 1 fades first (after 1.5 s plus its 0.5 s fade) and takes the oldest waiting notice.
        bench.Host.RunSeconds(2.05f);
        Assert.Equal("通知" + 槽数, 消息.消息槽[0].Text);
        Assert.Equal(10 - 槽数 - 1, 消息.等待数量);

        bench.Host.RunSeconds(20f);
        Assert.Equal(0, 消息.等待数量);
    }

    [Fact]
    public void 新的核心消息立刻替换旧的并重新计时()
    {
        using var bench = new 界面测试台();
        var 提示 = 核心消息提示.Instance!;
        提示.加载消息("第一条");
        bench.Host.RunSeconds(2.5f);
        提示.加载消息("第二条");
        Assert.Equal("第二条", 提示.消息文本.Text);
        // Now 5 s after the first message but only 2.5 s after the second. A message is gone 4 s
        // after loading, so full opacity here means the timer restarted.
        bench.Host.RunSeconds(2.5f);
        Assert.Equal(1f, 提示.消息文本.Opacity, 3);
        bench.Host.RunSeconds(1.5f);
        Assert.Equal(0f, 提示.消息文本.Opacity, 3);
    }
}

/// <summary>What the centre of the screen announces.</summary>
public class 核心消息Tests
{
    [Fact]
    public void 升级与获得持久Buff_在屏幕中央宣告()
    {
        using var bench = new 界面测试台();
        var 提示 = 管理器.UI部分.核心消息提示.Instance!;
        bench.玩家.等级系统.增加经验(角色部分.玩家部分.等级类型.体格, 1000f);
        Assert.EndsWith("等级提升!!!", 提示.消息文本.Text);
        Assert.Contains("体格", 提示.消息文本.Text);
        bench.Host.RunSeconds(0.5f);
        Assert.Equal(1f, 提示.消息文本.Opacity, 2);

        bench.玩家.持久Buff系统.添加Buff("崴脚");
        // No frame runs in between: the buff's text must replace the level-up message immediately.
        Assert.Equal("一脚踩空，脚踝肿了起来。", 提示.消息文本.Text);
    }
}
