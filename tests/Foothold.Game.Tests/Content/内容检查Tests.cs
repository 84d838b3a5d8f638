using System.Runtime.CompilerServices;
using 内容检查部分;
using 系统部分;

namespace Foothold.Game.Tests.Content;

public class 内容检查Tests
{
    /// <summary>
    /// CallerFilePath fills in the path of this source file at compile time, so the fixtures are
    /// found beside the source and not in the build output. Callers must leave the argument out.
    /// </summary>
    private static string 坏内容目录([CallerFilePath] string file = "") =>
        Path.Combine(Path.GetDirectoryName(file)!, "fixtures", "坏内容");

    [Fact]
    public void 随游戏发布的内容通过检查()
    {
        var report = 内容检查.检查(内容目录.根目录);
        Assert.True(report.是否通过, report.ToString());
    }

    public static TheoryData<string> 坏内容的问题 => new()
    {
        "content/物品/消耗品配置表.tsv:4:2: “主食面”不是物品二级标签类型的成员",
        "content/物品/消耗品配置表.tsv:5:3: “一块”不是整数",
        "content/物品/消耗品配置表.tsv:6:4: “十二”不是数字",
        "content/物品/消耗品配置表.tsv:7:7: “基础属性上限|体力|1”的“体力”不是基础属性类型的成员",
        "content/物品/消耗品配置表.tsv:7:7: “获取指定物品|果酱面包|金条”里的物品“金条”不存在",
        "content/物品/消耗品配置表.tsv:8:1: 物品名称“青鸟啤酒”重复，第一次出现在content/物品/消耗品配置表.tsv:3",
        "content/物品/消耗品配置表.tsv:9:7: “基础属性上限|心情|1__消耗品价格|快餐”里有空的效果定义",
        "content/物品/消耗品配置表.tsv:1:2: 没有标签为“烟”的消耗品，随机消耗品会失败",
        "content/物品/道具配置表.tsv:3:3: “额外属性倍率|飞行速度|0.1”的“飞行速度”不是额外属性类型的成员",
        "content/物品/道具配置表.tsv:4:4: “状态修正|飞天|1”的“飞天”不是状态类型的成员",
        "content/Buff/短暂Buff配置表.tsv:3:3: “移除持久Buff|不存在的病|1”里的持久Buff“不存在的病”不存在",
        "content/词条/词条配置表.tsv:3:2: “力量”不是等级类型的成员",
    };

    [Theory]
    [MemberData(nameof(坏内容的问题))]
    public void 坏内容的每个问题都指出文件行和列(string 问题)
    {
        var report = 内容检查.检查(坏内容目录());
        Assert.False(report.是否通过);
        // On a list, Contains needs an equal element, so the whole text must match, not a part of
        // it.
        Assert.Contains(问题, report.问题List.ConvertAll(p => p.ToString()));
    }

    [Fact]
    public void 坏内容里好的行不报问题()
    {
        var report = 内容检查.检查(坏内容目录());
        Assert.DoesNotContain(report.问题List, p => p.行 == 2);
        // Row 4 of this table is wrong only in column 4, so its good column 3 must stay silent.
        Assert.DoesNotContain(report.问题List, p => p.文件.EndsWith("道具配置表.tsv", StringComparison.Ordinal) && p.列 == 3 && p.行 == 4);
    }

    // A kind whose application only says it is not wired: what the check must catch.
    private sealed class 未接入的种类 : 额外效果部分.效果
    {
        public override void 获取效果(角色部分.玩家部分.玩家 玩家, int 倍率) => 额外效果部分.尚未接入.报告("未接入的种类");

        public override void 移除效果(角色部分.玩家部分.玩家 玩家) { }
    }

    [Fact]
    public void 只报告应用时什么也不做的种类()
    {
        // Judged from the type alone, without an instance: 获取效果 only reports, and the empty 移除效果
        // doesn't make the kind count as wired.
        Assert.True(额外效果部分.尚未接入.是否尚未接入(typeof(未接入的种类)));
        Assert.False(额外效果部分.尚未接入.是否尚未接入(typeof(额外效果部分.乞讨部分.乞讨概率)));
        Assert.False(额外效果部分.尚未接入.是否尚未接入(typeof(额外效果部分.其他效果部分.传送)));
    }

    [Fact]
    public void 用到尚未接入种类的格子_指出文件行和列()
    {
        var report = 内容检查.检查(坏内容目录());
        var 问题 = report.问题List.ConvertAll(p => p.ToString()).FindAll(p => p.StartsWith("content/Buff/短暂Buff配置表.tsv:4:", StringComparison.Ordinal));
        // Builds the effect of the same cell to learn its type, so the expectation follows the
        // code: one problem while the kind is unwired, none once it does something.
        var 种类 = Utility.数据工厂.生成效果("工作奖励|餐厅|金钱_数值|5")!.GetType();
        if (report.是否检查了效果生成 && 额外效果部分.尚未接入.是否尚未接入(种类))
        {
            Assert.Equal(["content/Buff/短暂Buff配置表.tsv:4:3: “工作奖励|餐厅|金钱_数值|5”：效果“工作奖励”尚未接入，在游戏里什么也不做"], 问题);
        }
        else
        {
            // Once work pays, the same cell is good content.
            Assert.Empty(问题);
        }
    }

    [Fact]
    public void 未知的效果种类在效果工厂就位后才报()
    {
        var report = 内容检查.检查(坏内容目录());
        var 问题 = report.问题List.FindAll(p => p.文件.EndsWith("道具配置表.tsv", StringComparison.Ordinal) && p.行 == 5);
        // Unknown kinds can be told only when the checker was able to build effects; otherwise row
        // 5 must give no problem.
        if (report.是否检查了效果生成)
        {
            Assert.Contains("content/物品/道具配置表.tsv:5:3: “飞天术|1”：没有“飞天术”这种效果", 问题.ConvertAll(p => p.ToString()));
        }
        else
        {
            Assert.Empty(问题);
        }
    }

    [Fact]
    public void 缺少的表和开局物品都是问题()
    {
        var dir = Path.Combine(Path.GetTempPath(), "foothold-content-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(dir, "物品"));
        try
        {
            // The one row is valid, so the expected problems come from what is absent: the second
            // table and the two starting items.
            File.WriteAllText(Path.Combine(dir, "物品", "消耗品配置表.tsv"), "名称\t标签\t价格\t饱食度\t卫生\t心情\t效果\n馒头\t主食\t1\t12\t\t\t\n");
            var report = 内容检查.检查(dir).问题List.ConvertAll(p => p.ToString());
            Assert.Contains("content/物品/道具配置表.tsv:1:1: 文件不存在", report);
            Assert.Contains("content/物品/消耗品配置表.tsv:1:1: 缺少开局物品“果酱面包”", report);
            Assert.Contains("content/物品/消耗品配置表.tsv:1:1: 缺少开局物品“青鸟啤酒”", report);
        }
        finally
        {
            Directory.Delete(dir, true);
        }
    }
}

public class 内容覆盖Tests
{
    // The character-side kinds. 传送 needs the street's bus stops, so no table uses it yet.
    public static TheoryData<string> 角色效果种类 => new()
    {
        "额外属性倍率", "额外属性固定值", "基础属性上限", "基础属性当前值", "基础属性百分比", "丢失随机物品", "获取指定物品",
        "获取随机二级标签物品", "获取随机物品", "获取随机消耗品", "消耗品价格", "消耗品属性", "刷新次数", "技能点", "状态修正",
        "百分比修改金钱", "等级修正", "经验折扣", "获取废品", "获取经验", "获取金钱", "获取持久Buff", "获取短暂Buff",
        "移除持久Buff", "移除短暂Buff", "普通条件触发",
    };

    [Theory]
    [MemberData(nameof(角色效果种类))]
    public void 每种角色效果至少有一行内容用到(string 种类)
    {
        var files = Directory.GetFiles(内容目录.根目录, "*.tsv", SearchOption.AllDirectories);
        // Splitting at "_" as well as tabs separates effects joined by "__" in one cell. The "|"
        // after the kind makes the whole name match, and Skip(1) leaves out the header.
        Assert.Contains(files, f => File.ReadLines(f).Skip(1).Any(line => line.Split('\t', '_').Any(cell => cell.StartsWith(种类 + "|", StringComparison.Ordinal))));
    }
}

public class 货架检查Tests
{
    private const string 货架表头 = "种类\t槽位数量\t最大物品数量\t货品\n";
    private const string 街道表头 = "类别\t名称\tX\t参数\n";

    [Fact]
    public void 货架格数多于页面卡片_没有的货架种类_不存在的货品_都报出文件和行()
    {
        var report = new 内容检查部分.内容检查报告();
        // One fault each: 大超市 has 8 slots for a page of 6, 金条 is unknown to the lambda, “零” is no
        // slot count, and 没有这种 has no shelf row.
        内容检查部分.货架检查.检查(
            货架表头 + "大超市\t8\t1\t馒头\n小摊\t2\t3\t馒头、金条\n坏行\t零\t1\t\n",
            街道表头 + "商店\t大超市甲\t10\t大超市\n商贩\t摊子\t20\t小摊\n商贩\t摊子二\t30\t没有这种\n商店\t杂货\t40\t\n",
            name => name == "馒头", report);
        var 问题 = report.问题List.ConvertAll(p => p.ToString());
        Assert.Contains("content/街道/街道布置.tsv:2:4: “大超市甲”的货架“大超市”有8格，页面只能摆6格", 问题);
        Assert.Contains("content/街道/街道布置.tsv:4:4: 没有“没有这种”这种货架", 问题);
        Assert.Contains("content/商店/货架配置表.tsv:3:4: 物品“金条”不存在", 问题);
        Assert.Contains(问题, p => p.StartsWith("content/商店/货架配置表.tsv:4:1: 槽位数量"));
        // The exact count also proves that the shop with an empty parameter is accepted and that
        // the broken row is reported once.
        Assert.Equal(4, 问题.Count);
    }
}

public class 菜品检查Tests
{
    [Fact]
    public void 菜不够一份菜单_菜名重复_都报出来()
    {
        var report = new 内容检查部分.内容检查报告();
        // Three rows but two distinct names, so the repeated “面” doesn't count towards the 6
        // dishes a menu needs.
        内容检查部分.菜品检查.检查表格("名称\t价格\t饱食度\t卫生\t心情\t效果\t描述\n面\t5\t20\t\t\t\t\n饭\t5\t20\t\t\t\t\n面\t6\t22\t\t\t\t\n", report);
        var 问题 = report.问题List.ConvertAll(p => p.ToString());
        Assert.Contains("content/餐厅/普通餐厅配置表.tsv:4:1: 菜名“面”重复，第一次出现在第2行", 问题);
        Assert.Contains("content/餐厅/普通餐厅配置表.tsv:1:1: 只有2道菜，一份菜单要6道", 问题);
    }
}
