/*
 * Follows a paid or free night from the building's page to the next morning. Shelters each carry a
 * feature for the day, which the night page mentions and which takes effect once on waking; the
 * hotel charges for a chosen suite. The shelter and suite tests share 过完夜晚到新一天 to get through the
 * night pages, and a counting effect stands in for a real feature so its uses can be counted
 * exactly.
 */
using 管理器;
using 管理器.UI部分;
using UI组件.页面;
using 角色部分;
using 角色部分.属性部分;
using 角色部分.玩家部分;
using 额外效果部分;

namespace Foothold.Game.Tests.Services;

public class 收容所与宾馆Tests
{
    /// <summary>A shelter feature that only counts how often it takes hold.</summary>
    private sealed class 计数特性 : 效果
    {
        public int 次数;
        public 计数特性() => 描述 = "测试特性";
        /// <summary>
        /// Counts calls and ignores 倍率, so one application is 1 whatever its size.
        /// </summary>
        public override void 获取效果(玩家 玩家, int 倍率) => 次数++;
        public override void 移除效果(玩家 玩家) { }
    }

    /// <summary>
    /// The feature is put in the table before 更新, which is handed only its name.
    /// </summary>
    private static 计数特性 装上计数特性(服务测试台 台, string 收容所)
    {
        var 特性 = new 计数特性();
        收容所管理器.Instance!.收容所效果Dict["测试特性"] = 特性;
        ((管理器.建筑部分.收容所)台.建筑(收容所)).更新("测试特性");
        return 特性;
    }

    /// <summary>
    /// Waits for the night page, then closes it and starts the new day in that order; the 30 frames
    /// after each press let the next page come up.
    /// </summary>
    private static void 过完夜晚到新一天(服务测试台 台)
    {
        Assert.True(台.Host.RunUntil(() => 台.已打开(Ui组件类型.夜晚事件ui组件), 60 * 10), "夜晚页面没有打开");
        台.Host.RunFrames(30);
        Assert.True(台.按钮("夜晚关闭Btn").Click());
        台.Host.RunFrames(30);
        Assert.True(台.按钮("新一天按钮").Click());
        台.Host.RunFrames(30);
    }

    [Fact]
    public void 两个收容所各有各的特性和时间_页面写的是走进去的那一家()
    {
        using var 台 = new 服务测试台();
        var 管理 = 收容所管理器.Instance!;
        Assert.Equal(2, 管理.收容所List.Count);
        Assert.Equal(["大锅饭", "公共洗衣机", "心理辅导", "政府慈善"], 管理.收容所效果Dict.Keys);
        // Index 0 is 城西收容所 and index 1 is 城东收容所, as the pages read below show.
        管理.收容所List[0].更新("大锅饭");
        管理.收容所List[1].更新("心理辅导");
        // At 18:00 the western shelter (from 17:00) is open and the eastern one (from 18:30) is
        // not, so one clock setting covers both cases.
        台.设时间(18, 0);

        台.走到并按E("城东收容所");
        Assert.Equal("今日特性\n心理辅导", 台.文字("特性名称1").Text);
        Assert.Equal(管理.收容所效果Dict["心理辅导"].获取效果描述(), 台.文字("特性描述").Text);
        Assert.Contains("18:30 - 22:00", 台.文字("收容所时间描述").Text);
        Assert.StartsWith("<color=red>未开放</color>", 台.文字("收容所时间描述").Text);
        Assert.False(台.按钮("过夜Btn").IsInteractableInHierarchy);
        Assert.True(台.按钮("收容所关闭Btn").Click());
        台.Host.RunSeconds(0.5f);

        台.走到并按E("城西收容所");
        Assert.Equal("今日特性\n大锅饭", 台.文字("特性名称1").Text);
        Assert.Contains("17:00 - 22:00", 台.文字("收容所时间描述").Text);
        Assert.True(台.按钮("过夜Btn").IsInteractableInHierarchy);
        Assert.NotEmpty(台.文字("收容所过夜奖励").Text);
    }

    [Fact]
    public void 被禁止入住时什么时候都是红字_按钮灰掉()
    {
        using var 台 = new 服务测试台();
        // 19:00 is inside the opening hours, so only the ban can close the shelter.
        台.设时间(19);
        台.玩家.状态类型Dict[状态类型.入住收容所] = false;
        台.走到并按E("城西收容所");
        Assert.Equal(收容所ui组件.禁止入住, 台.文字("收容所时间描述").Text);
        Assert.False(台.按钮("过夜Btn").IsInteractableInHierarchy);
    }

    [Fact]
    public void 在收容所住一晚_夜里提到特性_第二天早上特性生效一次_之后露宿不再生效()
    {
        using var 台 = new 服务测试台();
        var 特性 = 装上计数特性(台, "城西收容所");
        台.设时间(19);
        台.走到并按E("城西收容所");
        Assert.True(台.按钮("过夜Btn").Click());
        Assert.True(台.Host.RunUntil(() => 台.已打开(Ui组件类型.夜晚事件ui组件), 60 * 10));
        Assert.Equal(过夜地点类型.收容所, 台.玩家.过夜系统.当前过夜地点);
        // The feature may stand in any of the eight rows; the pattern also passes over rows that
        // were not found.
        Assert.Contains(Enumerable.Range(0, 8).Select(i => 台.Host.Ui.Find<Foothold.Engine.UI.UiLabel>("奖励描述" + i)),
            l => l is { ActiveInHierarchy: true, Text: "测试特性" });
        // The night only announces the feature; it is applied in the morning.
        Assert.Equal(0, 特性.次数);
        // The night has taken the feature; the test's own one must not be drawn again for the new day.
        收容所管理器.Instance!.收容所效果Dict.Remove("测试特性");

        过完夜晚到新一天(台);
        Assert.Equal(1, 特性.次数);
        Assert.Equal(2, 台.时间.天数);
        // Every shelter has drawn a feature of the real table for the new day.
        Assert.All(收容所管理器.Instance!.收容所List, s => Assert.NotEqual("测试特性", s.特性名称));

        // The new day opens on the boon page, which is closed before play goes on.
        Assert.True(台.按钮("每日增益关闭Btn").Click());
        台.Host.RunSeconds(0.5f);
        // One minute before the day's end, the day runs out with the player in no shelter.
        时间管理器.总分钟 = 时间管理器.结束分钟 - 1;
        过完夜晚到新一天(台);
        Assert.Equal(1, 特性.次数);
    }

    [Fact]
    public void 宾馆_选房前不能入住_价格随宾馆价格变化_钱不够留在页面_够了付整数房价过夜()
    {
        using var 台 = new 服务测试台();
        台.设时间(12);
        var 价格 = 台.玩家.过夜系统.宾馆价格Dict;
        // The fraction is dropped: 30.9 is shown and charged as 30.
        价格["经济标间"] = 30.9f;
        台.走到并按E("悦来宾馆");
        Assert.Equal("经济标间", 台.文字("套房名称0").Text);
        Assert.Equal("花费:30￥", 台.文字("套房价格0").Text);
        Assert.False(台.按钮("入住Btn").IsInteractableInHierarchy);
        Assert.Equal(宾馆ui组件.选择提示, 台.文字("套房描述文本").Text);

        // Sets the balance to exactly 29, one short of the whole price.
        台.玩家.货币系统.修改货币数量(-台.钱 + 29f);
        Assert.True(台.按钮("宾馆套房0").Click());
        Assert.StartsWith("一夜安睡可得", 台.文字("套房描述文本").Text);
        Assert.True(台.按钮("入住Btn").Click());
        台.Host.RunSeconds(0.5f);
        Assert.True(台.已打开(Ui组件类型.宾馆ui组件));
        Assert.Equal(宾馆ui组件.钱不够, 台.文字("宾馆提示文本").Text);
        Assert.Equal(29f, 台.钱);

        // 29 + 1 = 30 is enough, so affordability is also judged by the whole price, not 30.9.
        台.玩家.货币系统.修改货币数量(1f);
        Assert.True(台.按钮("入住Btn").Click());
        Assert.Equal(0f, 台.钱, 3);
        Assert.Equal(过夜地点类型.宾馆, 台.玩家.过夜系统.当前过夜地点);
        Assert.Equal("经济标间", 台.玩家.过夜系统.一级标签);
        过完夜晚到新一天(台);
        Assert.Equal(2, 台.时间.天数);
    }
}
