/*
 * Plays through the citizenship ending and the statistics it shows. Seven days of payment lead to
 * the ending page, whose numbers are compared with what the test did, and then back to the main
 * menu. The other tests check that the statistics survive a save and reload, and that the office
 * asks nothing more of a citizen. They drive the real pages by keys and buttons, so the order of
 * walking, waiting and clicking matters.
 */
using Foothold.Engine.Input;
using System.Numerics;
using UI组件;
using 主菜单部分;
using 管理器;
using 管理器.UI部分;
using 系统部分;
using 角色部分;
using 角色部分.系统部分;

namespace Foothold.Game.Tests.activities.citizenship;

public class 结局Tests
{
    /// <summary>
    /// Moves the character to the first bin that can still be used, lets some frames pass so the
    /// reach notices it, and opens it with E. The page is hidden again because the steps that
    /// follow need the street.
    /// </summary>
    private static void 翻一个垃圾箱(办事处测试台 台)
    {
        var 箱 = 垃圾箱管理器.Instance!.垃圾箱List.First(b => b.能否交互);
        var p = 台.玩家.Transform.WorldPosition;
        台.玩家.Transform.WorldPosition = new Vector3(箱.Transform.WorldPosition.X, p.Y, p.Z);
        台.Host.RunFrames(10);
        台.Host.KeyTap(Key.E);
        台.Host.RunSeconds(0.5f);
        Assert.True(台.已打开(Ui组件类型.垃圾箱ui组件), "垃圾箱页面没有打开");
        Ui组件管理器.Instance!.隐藏(Ui组件类型.垃圾箱ui组件);
        台.Host.RunSeconds(0.5f);
    }

    [Fact]
    public void 连续七天缴费_第七次当场成为公民_结局页面列出统计_这一局不能再继续()
    {
        using var 台 = new 办事处测试台();
        // The menu scene must be registered before the button at the end of the test can lead to
        // it.
        主菜单场景.注册(台.Host.Engine.Scenes);
        int 点数 = 天赋管理器.Instance!.天赋点数;
        台.玩家.货币系统.修改货币数量(1000f);
        翻一个垃圾箱(台);
        台.玩家.废品系统.拾取废品();
        // Six days are paid and slept through. The seventh payment has no night after it, so the
        // ending must come at once, and the page shows 7 days but 6 nights.
        for (int day = 1; day < 7; day++)
        {
            台.今天缴费();
            台.过一夜();
        }
        Assert.Equal(6, 台.玩家.缴纳系统.缴纳天数);
        Assert.False(台.已打开(Ui组件类型.通关结局ui组件));

        台.今天缴费();

        Assert.True(台.已打开(Ui组件类型.通关结局ui组件));
        Assert.False(台.已打开(Ui组件类型.办事处ui组件));
        Assert.True(台.玩家.缴纳系统.是否已获取身份);
        Assert.Equal("您用了7天加入这座城市！", 台.文字("结局生存天数文本").Text);
        // The bin and the nights outdoors may add a few yuan of their own to the 1000 given.
        float 总收入 = 台.玩家.成就系统.总收入;
        Assert.InRange(总收入, 1000f, 1050f);
        Assert.Equal($"总收入:{Utility.数字文本处理.保留1位小数(总收入)}￥", 台.文字("结局总收入文本").Text);
        Assert.Equal("翻找垃圾箱:1", 台.文字("结局翻找垃圾桶次数文本").Text);
        Assert.Equal($"获取废品:{台.玩家.成就系统.废品总数}个", 台.文字("结局废品总数文本").Text);
        Assert.True(台.玩家.成就系统.废品总数 >= 1);
        Assert.Equal("在户外过夜:6次", 台.文字("结局过夜次数文本户外").Text);
        Assert.Equal("在宾馆过夜:0次", 台.文字("结局过夜次数文本宾馆").Text);
        Assert.Equal("乞讨被帮助:0次", 台.文字("结局乞讨结果次数文本帮助").Text);
        foreach (var t in Enum.GetValues<工作类型>())
        {
            Assert.Equal($"{t}:0次", 台.文字("结局工作次数文本" + t).Text);
        }
        Assert.StartsWith("购物:0次\n偷窃得手:0次", 台.文字("结局其他次数文本").Text);
        Assert.Equal(7, 台.Host.Ui.Find<UI组件.小组件.历史图表>("历史图表")!.天数);
        Assert.Equal(点数 + 5, 天赋管理器.Instance!.天赋点数);
        Assert.True(存档.当前.存储.Get<bool>("是否已获取公民身份"));
        Assert.Equal(-1, 存档.当前.能否保存);

        Assert.True(台.按钮("返回主菜单按钮").Click());
        台.Host.RunFrames(3);
        Assert.Equal(主页面.当前主菜单场景名称, 台.Host.Scene.Name);
        // With the run finished there is nothing to continue.
        Assert.False(台.按钮("继续游戏Btn").IsInteractableInHierarchy);
        // Going back to the menu must not create a second talent manager or lose the points.
        Assert.Same(天赋管理器.Instance, 台.Host.Scene.FindAll<天赋管理器>().Single());
    }

    [Fact]
    public void 统计随每天的存档保存_继续游戏后一个不少()
    {
        var 目录 = 游戏测试台.新目录();
        try
        {
            成就系统 之前;
            // This block disposes the first run before the second opens the same folder; only its
            // statistics object is kept for comparison.
            using (var first = new 办事处测试台(目录: 目录))
            {
                翻一个垃圾箱(first);
                first.玩家.废品系统.拾取废品();
                first.玩家.货币系统.修改货币数量(50f);
                first.玩家.成就系统.记录工作(工作类型.汽修厂);
                first.玩家.成就系统.记录乞讨(乞讨结果类型.蔑视);
                first.玩家.成就系统.记录偷窃();
                // Passing the night is what saves the day, so everything recorded above must come
                // before it.
                first.过一夜();
                之前 = first.玩家.成就系统;
            }
            using var second = new 办事处测试台(是否继续游戏: true, 目录: 目录);
            var 之后 = second.玩家.成就系统;
            Assert.Equal(之前.废品总数, 之后.废品总数);
            Assert.Equal(之前.总收入, 之后.总收入);
            Assert.Equal(1, 之后.翻找垃圾桶次数);
            Assert.Equal(1, 之后.工作次数Dict[工作类型.汽修厂]);
            Assert.Equal(1, 之后.乞讨结果次数Dict[乞讨结果类型.蔑视]);
            Assert.Equal(1, 之后.偷窃次数);
            Assert.Equal(1, 之后.过夜次数Dict[过夜地点类型.户外]);
            // Jobs that were never done must keep their zero entries after loading.
            Assert.Equal(Enum.GetValues<工作类型>().Length, 之后.工作次数Dict.Count);
            Assert.Equal([1, 2], 之后.每日记录List.Select(r => r.天数));
        }
        finally
        {
            Directory.Delete(目录, true);
        }
    }

    [Fact]
    public void 公民身份之后办事处说无需缴纳_次数显示满的_新的一天也不清零()
    {
        using var 台 = new 办事处测试台();
        var 缴纳 = 台.玩家.缴纳系统;
        // Sets the state of a citizen directly instead of playing seven days. The night that
        // follows has no payment before it, and the count must still stay at 7.
        缴纳.是否已获取身份 = true;
        缴纳.缴纳天数 = 7;
        台.过一夜();
        Assert.Equal(7, 缴纳.缴纳天数);
        台.拨到(9);
        台.打开办事处();
        Assert.Equal(缴纳系统.已获取身份文本, 台.文字("办事处反应文本").Text);
        Assert.Equal("已缴纳(7/7)", 台.文字("办事处缴纳次数文本").Text);
        float 钱 = 台.玩家.货币系统.货币数量.Value;
        台.按钮("缴费Btn").Click();
        // Whether the button accepts the click does not matter, only that no money is taken.
        Assert.Equal(钱, 台.玩家.货币系统.货币数量.Value);
    }
}
