/*
 * Checks how one table row becomes a dish, how a whole table is loaded past its bad rows, and how
 * menus are drawn from what was loaded. The row tests build 餐厅菜品 directly from cells; the others
 * boot the game and use the manager's instance, where loading a table replaces the dishes already
 * there.
 */
using Foothold.Engine.Logging;
using Foothold.Engine.Random;
using 管理器;
using 管理器.餐厅部分;
using 角色部分.属性部分;

namespace Foothold.Game.Tests.Restaurants;

public class 餐厅菜品Tests
{
    private const string 表头 = "名称\t价格\t饱食度\t卫生\t心情\t效果\t描述\n";

    [Fact]
    public void 价格和饱食度各占一列_空格是零_没有效果时描述只有那句话()
    {
        var dish = new 餐厅菜品(0, ["阳春面", "12", "12", "", "3", "", "清汤寡水的一碗面。"]);
        Assert.Equal(12f, dish.价格);
        Assert.Equal(12f, dish.基础属性Dict[基础属性类型.饱食度]);
        Assert.Equal(0f, dish.基础属性Dict[基础属性类型.卫生]);
        Assert.Equal(3f, dish.基础属性Dict[基础属性类型.心情]);
        Assert.Empty(dish.菜品效果List);
        Assert.Equal("清汤寡水的一碗面。", dish.菜品描述);
        // The zero 卫生 value is left out of the text, and so is the price.
        Assert.Equal("<sprite=0>+12 <sprite=2>+3 ", dish.效果效果描述);
        Assert.Equal("菜品图标/阳春面", dish.菜品图标);

        // A row may stop after 心情; the effect and description cells are optional.
        var cheap = new 餐厅菜品(1, ["馒头套餐", "4", "30", "-1", "2"]);
        Assert.Equal(4f, cheap.价格);
        Assert.Equal(30f, cheap.基础属性Dict[基础属性类型.饱食度]);
    }

    [Fact]
    public void 有效果的菜_描述后面接效果说明()
    {
        var dish = new 餐厅菜品(0, ["麻辣香锅", "22", "50", "-3", "16", "获取短暂Buff|吃撑了|1", "辣得嘴唇发麻。"]);
        Assert.Single(dish.菜品效果List);
        Assert.StartsWith("辣得嘴唇发麻。\n", dish.菜品描述);
        Assert.True(dish.菜品描述.Length > "辣得嘴唇发麻。\n".Length);
    }

    [Fact]
    public void 坏行记下表名和行号后跳过_其余照常读入()
    {
        using var 台 = 游戏测试台.启动(false);
        var 管理 = 餐厅菜品管理器.Instance!;
        using var log = LogCapture.Start();
        管理.加载(表头 +
            "好菜一\t5\t20\t\t2\t\t\n" +
            "少列\t5\t20\n" +
            "坏数字\t五块\t20\t\t2\t\t\n" +
            "坏效果\t5\t20\t\t2\t飞天术|1\t\n" +
            "坏效果参数\t5\t20\t\t2\t获取短暂Buff|吃撑了|很多\t\n" +
            "好菜二\t6\t22\t\t3\t\t\n", "content/餐厅/普通餐厅配置表.tsv");

        Assert.Equal(2, 管理.普通菜品数量);
        Assert.Equal(["好菜一", "好菜二"], 管理.餐厅菜品Dict.Values.Select(d => d.菜品名称));
        Assert.Equal([0, 1], 管理.餐厅菜品Dict.Keys);
        var errors = log.OfType(LogType.Error).Where(e => e.Message.StartsWith("配置错误！")).Select(e => e.Message).ToList();
        Assert.Equal(4, errors.Count);
        Assert.All(errors, m => Assert.Contains("content/餐厅/普通餐厅配置表.tsv", m));
        Assert.Contains(errors, m => m.Contains("第3行"));
        Assert.Contains(errors, m => m.Contains("第4行") && m.Contains("五块"));
        Assert.Contains(errors, m => m.Contains("第5行"));
        Assert.Contains(errors, m => m.Contains("第6行"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void 一份菜单六道菜各不相同_两家餐厅各有各的菜单(int 种子)
    {
        using var 台 = 游戏测试台.启动(false);
        // Seeded after the boot, so the draws start from the same point whatever the boot
        // consumed.
        GameRandom.Seed(种子);
        var 管理 = 餐厅菜品管理器.Instance!;
        // Two restaurants with six different dishes each need 2 × 6 = 12.
        Assert.True(管理.普通菜品数量 >= 12);
        for (int i = 0; i < 50; i++)
        {
            var menu = 管理.生成菜品(6);
            Assert.Equal(6, menu.Count);
            Assert.Equal(6, menu.Select(d => d.id).Distinct().Count());
        }
    }

    [Fact]
    public void 菜比菜单位置少时摆出现有的并记一条错误_不会一直抽下去()
    {
        using var 台 = 游戏测试台.启动(false);
        var 管理 = 餐厅菜品管理器.Instance!;
        管理.加载(表头 + "甲\t1\t1\t\t\t\t\n乙\t1\t1\t\t\t\t\n", "测试");
        using var log = LogCapture.Start();
        var menu = 管理.生成菜品(6);
        // Equivalent ignores order, since the draw is random.
        Assert.Equivalent(new[] { "甲", "乙" }, menu.Select(d => d.菜品名称).ToArray());
        Assert.Contains(log.OfType(LogType.Error), e => e.Message.Contains("只有2道菜"));
    }
}
