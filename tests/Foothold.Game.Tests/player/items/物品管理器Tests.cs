/*
 * Tests how 物品管理器 loads consumables and tools from two tab-separated texts and then finds,
 * describes and randomly draws them. Tests glue rows to the header constants, call 加载 on a manager
 * of their own and look at the names, the tag lists and the log. A bad or repeated row costs only
 * itself, while an empty row ends the table.
 */
using Foothold.Engine.Logging;
using Utility;
using 物品部分;
using 管理器;
using 角色部分.属性部分;

namespace Foothold.Game.Tests.player.items;

public class 物品管理器Tests
{
    private const string 消耗品表头 = "名称\t标签\t价格\t饱食度\t卫生\t心情\t效果\n";
    private const string 道具表头 = "名称\t价格\t效果1\n";
    private const string 好消耗品 = "馒头\t主食\t1\t12\t\t\t\n";
    private const string 好道具 = "蛇皮袋\t30\n";
    /// <summary>
    /// Has no line break at the end, unlike 好消耗品 and 好道具, because the test adds one after the row
    /// under test.
    /// </summary>
    private const string 好消耗品行 = "苹果\t水果\t2\t8\t\t2\t";
    private const string 好道具行 = "手电筒\t25";

    public static TheoryData<string, string, string, string> 坏行 => new()
    {
        // consumable row, tool row, the logged row message, the name that must be missing
        { "坏标签\t不存在\t3\t1\t\t\t", 好道具行, "消耗品:坏标签配置错误！", "坏标签" },
        { "坏价格\t主食\t三\t1\t\t\t", 好道具行, "消耗品:坏价格配置错误！", "坏价格" },
        { "坏数字\t主食\t1\tabc\t\t\t", 好道具行, "消耗品:坏数字配置错误！", "坏数字" },
        { "孤零零", 好道具行, "消耗品:孤零零配置错误！", "孤零零" },
        { 好消耗品行, "坏道具\t一百", "道具:坏道具配置错误！", "坏道具" },
        { 好消耗品行, "光杆", "道具:光杆配置错误！", "光杆" },
    };

    [Theory]
    [MemberData(nameof(坏行))]
    public void 坏行记录错误并跳过_其余照常加载(string 消耗品行, string 道具行, string 消息, string 缺少的名称)
    {
        var manager = new 物品管理器();
        using var log = LogCapture.Start();
        // The row under test sits between good ones, so a load that gave up at the first error
        // would lose 香蕉 or 旧跑鞋.
        manager.加载(消耗品表头 + 好消耗品 + 消耗品行 + "\n香蕉\t水果\t2\t10\t\t2\t\n",
            道具表头 + 好道具 + 道具行 + "\n旧跑鞋\t40\n");

        Assert.True(log.Contains(消息, LogType.Error));
        Assert.False(manager.是否存在物品(缺少的名称));
        foreach (var name in new[] { "馒头", "香蕉", "蛇皮袋", "旧跑鞋" })
        {
            Assert.True(manager.是否存在物品(name), name);
        }
        // Some bad rows carry the tag 主食 too; they must not leave their name in the tag list after
        // being skipped.
        Assert.Equal(["馒头"], manager.二级标签Dict[物品二级标签类型.主食]);
    }

    /// <summary>
    /// The first case repeats a name within one table, the second across both. There the consumable
    /// wins, which the type check below confirms.
    /// </summary>
    [Theory]
    [InlineData(好消耗品 + 好消耗品, 好道具, "消耗品:馒头配置错误！")]
    [InlineData(好消耗品, "馒头\t5\n", "道具:馒头配置错误！")]
    public void 重名的行被跳过_先到的留下(string 消耗品行, string 道具行, string 消息)
    {
        var manager = new 物品管理器();
        using var log = LogCapture.Start();
        manager.加载(消耗品表头 + 消耗品行, 道具表头 + 道具行);
        Assert.True(log.Contains("物品名称“馒头”重复", LogType.Error));
        Assert.True(log.Contains(消息, LogType.Error));
        Assert.IsType<消耗品>(manager.获取物品("馒头"));
        Assert.Single(manager.二级标签Dict[物品二级标签类型.主食]);
    }

    [Fact]
    public void 读到第一个空行为止()
    {
        var manager = new 物品管理器();
        // The doubled line break makes the empty row, so 香蕉 behind it is never read.
        manager.加载(消耗品表头 + 好消耗品 + "\n香蕉\t水果\t2\t10\t\t2\t\n", 道具表头);
        Assert.True(manager.是否存在物品("馒头"));
        Assert.False(manager.是否存在物品("香蕉"));
        // One item was loaded, yet there are 11 tag lists, so tags without items have a list too.
        Assert.Equal(11, manager.二级标签Dict.Count);
    }

    [Fact]
    public void 缺少的名称是错误()
    {
        var manager = new 物品管理器();
        manager.加载(消耗品表头, 道具表头);
        var ex = Assert.Throws<KeyNotFoundException>(() => manager.获取物品("不存在的东西"));
        Assert.Contains("不存在的东西", ex.Message);
        // The tag is known but its list is empty, which gives a different exception from an
        // unknown name.
        Assert.Throws<InvalidOperationException>(() => manager.获取随机二级标签物品(物品二级标签类型.酒));
    }

    [Fact]
    public void 消耗品的字段_图标和描述()
    {
        var manager = new 物品管理器();
        // The hygiene column is left empty and must read as 0, not as a bad number.
        manager.加载(消耗品表头 + "试验品\t肉\t7\t10\t\t-5\t\n", 道具表头 + "试验道具\t9\n");
        var food = Assert.IsType<消耗品>(manager.获取物品("试验品"));
        Assert.Equal(物品一级标签类型.消耗品, food.物品一级标签);
        Assert.Equal(7, food.物品价格);
        // The path is put together from the category, the tag and the name; a tool has no tag, so
        // its path is one step shorter.
        Assert.Equal("物品图标/消耗品/肉/试验品", food.物品图标);
        Assert.Equal(10f, food.基础属性Dict[基础属性类型.饱食度]);
        Assert.Equal(0f, food.基础属性Dict[基础属性类型.卫生]);
        Assert.Equal(-5f, food.基础属性Dict[基础属性类型.心情]);
        // Only the attributes that change get a line: satiety and mood, not hygiene.
        Assert.Equal("消耗品|" + 颜色.获取颜色二级标签(物品二级标签类型.肉) + "\n"
            + Ui映射.基础属性ui映射(基础属性类型.饱食度) + "+10\n"
            + Ui映射.基础属性ui映射(基础属性类型.心情) + "-5\n", food.物品描述);

        var tool = Assert.IsType<道具>(manager.获取物品("试验道具"));
        Assert.Equal("物品图标/道具/试验道具", tool.物品图标);
        Assert.Equal("道具(效果唯一)\n", tool.物品描述);
    }

    [Fact]
    public void 道具描述列出每个效果()
    {
        var tool = new 道具("收音机", 35, [new 计数效果("心情流失慢一点"), new 计数效果("卫生流失慢一点")]);
        Assert.Equal("道具(效果唯一)\n心情流失慢一点\n卫生流失慢一点\n", tool.物品描述);
    }

    [Fact]
    public void 随机消耗品先随机标签再随机物品()
    {
        var manager = new 物品管理器();
        var rows = 消耗品表头;
        foreach (var tag in Enum.GetValues<物品二级标签类型>())
        {
            rows += $"{tag}一\t{tag}\t1\t1\t\t\t\n";
        }
        // Many drinks must not make drinks likelier: the tag is drawn first.
        for (var i = 0; i < 30; i++)
        {
            rows += $"水{i}\t饮品\t1\t1\t\t\t\n";
        }
        manager.加载(rows, 道具表头 + 好道具);
        // A fixed seed makes the draws repeat, so the range check below cannot fail by chance from
        // run to run.
        Foothold.Engine.Random.GameRandom.Seed(7);
        var drinks = 0;
        for (var i = 0; i < 1100; i++)
        {
            if (((消耗品)manager.获取随机消耗品()).物品二级标签 == 物品二级标签类型.饮品)
            {
                drinks++;
            }
        }
        // Drawing the tag first gives about 1100 / 11 = 100 drinks. Drawing evenly from the 41
        // items, 31 of them drinks, would give about 830.
        Assert.InRange(drinks, 60, 150);
        Assert.Equal(物品二级标签类型.酒, ((消耗品)manager.获取随机二级标签物品(物品二级标签类型.酒)).物品二级标签);
    }
}
