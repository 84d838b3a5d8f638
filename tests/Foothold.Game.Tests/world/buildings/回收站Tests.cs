/*
 * Checks the recycling points: the tier and unit price drawn in a new game, the sale on the page,
 * and what a save brings back. Each test builds a 回收站测试台, which boots the street, reaches the
 * stations through the manager's static instance and opens the page by starting an interaction and
 * waiting half a second. Tests that need exact money set the price themselves, since it is
 * otherwise drawn at random from the seed.
 */
using 管理器;
using 管理器.建筑部分;
using 系统部分;
using UI组件.页面;

namespace Foothold.Game.Tests.world.buildings;

public class 回收站Tests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(9)]
    public void 新游戏每个回收站抽一个档次_单价在基价的七成到一成一之间且保留一位小数(int 种子)
    {
        using var 台 = new 回收站测试台(种子: 种子);
        Assert.Equal(2, 台.回收站List.Count);
        foreach (var station in 台.回收站List)
        {
            float 基价 = 台.管理.价格等级Dict[station.当前价格类型];
            // Rounding to one decimal can move a price by up to 0.05 past either end, hence the
            // margin. A base of 0.8 gives 0.56 to 0.88, which may be rounded to 0.6 or 0.9.
            Assert.InRange(station.当前废品单价, 0.7f * 基价 - 0.05f, 1.1f * 基价 + 0.05f);
            Assert.Equal(MathF.Round(station.当前废品单价 * 10f) / 10f, station.当前废品单价, 5);
        }
        Assert.Equal([0, 1], 台.回收站List.Select(s => s.索引));
    }

    [Fact]
    public void 卖出按数量乘单价付钱_页面先显示预计再显示卖出后的话()
    {
        using var 台 = new 回收站测试台();
        var station = 台.回收站List[1];
        station.更新(回收站价格类型.较高, 0.8f);
        // Fixes the unit price while the tier from the call above stays, as the page text shows
        // below. Five pieces then bring 5 × 0.7 = 3.5.
        station.更新(0.7f);
        台.玩家.废品系统.添加废品(5);
        float 钱 = 台.玩家.货币系统.货币数量.Value;

        台.打开(station);

        Assert.True(台.页面已打开);
        Assert.Same(station, 台.管理.当前回收站);
        Assert.Equal("您收集了5个废品,预计可以卖出3.5￥", 台.文字("预计卖出文本").Text);
        Assert.Contains("0.7￥/个", 台.文字("回收站单价文本").Text);
        Assert.Contains("[较高]", 台.文字("回收站单价文本").Text);
        Assert.Contains("玩家单价修正", 台.文字("玩家单价文本").Text);
        Assert.True(台.按钮("双倍卖出btn").IsInteractableInHierarchy);

        Assert.True(台.按钮("卖出btn").Click());

        Assert.Equal(钱 + 3.5f, 台.玩家.货币系统.货币数量.Value, 3);
        Assert.Equal(0, 台.玩家.废品系统.废品数量);
        Assert.Equal(回收站ui组件.卖出后, 台.文字("预计卖出文本").Text);
        Assert.Contains("SFX/收钱", 台.Host.Audio.Played);
        // The load is gone: both sale buttons go dim until the next visit with scrap.
        Assert.False(台.按钮("卖出btn").IsInteractableInHierarchy);
        Assert.False(台.按钮("双倍卖出btn").IsInteractableInHierarchy);
    }

    [Fact]
    public void 没有废品时劝去收集_两个卖出按钮都不能按()
    {
        using var 台 = new 回收站测试台();
        float 钱 = 台.玩家.货币系统.货币数量.Value;
        台.打开(台.回收站List[0]);
        Assert.Equal(回收站ui组件.无废品, 台.文字("预计卖出文本").Text);
        Assert.False(台.按钮("卖出btn").IsInteractableInHierarchy);
        Assert.False(台.按钮("双倍卖出btn").IsInteractableInHierarchy);
        // A click on the dimmed button must have no effect: money and text stay as they were.
        台.按钮("卖出btn").Click();
        Assert.Equal(钱, 台.玩家.货币系统.货币数量.Value);
        Assert.Equal(回收站ui组件.无废品, 台.文字("预计卖出文本").Text);
    }

    [Fact]
    public void 保存后继续游戏_回收站的档次和单价都保留()
    {
        var 目录 = 游戏测试台.新目录();
        try
        {
            List<(回收站价格类型, float)> 之前;
            using (var first = new 回收站测试台(目录: 目录))
            {
                first.回收站List[0].更新(回收站价格类型.正常, 0.6f);
                first.回收站List[0].更新(0.5f);
                first.回收站List[1].更新(回收站价格类型.较高, 0.8f);
                first.回收站List[1].更新(0.9f);
                存储系统.Instance!.Save();
                // Copied into a list before the first bench closes, because the stations are gone
                // by the time of the comparison.
                之前 = first.回收站List.Select(s => (s.当前价格类型, s.当前废品单价)).ToList();
            }

            // Another seed than the first run's, so equal tiers and prices point to the save and
            // not to the same draw made twice.
            using var second = new 回收站测试台(是否继续游戏: true, 目录: 目录, 种子: 77);
            Assert.Equal(之前, second.回收站List.Select(s => (s.当前价格类型, s.当前废品单价)));
        }
        finally
        {
            if (Directory.Exists(目录)) Directory.Delete(目录, true);
        }
    }

    [Fact]
    public void 存档里没有记录的回收站按较低档每个零点五()
    {
        using var 台 = new 回收站测试台();
        var station = 台.回收站List[0];
        // No record was saved under index 99, so Load has to fall back to the lowest tier at 0.5
        // apiece.
        station.初始化(99);
        station.Load();
        Assert.Equal((回收站价格类型.较低, 0.5f), (station.当前价格类型, station.当前废品单价));
    }

    [Fact]
    public void 回收站出现在地图上且走近时显示名字()
    {
        using var 台 = new 回收站测试台();
        var 名称 = 地图管理器.Instance!.生成建筑信息List().Select(b => b.建筑名称).ToList();
        Assert.Contains("西街回收站", 名称);
        Assert.Contains("东街回收站", 名称);
        var station = 台.回收站List[0];
        Assert.Equal("西街回收站", station.获取交互名称());
        station.玩家进入交互范围时();
        Assert.True(station.指示器!.ActiveSelf);
        station.玩家离开交互范围时();
        Assert.False(station.指示器!.ActiveSelf);
    }
}
