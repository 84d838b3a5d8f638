/*
 * Checks the reader of the tab-separated table that places things on the street. One test reads
 * the shipped table and demands no problems and enough spacing; the others feed small texts with a
 * bad row. A bad row must be skipped, reported with its line number and reason, and leave the rows
 * around it intact.
 */
using Foothold.Engine.Logging;
using 管理器;
using 系统部分;

namespace Foothold.Game.Tests.world.street;

public class 街道布置表Tests
{
    [Fact]
    public void 随游戏发布的街道布置表没有错行且物件互不重叠()
    {
        var text = File.ReadAllText(内容目录.路径("街道", "街道布置.tsv"));
        var 表 = 街道布置表.读取(text, 街道布置表.显示名, out var 问题);
        Assert.Empty(问题);
        Assert.NotEmpty(表.获取("垃圾箱"));
        // Things standing closer than this would draw over each other and fight for the character's reach.
        const float 最小间距 = 5f;
        // Sorting by X makes the check of neighbours enough to cover every pair.
        var 排序 = 表.物件List.OrderBy(o => o.X).ToList();
        for (int i = 1; i < 排序.Count; i++)
        {
            Assert.True(排序[i].X - 排序[i - 1].X >= 最小间距, $"{排序[i - 1].名称} 与 {排序[i].名称} 相距不到 {最小间距}");
        }
    }

    [Theory]
    [InlineData("垃圾箱\t甲", "三列")]
    [InlineData("垃圾箱\t甲\t左边", "不是数字")]
    [InlineData("垃圾箱\t甲\tNaN", "不是数字")]
    [InlineData("垃圾箱\t甲\t9999", "街道范围")]
    [InlineData("\t甲\t1", "不能为空")]
    public void 坏行记下行号跳过_其余照常读取(string 坏行, string 原因片段)
    {
        using var log = LogCapture.Start();
        var text = "类别\t名称\tX\t参数\n回收站\t西站\t10\t\n" + 坏行 + "\n垃圾箱\t乙\t20\t\n";
        var 表 = 街道布置表.读取(text, "测试表", out var 问题);
        Assert.Equal(["西站", "乙"], 表.物件List.Select(o => o.名称));
        var (行号, 原因) = Assert.Single(问题);
        // Line numbers start at 1 and count the header: header, 西站, then the bad row.
        Assert.Equal(3, 行号);
        Assert.Contains(原因片段, 原因);
        Assert.True(log.Contains("配置错误！测试表 第3行", LogType.Error));
    }

    [Fact]
    public void 重名的物件只留第一个()
    {
        using var log = LogCapture.Start();
        // The two rows differ in category, so the name alone must be unique across the table.
        var 表 = 街道布置表.读取("类别\t名称\tX\n回收站\t甲\t1\n垃圾箱\t甲\t30\n", "测试表", out var 问题);
        Assert.Single(表.物件List);
        Assert.Contains("重复", Assert.Single(问题).原因);
    }
}
