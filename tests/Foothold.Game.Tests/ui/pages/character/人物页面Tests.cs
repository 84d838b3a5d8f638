/*
 * Checks the character's pages (bag, character info, map, settings) as the player reaches them, by
 * key, HUD button or gamepad, on a street booted without a window. Each test builds its own
 * 人物页面测试台, acts through 按键, 点击 or a button's Click, then compares widget text with the state of
 * the player, the clock or the preferences. Widgets are looked up by name, so renaming one in the
 * game breaks the tests that use it. Whether game time is paused is read from static members of
 * 时间管理器.
 */
using Foothold.Engine.Input;
using 管理器;
using 管理器.UI部分;
using 角色部分.属性部分;

namespace Foothold.Game.Tests.ui.pages.character;

public class 人物页面Tests
{
    [Theory]
    [InlineData(Key.B, Ui组件类型.背包ui组件)]
    [InlineData(Key.C, Ui组件类型.人物信息ui组件)]
    [InlineData(Key.M, Ui组件类型.地图ui组件)]
    public void 按键打开自己的页面_再按一次关上_时钟跟着停走(Key key, Ui组件类型 页面)
    {
        using var 台 = new 人物页面测试台();
        台.按键(key);
        Assert.True(台.已打开(页面));
        Assert.True(时间管理器.是否暂停时间);
        台.按键(key);
        Assert.False(台.已打开(页面));
        Assert.False(时间管理器.是否暂停时间);
    }

    [Theory]
    [InlineData("背包Btn", Ui组件类型.背包ui组件)]
    [InlineData("人物信息Btn", Ui组件类型.人物信息ui组件)]
    [InlineData("技能信息Btn", Ui组件类型.技能信息ui组件)]
    [InlineData("地图Btn", Ui组件类型.地图ui组件)]
    [InlineData("设置Btn", Ui组件类型.设置ui组件)]
    public void HUD的按钮打开对应页面(string 按钮, Ui组件类型 页面)
    {
        using var 台 = new 人物页面测试台();
        台.点击(按钮);
        Assert.True(台.已打开(页面));
    }

    [Theory]
    [InlineData(Key.B)]
    [InlineData(Key.C)]
    [InlineData(Key.M)]
    public void 页面开着时_HUD的页面按钮收起_关上后回来(Key key)
    {
        using var 台 = new 人物页面测试台();
        string[] 按钮 = ["背包Btn", "人物信息Btn", "技能信息Btn", "地图Btn", "设置Btn"];
        Assert.All(按钮, b => Assert.True(台.按钮(b).ActiveInHierarchy, b));
        台.按键(key);
        Assert.All(按钮, b => Assert.False(台.按钮(b).ActiveInHierarchy, b));
        台.按键(key);
        Assert.All(按钮, b => Assert.True(台.按钮(b).ActiveInHierarchy, b));
        // This time the page is opened by a click, so the button that was pressed has to hide
        // along with the others.
        台.点击("人物信息Btn");
        Assert.False(台.按钮("人物信息Btn").ActiveInHierarchy);
    }

    [Fact]
    public void 另一个页面开着时_快捷键不叠开页面()
    {
        using var 台 = new 人物页面测试台();
        台.按键(Key.B);
        // M arrives while the bag is open and must be ignored: the bag stays and the map does not
        // open on top of it.
        台.按键(Key.M);
        Assert.True(台.已打开(Ui组件类型.背包ui组件));
        Assert.False(台.已打开(Ui组件类型.地图ui组件));
    }

    [Fact]
    public void 背包_选中物品看说明_使用后数量减少_丢掉后槽空出来()
    {
        using var 台 = new 人物页面测试台();
        var 背包 = 台.玩家.玩家背包;
        // Two are added so that using one still leaves something in the slot for 丢弃Btn to throw
        // away.
        背包.添加物品(物品管理器.Instance!.获取物品("果酱面包"), 2, false);
        台.按键(Key.B);
        // With no slot selected there is nothing to use, so the button is dim until the click
        // below.
        Assert.False(台.按钮("使用Btn").IsInteractableInHierarchy);

        台.点击("背包槽Btn");
        Assert.Equal("果酱面包", 台.文字("物品名称").Text);
        Assert.NotEqual("", 台.文字("物品描述").Text);
        int 前 = 背包.背包槽List[0].物品数量;
        台.点击("使用Btn");
        Assert.Equal(前 - 1, 背包.背包槽List[0].物品数量);

        台.点击("丢弃Btn");
        Assert.DoesNotContain(背包.背包槽List, s => s.是否为相同物品("果酱面包"));
        Assert.Equal("", 台.文字("物品名称").Text);
        // The freed slot takes a new item again.
        Assert.True(背包.添加物品(物品管理器.Instance.获取物品("果酱面包"), 1, false));
    }

    [Fact]
    public void 背包关上再打开_没有选中_名称和说明是空的()
    {
        using var 台 = new 人物页面测试台();
        台.按键(Key.B);
        台.点击("背包槽Btn");
        // The first press closes the page with a slot still selected and the second opens it
        // again, so an old selection would show up here.
        台.按键(Key.B);
        台.按键(Key.B);
        Assert.Equal("", 台.文字("物品名称").Text);
        Assert.Null(台.玩家.玩家背包.当前背包槽);
    }

    [Fact]
    public void 丢掉道具_道具的效果随之消失()
    {
        using var 台 = new 人物页面测试台();
        var 上限 = 台.玩家.额外属性Dict[额外属性类型.废品携带上限];
        // Read before the item is added, so the test holds for whatever carrying limit the player
        // starts with.
        float 原来 = 上限.最终数值.Value;
        台.玩家.玩家背包.添加物品(物品管理器.Instance!.获取物品("蛇皮袋"), 1, false);
        // The item works by lying in the bag: the limit rises by 5 without any use, and must fall
        // back once it is thrown away.
        Assert.Equal(原来 + 5, 上限.最终数值.Value);
        台.按键(Key.B);
        // Finds the slot by its item, so the test does not depend on where the bag system put it.
        var slot = 台.玩家.玩家背包.背包槽List.First(s => s.是否为相同物品("蛇皮袋"));
        slot.选择背包槽();
        台.点击("丢弃Btn");
        Assert.Equal(原来, 上限.最终数值.Value);
    }

    [Fact]
    public void 人物信息_属性取整显示_点一个状态显示剩余时间()
    {
        using var 台 = new 人物页面测试台();
        // A fraction above one half tells cutting from rounding: 57.8 must show as 57, where
        // rounding would give 58.
        台.玩家.基础属性Dict[基础属性类型.饱食度].当前值.Value = 57.8f;
        台.玩家.短暂Buff系统.添加Buff("咖啡提神");
        台.玩家.持久Buff系统.添加Buff("崴脚");
        台.按键(Key.C);
        Assert.Contains("饱食度  57/100", 台.文字("基础属性文本").Text);
        Assert.Contains("您已生存:1天", 台.文字("生存天数文本").Text);

        台.点击("短暂Buff0");
        // (?s) lets the dot match line breaks too, so the description between the name and the
        // remaining minutes may span several lines.
        Assert.Matches(@"(?s)^咖啡提神\n.*剩余\d+分钟$", 台.文字("状态描述文本").Text);
        台.点击("持久Buff0");
        Assert.Equal("崴脚", 台.文字("状态描述文本").Text.Split('\n')[0]);
        Assert.EndsWith("剩余3日", 台.文字("状态描述文本").Text);
    }

    [Fact]
    public void 地图_点一座建筑说出它的方向和距离()
    {
        using var 台 = new 人物页面测试台();
        台.按键(Key.M);
        var 地图 = 台.Host.Scene.FindFirst<UI组件.页面.地图ui组件>(includeInactive: true)!;
        Assert.NotEmpty(地图.建筑标志uiList);
        var 西 = 地图.建筑标志uiList.First(m => m.名称文本.Text == "西街回收站");
        Assert.True(西.按钮.Click());
        // Left and right are seen from the player, so this relies on the run starting between the
        // two stations.
        Assert.StartsWith("西街回收站在你左边", 台.文字("详情文本").Text);
        var 东 = 地图.建筑标志uiList.First(m => m.名称文本.Text == "东街回收站");
        Assert.True(东.按钮.Click());
        Assert.StartsWith("东街回收站在你右边", 台.文字("详情文本").Text);
    }

    [Fact]
    public void 按键设置里的动作名和屏幕上的按钮用同一个词()
    {
        using var 台 = new 人物页面测试台();
        // Single throws unless the button has exactly one label, so adding a second text to it
        // breaks this test.
        var 交互钮字 = 台.Host.Ui.Find<Foothold.Engine.UI.UiImage>("交互按钮")!.Children.OfType<Foothold.Engine.UI.UiLabel>().Single().Text;
        Assert.Equal(交互钮字, UI组件.页面.按键设置面板.名称(Key.E));
    }

    [Fact]
    public void 地图_每根针只连到街道中间_你的圆点画在建筑标志上面()
    {
        using var 台 = new 人物页面测试台();
        台.按键(Key.M);
        var 地图 = 台.Host.Scene.FindFirst<UI组件.页面.地图ui组件>(includeInactive: true)!;
        var 街道 = 台.Host.Ui.Find<Foothold.Engine.UI.UiImage>("街道")!.LayoutRect;
        float 中线 = 街道.Y + 街道.Height / 2f;
        foreach (var 标志 in 地图.建筑标志uiList)
        {
            var 针 = 标志.根.Children.OfType<Foothold.Engine.UI.UiImage>().Single(n => n.Name == "针").LayoutRect;
            var 牌 = 标志.按钮.LayoutRect;
            // Y grows downwards, so a plate whose bottom is at or above the street's top edge
            // belongs to the upper row. With a street at Y 100 and height 20 the middle is 110: an
            // upper plate ending at 80 needs a pin from 80 to 110, a lower plate starting at 140
            // one from 110 to 140.
            bool 在上排 = 牌.Bottom <= 街道.Y;
            Assert.Equal(在上排 ? 牌.Bottom : 中线, 针.Top, 1);
            Assert.Equal(在上排 ? 中线 : 牌.Top, 针.Bottom, 1);
        }
        // Later children are drawn over earlier ones, so the player's dot has to be the last child
        // to stay visible on top of the markers.
        Assert.Same(地图.玩家指示器, 地图.生成位置.Children[^1]);
    }

    [Fact]
    public void 设置_返回主菜单先说明会失去什么_确认后才离开()
    {
        using var 台 = new 人物页面测试台();
        var 菜单 = 主菜单部分.主页面.当前主菜单场景名称;
        // An empty builder is enough for the menu scene, because the test ends while the load is
        // still pending and never enters it.
        台.Host.Engine.Scenes.Register(菜单, _ => { });
        台.点击("设置Btn");
        台.点击("返回按钮");
        Assert.False(台.已打开(Ui组件类型.设置ui组件));
        Assert.Contains("第1天从早上到现在的进度都会丢失", 台.文字("离开确认内容").Text);
        台.点击("继续游戏Btn");
        Assert.False(台.按钮("离开Btn").ActiveInHierarchy);
        // Choosing to stay must leave no scene change queued.
        Assert.Null(台.Host.Engine.Scenes.PendingLoad);

        台.点击("设置Btn");
        台.点击("返回按钮");
        // Clicked directly and checked with no frame run in between, so the requested load can
        // still be seen as pending.
        Assert.True(台.按钮("离开Btn").Click());
        Assert.True(系统部分.加载.是否返回主菜单);
        Assert.Equal(菜单, 台.Host.Engine.Scenes.PendingLoad);
    }

    [Fact]
    public void Esc没有页面时打开设置当暂停_时钟停住_再按Esc关上()
    {
        using var 台 = new 人物页面测试台();
        台.按键(Key.Escape);
        Assert.True(台.已打开(Ui组件类型.设置ui组件));
        Assert.True(时间管理器.是否暂停时间);
        // The minutes are compared across two seconds of running frames, which shows that the
        // clock really stands still and not only that the pause flag is set.
        int 分钟 = 时间管理器.总分钟;
        台.Host.RunSeconds(2f);
        Assert.Equal(分钟, 时间管理器.总分钟);
        台.按键(Key.Escape);
        Assert.False(台.已打开(Ui组件类型.设置ui组件));
        Assert.False(时间管理器.是否暂停时间);
    }

    [Fact]
    public void 设置里开关新手提示_记在偏好里()
    {
        using var 台 = new 人物页面测试台();
        台.点击("设置Btn");
        var 开关 = 台.按钮("新手提示Btn");
        Assert.Equal("开启", 开关.Label!.Text);
        台.点击("新手提示Btn");
        Assert.Equal("关闭", 开关.Label!.Text);
        Assert.False(管理器.UI部分.新手提示偏好.是否开启);
        // With a default of 1, a 0 can only come from a stored value.
        Assert.Equal(0, 系统部分.存档.当前.偏好.GetInt(管理器.UI部分.新手提示偏好.开关键, 1));
        台.点击("新手提示Btn");
        Assert.True(管理器.UI部分.新手提示偏好.是否开启);
    }

    [Fact]
    public void 手柄_摇杆走路_Y开背包_Start暂停_十字键和A在页面里选按钮()
    {
        using var 台 = new 人物页面测试台();
        float x = 台.玩家.Transform.WorldPosition.X;
        台.Host.KeyPress(Key.GamepadRight);
        台.Host.RunSeconds(0.5f);
        台.Host.KeyRelease(Key.GamepadRight);
        Assert.True(台.玩家.Transform.WorldPosition.X > x);

        台.按键(Key.GamepadY);
        Assert.True(台.已打开(Ui组件类型.背包ui组件));
        台.按键(Key.GamepadB);
        台.Host.RunSeconds(0.5f);
        Assert.False(台.已打开(Ui组件类型.背包ui组件));

        台.按键(Key.GamepadStart);
        Assert.True(台.已打开(Ui组件类型.设置ui组件));
        var 焦点 = 台.Host.Ui.Focus;
        // Moves the focus down until it reaches 继续Btn, twelve presses at most, so a broken focus
        // chain ends in the failed assert below and not in an endless loop.
        for (int i = 0; i < 12 && 焦点.Focused?.Name != "继续Btn"; i++) 台.按键(Key.GamepadDown);
        Assert.Equal("继续Btn", 焦点.Focused?.Name);
        台.按键(Key.GamepadA);
        Assert.False(台.已打开(Ui组件类型.设置ui组件));
    }
}
