/*
 * Drives the perk flow in a headless scene: levelling a track gives points, the HUD button spends
 * one on an offer of up to three perks, and the offer is settled by taking a card, converting it
 * to refreshes or taking all. Each test builds its own 技能测试台, which seeds the random generator and
 * installs the small test table, so a track's perks are known but the draw is not assumed. The
 * bench runs half a second of frames after a click or key tap, so asserts see the page already
 * opened or closed.
 */
using Foothold.Engine.Input;
using Foothold.Engine.Logging;
using UI组件.页面;
using 管理器.UI部分;
using 角色部分.属性部分;
using 角色部分.玩家部分;

namespace Foothold.Game.Tests.Perks;

/// <summary>The level-up offer and the skills page, played through the HUD, the page buttons and K.</summary>
public class 技能Tests
{
    [Fact]
    public void 升级后点HUD的加号_花一个技能点弹出三个不同的体格词条_点一张就拿到并关闭()
    {
        using var 台 = new 技能测试台();
        // Level 0 has no points to spend, so the button starts disabled; the level gained next is
        // what enables it.
        Assert.False(台.按钮("体格升级").IsInteractableInHierarchy);
        台.升级(等级类型.体格, 1);
        var 数据 = 台.玩家.等级系统.等级数据Dict[等级类型.体格];
        Assert.Equal(1, 数据.剩余技能点);

        台.点击("体格升级");

        Assert.True(台.已打开(Ui组件类型.选择词条ui组件));
        // The point goes when the offer opens, not when a card is chosen.
        Assert.Equal(0, 数据.剩余技能点);
        var names = 台.卡片名称();
        Assert.Equal(3, names.Distinct().Count());
        Assert.All(names, n => Assert.Contains(n, 词条测试表.体格名称));
        Assert.Contains("体格", 台.文字("选择词条标题").Text);

        台.点击("词条选择Btn1");

        Assert.False(台.已打开(Ui组件类型.选择词条ui组件));
        var taken = Assert.Single(台.玩家.技能系统.词条Dict[等级类型.体格]);
        // Button numbers count from zero, so Btn1 is the second card and must give names[1].
        Assert.Equal((names[1], 1), (taken.技能名称, taken.技能数量));
        Assert.Contains("SFX/选择", 台.Host.Audio.Played);
        Assert.All(台.玩家.技能系统.词条Dict.Where(p => p.Key != 等级类型.体格), p => Assert.Empty(p.Value));
    }

    [Fact]
    public void 刷新花掉一次刷新次数换一批同类词条_次数为零时刷新按钮不能点()
    {
        using var 台 = new 技能测试台();
        // Starting from one refresh, a single press reaches the zero case.
        台.玩家.技能系统.刷新次数.Value = 1;
        台.升级(等级类型.体格, 1);
        台.点击("体格升级");
        Assert.Equal("刷新（1）", 台.文字("刷新Btn文字").Text);

        台.点击("刷新Btn");

        Assert.Equal(0, 台.玩家.技能系统.刷新次数.Value);
        Assert.Equal("刷新（0）", 台.文字("刷新Btn文字").Text);
        Assert.False(台.按钮("刷新Btn").IsInteractableInHierarchy);
        var names = 台.卡片名称();
        Assert.Equal(3, names.Distinct().Count());
        Assert.All(names, n => Assert.Contains(n, 词条测试表.体格名称));
        // Page and system must list the offer in the same order, or a click on a card would take a
        // different perk from the one shown.
        Assert.Equal(names, 台.玩家.技能系统.当前词条数据List.Select(p => p.词条名称));
        Assert.True(台.已打开(Ui组件类型.选择词条ui组件));
    }

    [Fact]
    public void 换成刷新次数加两次_不拿任何词条_技能点照样花掉_广告关掉时看广告全拿的按钮不能点()
    {
        using var 台 = new 技能测试台();
        广告测试.广告设置.是否开启 = false;
        台.升级(等级类型.身手, 1);
        台.点击("身手升级");
        Assert.False(台.按钮("获取全部").IsInteractableInHierarchy);

        台.点击("转换Btn");

        Assert.False(台.已打开(Ui组件类型.选择词条ui组件));
        // A new run holds no refreshes, so converting gives 0 + 2 = 2.
        Assert.Equal(2, 台.玩家.技能系统.刷新次数.Value);
        Assert.Equal(0, 台.玩家.等级系统.等级数据Dict[等级类型.身手].剩余技能点);
        Assert.All(台.玩家.技能系统.词条Dict.Values, Assert.Empty);
        Assert.False(台.按钮("身手升级").IsInteractableInHierarchy);
    }

    [Fact]
    public void 一次报价只能了结一次_连点卡片或先换后拿都不会多拿()
    {
        using var 台 = new 技能测试台();
        台.升级(等级类型.体格, 1);
        台.点击("体格升级");
        var 技能 = 台.玩家.技能系统;
        // Called on the system directly because the page closes after the first choice; the second
        // call must find the offer already settled.
        技能.获取词条效果(0);
        技能.获取词条效果(0);
        // The perk taken may itself grant refreshes (灵机), so the count is compared with what it was after taking it.
        int 拿后刷新次数 = 技能.刷新次数.Value;
        技能.转换为刷新次数();
        技能.获取全部效果();
        // Sums the amounts instead of counting entries: a perk taken twice stays one entry with
        // amount 2, which an entry count would miss.
        Assert.Equal(1, 技能.词条Dict[等级类型.体格].Sum(s => s.技能数量));
        Assert.Equal(拿后刷新次数, 技能.刷新次数.Value);
    }

    [Fact]
    public void 看完广告全拿按顺序拿下三个()
    {
        using var 台 = new 技能测试台();
        台.升级(等级类型.体格, 1);
        台.点击("体格升级");
        // Copies the names before anything is taken, so the comparison does not depend on what
        // settling does to the live list.
        var offer = 台.玩家.技能系统.当前词条数据List.Select(p => p.词条名称).ToList();

        台.Host.Scene.FindFirst<选择词条ui组件>(includeInactive: true)!.获取全部功能();
        台.Host.RunSeconds(0.5f);

        Assert.False(台.已打开(Ui组件类型.选择词条ui组件));
        Assert.Equal(offer, 台.玩家.技能系统.词条Dict[等级类型.体格].Select(s => s.技能名称));
    }

    [Fact]
    public void 同一词条拿两次_只有一条记录数量为二_效果生效两次()
    {
        using var 台 = new 技能测试台();
        var 上限 = 台.玩家.额外属性Dict[额外属性类型.废品携带上限];
        float before = 上限.获取数值();
        var 背篓 = 管理器.词条管理器.Instance!.词条Dict["背篓"];
        var gained = new List<(等级类型, string)>();
        台.玩家.技能系统.获得技能时.Add((t, n) => gained.Add((t, n)));

        台.玩家.技能系统.添加词条效果(背篓);
        台.玩家.技能系统.添加词条效果(背篓);

        var info = Assert.Single(台.玩家.技能系统.词条Dict[等级类型.体格]);
        Assert.Equal(2, info.技能数量);
        // Each of the two takes adds 5, so the limit rises by 10 although there is one record.
        Assert.Equal(before + 10f, 上限.获取数值());
        // The event fires once per take, also when the take only raises the amount of a perk
        // already held.
        Assert.Equal([(等级类型.体格, "背篓"), (等级类型.体格, "背篓")], gained);
    }

    [Fact]
    public void 词条不足三个时只显示现有的卡片()
    {
        using var 台 = new 技能测试台();
        台.升级(等级类型.精神, 1);
        台.点击("精神升级");
        // Sorted because the draw order is random; this track has just two perks in the test
        // table.
        Assert.Equal(["乐观", "豁达"], 台.卡片名称().Order());
        Assert.False(台.按钮("词条选择Btn2").ActiveSelf);
    }

    [Fact]
    public void 一个词条都没有的类型_点加号不花技能点也不开页面_记下配置错误()
    {
        using var 台 = new 技能测试台();
        台.升级(等级类型.智力, 1);
        using var log = LogCapture.Start();
        台.点击("智力升级");
        Assert.False(台.已打开(Ui组件类型.选择词条ui组件));
        // The point survives, so an empty track has to be noticed before anything is spent.
        Assert.Equal(1, 台.玩家.等级系统.等级数据Dict[等级类型.智力].剩余技能点);
        Assert.Contains(log.OfType(LogType.Error), e => e.Message.StartsWith("配置错误！智力没有可选的词条", StringComparison.Ordinal));
    }

    [Fact]
    public void K打开技能页_拿到的词条按类型列出并显示次数_点一行看效果_再按K关上()
    {
        using var 台 = new 技能测试台();
        var 技能 = 台.玩家.技能系统;
        var m = 管理器.词条管理器.Instance!;
        // Added directly, without an offer, so the row texts below are known.
        技能.添加词条效果(m.词条Dict["背篓"]);
        技能.刷新次数.Value = 3;

        台.按键(Key.K);

        Assert.True(台.已打开(Ui组件类型.技能信息ui组件));
        Assert.Equal("背篓 *1", 台.按钮("体格技能0").Label!.Text);
        Assert.Equal("刷新次数:3", 台.文字("刷新次数文本").Text);
        Assert.True(台.按钮("技能点提升按钮").IsInteractableInHierarchy);
        Assert.True(台.按钮("刷新提升按钮").IsInteractableInHierarchy);

        // A perk taken while the page lives adds to its row, or adds a row, at once.
        技能.添加词条效果(m.词条Dict["背篓"]);
        技能.添加词条效果(m.词条Dict["快腿"]);
        Assert.Equal("背篓 *2", 台.按钮("体格技能0").Label!.Text);

        台.点击("体格技能0");
        Assert.Equal("背篓", 台.文字("技能名称文本").Text);
        Assert.Contains("背得更多。", 台.文字("技能描述文本").Text);
        // The trailing newline is trimmed so the match does not hang on how the page ends the
        // text.
        Assert.Contains(m.词条Dict["背篓"].词条描述.TrimEnd('\n'), 台.文字("技能描述文本").Text);

        // The 身手 row already exists but sits in a folded section; opening that section hides the
        // 体格 rows.
        Assert.False(台.按钮("身手技能0").ActiveInHierarchy);
        台.点击("身手开关");
        Assert.True(台.按钮("身手技能0").ActiveInHierarchy);
        Assert.False(台.按钮("体格技能0").ActiveInHierarchy);
        Assert.Equal("快腿 *1", 台.按钮("身手技能0").Label!.Text);

        台.按键(Key.K);
        Assert.False(台.已打开(Ui组件类型.技能信息ui组件));
    }

    [Fact]
    public void HUD的词条按钮也打开技能页_还没有词条时提示升级后再选()
    {
        using var 台 = new 技能测试台();
        台.点击("技能信息Btn");
        Assert.True(台.已打开(Ui组件类型.技能信息ui组件));
        Assert.True(台.文字("体格空提示").ActiveInHierarchy);
        台.点击("技能信息关闭Btn");
        Assert.False(台.已打开(Ui组件类型.技能信息ui组件));
    }

    [Fact]
    public void 选词条时K不会叠开技能页()
    {
        using var 台 = new 技能测试台();
        台.升级(等级类型.体格, 1);
        台.点击("体格升级");
        // K normally toggles the skills page, but an unsettled offer must stay the open page.
        台.按键(Key.K);
        Assert.False(台.已打开(Ui组件类型.技能信息ui组件));
        Assert.True(台.已打开(Ui组件类型.选择词条ui组件));
    }
}
