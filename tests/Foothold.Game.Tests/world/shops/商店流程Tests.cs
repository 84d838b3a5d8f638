/*
 * Plays through shops and street stalls as a customer: walking in, buying, stealing, taking
 * everything after an advert, refreshing the goods and the nightly restock. Most tests set a shelf
 * slot by hand, enter with 走进, press the page's buttons and then compare money, backpack and shelf
 * with values noted beforehand. Shops and stalls share the same flow but have separate pages, so
 * control names start with 商店 or 商贩. Managers are reached through static instances, so a 商店测试台 or
 * 游戏测试台 must be running before they are used.
 */
using Foothold.Engine.Input;
using Foothold.Engine.Logging;
using UI组件.小组件;
using UI组件.页面;
using 管理器;
using 管理器.UI部分;
using 管理器.建筑部分;
using 物品部分;
using 角色部分.属性部分;

namespace Foothold.Game.Tests.world.shops;

public class 商店流程Tests
{
    private static 物品 物品(string name) => 物品管理器.Instance!.获取物品(name);

    /// <summary>The shop with its first shelf holding <paramref name="name"/>, its page open from the street.</summary>
    private static 商店 打开便利店(商店测试台 台, string name)
    {
        var shop = 台.商店管理.商店List[0];
        // The slot is filled before the character walks in, so the page opens with known goods and
        // a stock of one.
        shop.售卖槽List[0].更新槽(物品(name), 1, false);
        台.走进(shop);
        Assert.True(台.已打开(Ui组件类型.商店ui组件));
        return shop;
    }

    [Fact]
    public void 按住D走到便利店门口按E_进店()
    {
        using var 台 = new 商店测试台();
        // The boon page has to be closed first, or the character is not free to walk.
        台.关掉每日增益();
        var shop = 台.商店管理.商店List[0];
        float 门口 = shop.Transform.WorldPosition.X;
        台.Host.KeyPress(Key.D);
        // Really walks to the door instead of being placed there as 走进 does. It stops 0.2 short,
        // close enough for the door to become the target; the cap ends the wait if the character
        // gets stuck.
        Assert.True(台.Host.RunUntil(() => 台.玩家.Transform.WorldPosition.X >= 门口 - 0.2f, 3000));
        台.Host.KeyRelease(Key.D);
        台.Host.RunFrames(3);
        Assert.Same(shop, 台.检测.当前目标);
        台.Host.KeyTap(Key.E);
        台.Host.RunSeconds(0.5f);
        Assert.True(台.已打开(Ui组件类型.商店ui组件));
        Assert.Equal("街坊便利店", 台.文字("商店标题").Text);
    }

    [Fact]
    public void 走进便利店买面包_钱按商店花费扣_面包进背包_货架售空后买和偷都不能按()
    {
        using var 台 = new 商店测试台();
        // Changed before the page opens. The price shown and the money taken must both be the
        // adjusted 2.4.
        台.玩家.修改额外属性(额外属性类型.商店花费, -0.2f);
        var shop = 打开便利店(台, "果酱面包");
        Assert.Same(shop, 台.商店管理.当前商店);
        var 卡 = 台.按钮("商店售卖槽0");
        Assert.Equal("2.4￥", 台.文字("商店物品价格0").Text);
        Assert.Equal("剩余:1", 台.文字("商店物品数量0").Text);
        // Nothing is chosen yet, so there is nothing to buy.
        Assert.False(台.按钮("商店购买Btn").IsInteractableInHierarchy);
        float 钱 = 台.金钱;
        int 面包 = 台.背包数量("果酱面包");

        Assert.True(卡.Click());
        Assert.Equal("果酱面包", 台.文字("商店物品名称").Text);
        Assert.StartsWith("窃取(", 台.文字("商店窃取概率文本").Text);
        Assert.True(台.按钮("商店偷窃Btn").IsInteractableInHierarchy);
        台.按钮("商店购买Btn").Click();

        Assert.Equal(钱 - 2.4f, 台.金钱, 3);
        Assert.Equal(面包 + 1, 台.背包数量("果酱面包"));
        // The only loaf is gone, so the slot empties, its card can no longer be chosen, and buying
        // and stealing are both switched off with it.
        Assert.True(shop.售卖槽List[0].是否为空);
        Assert.Equal("已售空!", 台.文字("商店物品数量0").Text);
        Assert.Equal("", 台.文字("商店物品价格0").Text);
        Assert.False(卡.IsInteractableInHierarchy);
        Assert.False(台.按钮("商店购买Btn").IsInteractableInHierarchy);
        Assert.False(台.按钮("商店偷窃Btn").IsInteractableInHierarchy);
        Assert.Contains("SFX/买东西", 台.Host.Audio.Played);
    }

    [Fact]
    public void 钱不够什么都不变_背包满了买新东西也是钱不动货不少()
    {
        using var 台 = new 商店测试台();
        var shop = 打开便利店(台, "红烧肉罐头");
        台.按钮("商店售卖槽0").Click();
        Assert.Equal(界面构建.标题色, 台.文字("商店物品价格0").Color);
        // Adding 5 minus the current money leaves exactly 5, whatever the character started with.
        台.玩家.货币系统.修改货币数量(-台.金钱 + 5f);
        // Too dear now: the price turns red while the page is open, and the till says nothing.
        Assert.NotEqual(界面构建.标题色, 台.文字("商店物品价格0").Color);
        台.按钮("商店购买Btn").Click();
        Assert.Equal(5f, 台.金钱);
        Assert.Equal(1, shop.售卖槽List[0].物品数量);

        台.玩家.货币系统.修改货币数量(50f);
        // Money is now 5 + 50 = 55. The backpack is filled with other things, so the can has no
        // slot to go into.
        台.塞满背包();
        台.按钮("商店购买Btn").Click();
        Assert.Equal(55f, 台.金钱);
        Assert.Equal(1, shop.售卖槽List[0].物品数量);
        // Zero also shows that the can was not among the filler items, so it could not have joined
        // an existing stack.
        Assert.Equal(0, 台.背包数量("红烧肉罐头"));
    }

    /// <summary>
    /// The third row keeps the penalty chance at 1 but moves to a stall, which shows that the place
    /// decides before the chance does.
    /// </summary>
    public static TheoryData<bool, float, bool> 偷窃被抓 => new()
    {
        // in a shop, penalty chance, penalty expected
        { true, 1f, true },
        { true, -1f, false },
        { false, 1f, false },
    };

    [Theory]
    [MemberData(nameof(偷窃被抓))]
    public void 偷窃失败_页面关上_商店按惩罚概率记犯罪_小贩只喊一声(bool 在商店, float 惩罚概率, bool 有惩罚)
    {
        using var 台 = new 商店测试台();
        // 修改额外属性 adds to the value, so passing the difference sets it exactly: from 0.3, a target
        // of 1 adds 0.7.
        台.玩家.修改额外属性(额外属性类型.偷窃惩罚概率, 惩罚概率 - 台.玩家.额外属性值(额外属性类型.偷窃惩罚概率));
        // Far below zero, so the theft fails whatever the random draw or small modifiers do.
        台.玩家.偷窃系统.偷窃概率Dict[物品二级标签类型.水果] = -5f;
        售卖建筑 building = 在商店 ? 台.商店管理.商店List[0] : 台.商贩管理.商贩List[0];
        building.售卖槽List[0].更新槽(物品("苹果"), 2, false);
        台.走进(building);
        string 前缀 = 在商店 ? "商店" : "商贩";
        var 页面 = 在商店 ? Ui组件类型.商店ui组件 : Ui组件类型.小贩ui组件;
        Assert.True(台.已打开(页面));
        int buff数 = 台.玩家.持久Buff系统.持久BuffList.Count;
        float 钱 = 台.金钱;

        台.按钮(前缀 + "售卖槽0").Click();
        // Stealing is offered as soon as a shelf is chosen, at a stall as in a shop.
        Assert.True(台.按钮(前缀 + "偷窃Btn").IsInteractableInHierarchy);
        // Steals with the W key; the success test clicks the button instead, so both ways in are
        // covered.
        台.Host.KeyTap(Key.W);
        台.Host.RunSeconds(0.5f);

        Assert.False(台.已打开(页面));
        Assert.Equal(2, building.售卖槽List[0].物品数量);
        Assert.Equal(钱, 台.金钱);
        Assert.Contains("SFX/偷窃失败", 台.Host.Audio.Played);
        // New buffs are appended to the list, so skipping the earlier count leaves just those the
        // theft added.
        var 新buff = 台.玩家.持久Buff系统.持久BuffList.Skip(buff数).Select(b => b.buff名称).ToList();
        if (有惩罚)
        {
            // The level is drawn at random, so any one from 1 to 5 is accepted, but only one buff
            // may be added.
            Assert.Single(新buff);
            Assert.Matches("^犯罪惩罚-[1-5]$", 新buff[0]);
        }
        else
        {
            Assert.Empty(新buff);
            Assert.Equal(售卖行为.被发现消息, 核心消息提示.Instance!.消息文本.Text);
        }
    }

    [Fact]
    public void 偷窃成功_不花钱拿到一件_货少一件()
    {
        using var 台 = new 商店测试台();
        // Far above one, the reverse of the failure test, so the theft succeeds without depending
        // on the draw.
        台.玩家.偷窃系统.偷窃概率Dict[物品二级标签类型.水果] = 5f;
        var stall = 台.商贩管理.商贩List[0];
        stall.售卖槽List[0].更新槽(物品("苹果"), 3, false);
        台.走进(stall);
        float 钱 = 台.金钱;
        int 苹果 = 台.背包数量("苹果");
        台.按钮("商贩售卖槽0").Click();
        台.按钮("商贩偷窃Btn").Click();

        // Unlike a failed theft, success leaves the page open, and its stock text must follow the
        // slot from 3 down to 2.
        Assert.True(台.已打开(Ui组件类型.小贩ui组件));
        Assert.Equal(钱, 台.金钱);
        Assert.Equal(苹果 + 1, 台.背包数量("苹果"));
        Assert.Equal(2, stall.售卖槽List[0].物品数量);
        Assert.Equal("剩余:2", 台.文字("商贩物品数量0").Text);
        Assert.Contains("SFX/偷窃成功", 台.Host.Audio.Played);
    }

    [Fact]
    public void 犯罪惩罚一到五都在Buff表里_每一级都抽得到()
    {
        using var 台 = 游戏测试台.启动(false);
        var 抽到 = new HashSet<string>();
        // Levels come up at random, so keep drawing until five different names are collected, with
        // 200 draws as the cap.
        for (int i = 0; i < 200 && 抽到.Count < 5; i++)
        {
            台.玩家.持久Buff系统.添加惩罚Buff();
            foreach (var b in 台.玩家.持久Buff系统.持久BuffList) 抽到.Add(b.buff名称);
        }
        // Sorting removes the order of drawing; the result must be exactly 犯罪惩罚-1 to 犯罪惩罚-5.
        Assert.Equal(Enumerable.Range(1, 5).Select(i => $"犯罪惩罚-{i}"), 抽到.Where(n => n.StartsWith("犯罪惩罚")).Order());
    }

    [Fact]
    public void 看完广告全部拿走_货架上的东西都进背包_货架清空_一次来访只能看一次()
    {
        using var 台 = new 商店测试台();
        var stall = 台.商贩管理.商贩List[0];
        stall.售卖槽List[0].更新槽(物品("苹果"), 3, false);
        stall.售卖槽List[1].更新槽(物品("香蕉"), 2, false);
        台.走进(stall);
        int 苹果 = 台.背包数量("苹果"), 香蕉 = 台.背包数量("香蕉");

        Assert.True(台.按钮("商贩获得全部Btn").Click());
        // The button goes dead at the click, before the reward arrives, so a second advert cannot
        // be started meanwhile.
        Assert.False(台.按钮("商贩获得全部Btn").IsInteractableInHierarchy);
        // The game's own advert card plays for five seconds before the reward.
        台.Host.RunSeconds(5.5f);

        Assert.Equal(苹果 + 3, 台.背包数量("苹果"));
        Assert.Equal(香蕉 + 2, 台.背包数量("香蕉"));
        Assert.All(stall.售卖槽List, s => Assert.True(s.是否为空));
        Assert.Equal("已售空!", 台.文字("商贩物品数量1").Text);
        // Taking all again from emptied shelves gives nothing more.
        var page = (商贩ui组件)Ui组件管理器.Instance!.ui组件Dict[Ui组件类型.小贩ui组件];
        // Calls the reward directly, since the button is already disabled, to check that empty
        // slots add nothing.
        page.获取全部功能();
        Assert.Equal(苹果 + 3, 台.背包数量("苹果"));
    }

    [Fact]
    public void 刷新次数为零时刷新不了_有一次时换一批货_选择清空()
    {
        using var 台 = new 商店测试台();
        var shop = 打开便利店(台, "果酱面包");
        Assert.Equal("刷新次数(0)", 台.文字("商店刷新次数文本").Text);
        Assert.False(台.按钮("商店刷新Btn").IsInteractableInHierarchy);
        // Its caption fades with it, so the dark plate does not read as a button to press.
        var 刷新字 = (按钮文字)台.按钮("商店刷新Btn").Label!;
        Assert.True(刷新字.绘制颜色.A < 刷新字.Color.A);
        // Clicking the disabled button must leave the goods alone; the bread set up at the start
        // is still there.
        台.按钮("商店刷新Btn").Click();
        Assert.Equal("果酱面包", shop.售卖槽List[0].获取物品名称());

        // Set while the page is open: the text, the button and the caption colour must follow the
        // value without reopening the page.
        台.玩家.技能系统.刷新次数.Value = 1;
        Assert.Equal("刷新次数(1)", 台.文字("商店刷新次数文本").Text);
        Assert.Equal(刷新字.Color, 刷新字.绘制颜色);
        台.按钮("商店售卖槽0").Click();
        // Empties one slot, so the check that no slot is empty proves that a refresh refills gaps
        // as well as replacing goods.
        shop.售卖槽List[2].更新槽(null, 0);
        Assert.True(台.按钮("商店刷新Btn").Click());
        Assert.Equal(0, 台.玩家.技能系统.刷新次数.Value);
        Assert.Equal("刷新次数(0)", 台.文字("商店刷新次数文本").Text);
        // The refresh drops the choice made above, so the player cannot buy or steal goods that
        // were just replaced.
        Assert.False(台.按钮("商店购买Btn").IsInteractableInHierarchy);
        Assert.False(台.按钮("商店偷窃Btn").IsInteractableInHierarchy);
        Assert.All(shop.售卖槽List, s => Assert.False(s.是否为空));
        Assert.Equal("", 台.文字("商店物品名称").Text);
        var 货架 = 货架配置表.当前.获取("便利店")!;
        Assert.All(shop.售卖槽List, s => Assert.Contains(s.获取物品名称(), 货架.货品名称List));
    }

    [Fact]
    public void 已经带着的道具显示已拥有_仍可选可买_买后显示剩余()
    {
        using var 台 = new 商店测试台();
        var shop = 台.商店管理.商店List[1];
        台.玩家.玩家背包.添加物品(物品("手电筒"), 1, false);
        shop.售卖槽List[0].更新槽(物品("手电筒"), 1, false);
        // The same owned item with no stock: sold out takes precedence over already owned, though
        // the name stays visible.
        shop.售卖槽List[1].更新槽(物品("手电筒"), 0);
        台.玩家.货币系统.修改货币数量(100f);
        台.走进(shop);
        Assert.Equal("已拥有!", 台.文字("商店物品数量0").Text);
        Assert.Equal("25￥", 台.文字("商店物品价格0").Text);
        Assert.Equal("已售空!", 台.文字("商店物品数量1").Text);
        Assert.False(台.按钮("商店售卖槽1").IsInteractableInHierarchy);
        Assert.Equal("手电筒", 台.文字("商店物品名字1").Text);
        Assert.True(台.按钮("商店售卖槽0").Click());
        台.按钮("商店购买Btn").Click();
        // The last torch is bought, so the label changes from owned to sold out; the backpack goes
        // from 1 to 2.
        Assert.Equal("已售空!", 台.文字("商店物品数量0").Text);
        Assert.Equal(2, 台.背包数量("手电筒"));
    }

    [Fact]
    public void 键盘焦点从第一件有货的开始_回车选中_焦点移到购买再回车买下()
    {
        using var 台 = new 商店测试台();
        var shop = 台.商店管理.商店List[0];
        // The first slot has no stock, so focus must skip it and start on the second.
        shop.售卖槽List[0].更新槽(物品("馒头"), 0);
        shop.售卖槽List[1].更新槽(物品("馒头"), 1, false);
        台.走进(shop);
        Assert.Same(台.按钮("商店售卖槽1"), 台.Host.Ui.Focus.Focused);
        台.Host.KeyTap(Key.Enter);
        Assert.Equal("馒头", 台.文字("商店物品名称").Text);
        // Enter on a card only chooses it; the purchase needs focus on the buy button and a second
        // Enter.
        Assert.Same(shop.售卖槽List[1], 台.商店管理.当前售卖槽);
        int 馒头 = 台.背包数量("馒头");
        Assert.True(台.Host.Ui.Focus.Set(台.按钮("商店购买Btn")));
        台.Host.KeyTap(Key.Enter);
        Assert.Equal(馒头 + 1, 台.背包数量("馒头"));
    }

    [Fact]
    public void 每个货架按种类进货_各格不重样_小摊每格一到三件_商店每格一件_晚上全部换货()
    {
        using var 台 = new 商店测试台();
        var 表 = 货架配置表.当前;
        foreach (var shop in 台.商店管理.商店List)
        {
            Assert.Equal(6, shop.售卖槽List.Count);
            Assert.All(shop.售卖槽List, s => Assert.Equal(1, s.物品数量));
            Assert.All(shop.售卖槽List, s => Assert.Contains(s.获取物品名称(), shop.货架!.货品名称List));
            // Six slots with six different names means no repeats while the shelf list has enough
            // kinds.
            Assert.Equal(6, shop.售卖槽List.Select(s => s.获取物品名称()).Distinct().Count());
        }
        // Collects the quantities seen over 30 days, because a single day's random stock need not
        // include 1, 2 and 3.
        var 数量 = new HashSet<int>();
        for (int day = 0; day < 30; day++)
        {
            foreach (var stall in 台.商贩管理.商贩List)
            {
                Assert.Equal(2, stall.售卖槽List.Count);
                foreach (var s in stall.售卖槽List)
                {
                    Assert.InRange(s.物品数量, 1, 3);
                    数量.Add(s.物品数量);
                    Assert.Contains(s.获取物品名称(), stall.货架!.货品名称List);
                }
                Assert.NotEqual(stall.售卖槽List[0].获取物品名称(), stall.售卖槽List[1].获取物品名称());
            }
            // Taking 9 from a stock of at most 3 empties the slot, so finding goods there after
            // the night proves a restock.
            台.商贩管理.商贩List[0].售卖槽List[0].修改数量(-9);
            时间管理器.Instance!.结束这一天(7);
            Assert.False(台.商贩管理.商贩List[0].售卖槽List[0].是否为空);
        }
        Assert.Equal([1, 2, 3], 数量.Order());
    }
}

/// <summary>
/// Covers a shelf list shorter than the number of slots, where repeats cannot be avoided. Goods are
/// dealt out in full rounds, so each kind appears once before any appears again.
/// </summary>
public class 售卖建筑Tests
{
    [Fact]
    public void 货品比格子少时每样都摆出来才重复()
    {
        using var 台 = new 商店测试台();
        var shop = 台.商店管理.商店List[0];
        // Two kinds over six slots gives 6 / 2 = 3 of each; independent random picks could give an
        // uneven split such as 5 and 1.
        shop.货架 = new 货架("测试", 6, 1, ["馒头", "花卷"], 1);
        // The new shelf list must be in place before the slots are set up and stocked, since the
        // stocking call draws from it.
        shop.初始化(0);
        shop.更新商店物品();
        var names = shop.售卖槽List.Select(s => s.获取物品名称()).ToList();
        Assert.Equal(3, names.Count(n => n == "馒头"));
        Assert.Equal(3, names.Count(n => n == "花卷"));
    }
}
