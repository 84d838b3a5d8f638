/*
 * Checks how Buff管理器 turns its five tables into dictionaries, and how it reports rows it can't
 * use. Most tests go through 读取, which swaps one table for a special one, keeps the small defaults
 * for the rest and runs 初始化. LogCapture is started before the load, so errors logged while reading
 * are seen. The last two tests use the shipped content and the real effect factory instead, so
 * they fail when a content row is broken.
 */
using Buff部分;
using Foothold.Engine.Logging;
using Utility;
using 管理器;
using 系统部分;

namespace Foothold.Game.Tests.effects.buffs;

public class Buff管理器Tests
{
    /// <summary>
    /// A null argument keeps the default table, so a test names only the table it changes. Tables
    /// and generator are set before 初始化, which reads them.
    /// </summary>
    private static Buff管理器 读取(string? 标签 = null, string? 自然 = null, string? 短暂 = null, string? 每日 = null, string? 政策 = null)
    {
        var m = new Buff管理器
        {
            效果生成器 = 计数效果.生成,
            标签条件消散Buff配置表 = 标签 ?? Buff测试表.标签条件,
            自然消散Buff配置表 = 自然 ?? Buff测试表.自然,
            短暂Buff配置表 = 短暂 ?? Buff测试表.短暂,
            每日Buff配置表 = 每日 ?? Buff测试表.每日,
            每日政策Buff配置表 = 政策 ?? Buff测试表.政策,
        };
        m.初始化();
        return m;
    }

    /// <summary>
    /// Each row breaks one thing: an unknown tag, a number that doesn't parse, a name already
    /// taken, or an effect whose generator throws. The 肚子痛 row clashes with the natural table's own
    /// 肚子痛, since the tag table here holds only 烟瘾.
    /// </summary>
    public static TheoryData<string, string, string> 坏行 => new()
    {
        { "标签", "坏标签\t3\t描述\t不是标签\t计数|x|1\n", "标签条件消散Buff:坏标签配置错误！" },
        { "标签", "重名\t3\t描述\t烟\t计数|x|1\n", "标签条件消散Buff:重名配置错误！" },
        { "自然", "坏天数\t两天\t描述\t\t计数|x|1\n", "自然消散Buff:坏天数配置错误！" },
        { "自然", "肚子痛\t2\t与标签表重名\t\t计数|x|1\n", "自然消散Buff:肚子痛配置错误！" },
        { "自然", "坏效果\t2\t描述\t\t坏|x|1\n", "自然消散Buff:坏效果配置错误！" },
        { "短暂", "坏时间\t\t计数|x|1\n", "短暂Buff:坏时间配置错误！" },
        { "每日", "坏每日\t一\t描述\t\t计数|x|1\n", "自然消散Buff:坏每日配置错误！" },
        { "政策", "坏政策\t1\t描述\t坏|x|1\n", "政策buffDict:坏政策配置错误！" },
    };

    [Theory]
    [MemberData(nameof(坏行))]
    public void 坏行记录配置错误并跳过_其余各表照常读取(string 表, string 行, string 消息)
    {
        // The bad row goes right under the header, so every good row after it must still load.
        string 加(string table) => table.Insert(table.IndexOf('\n') + 1, 行);
        // Renaming the good row gives the inserted 重名 row a second row of the same name to clash
        // with.
        var 标签 = Buff测试表.标签条件.Replace("烟瘾", "重名");
        using var log = LogCapture.Start();
        var m = 表 switch
        {
            "标签" => 读取(标签: 加(标签)),
            "自然" => 读取(自然: 加(Buff测试表.自然)),
            "短暂" => 读取(短暂: 加(Buff测试表.短暂)),
            "每日" => 读取(每日: 加(Buff测试表.每日)),
            _ => 读取(政策: 加(Buff测试表.政策)),
        };
        Assert.Contains(log.Entries, e => e.Type == LogType.Error && e.Message.StartsWith(消息, StringComparison.Ordinal));
        // 犯罪惩罚-5 is the last natural row, so finding it shows that reading went on to the end. The
        // counts 4, 7 and 3 are the good rows of the default tables.
        Assert.Contains("犯罪惩罚-5", m.持久buffDict.Keys);
        Assert.Equal(4, m.短暂buffDict.Count);
        Assert.Equal(7, m.每日buffDict.Count);
        Assert.Equal(3, m.政策buffDict.Count);
    }

    [Fact]
    public void 无法生成的效果只略过该效果_Buff保留其余效果()
    {
        using var log = LogCapture.Start();
        // An unknown kind makes the generator return null, which costs only that effect. A kind
        // that throws, like 坏, costs the whole row.
        var m = 读取(短暂: "名称\t分钟\t效果\n半坏\t20\t没有这种效果|1\t计数|好|1\n");
        Assert.Equal("好", ((计数效果)Assert.Single(m.短暂buffDict["半坏"].效果List)).名称);
        Assert.Contains(log.Entries, e => e.Message.Contains("没有这种效果|1"));
    }

    [Fact]
    public void 空行之后不再读取_效果列到第一个空列为止()
    {
        // 甲 has an empty column before its b effect, and a blank line comes before 乙, so neither b
        // nor 乙 may be loaded.
        var m = 读取(短暂: "名称\t分钟\t效果\n甲\t20\t计数|a|1\t\t计数|b|1\n\n乙\t10\t计数|c|1\n");
        Assert.Equal(["甲"], m.短暂buffDict.Keys);
        Assert.Single(m.短暂buffDict["甲"].效果List);
    }

    [Fact]
    public void 政策没有效果时描述为无_有效果时为各效果描述加换行()
    {
        var m = 读取();
        Assert.Equal("无", m.政策buffDict["平常的一天"].描述);
        Assert.Equal("计数严查\n", m.政策buffDict["严查"].描述);
        Assert.Equal("计数感冒\n计数感冒二\n", m.持久buffDict["感冒"].描述);
    }

    [Fact]
    public void 每日增益不足六个时_只给现有的并记录错误()
    {
        using var log = LogCapture.Start();
        var m = 读取(每日: "名称\t天\t描述\t备注\t效果\n甲\t1\t甲\t\t计数|甲|1\n乙\t1\t乙\t\t计数|乙|1\n");
        // The draw order is random, so the names are sorted before comparing.
        Assert.Equal(["乙", "甲"], m.随机每日Buff名称().Order());
        Assert.Contains(log.Entries, e => e.Message.Contains("只有2个"));
    }

    [Fact]
    public void 随游戏发布的Buff表_每行都能用真正的效果工厂生成()
    {
        using var log = LogCapture.Start();
        // Nothing is assigned here, so the manager works with its own tables and generator.
        var m = new Buff管理器();
        m.初始化();
        Assert.DoesNotContain(log.Entries, e => e.Type == LogType.Error);
        Assert.True(m.每日buffDict.Count >= 6);
        Assert.Contains("平常的一天", m.政策buffDict.Keys);
        Assert.True(m.政策buffDict.Count >= 5);
        foreach (var name in new[] { "肚子痛", "感冒", "崴脚", "皮外伤", "手指出血", "大脚豆肿了", "犯罪惩罚-1", "犯罪惩罚-2", "犯罪惩罚-3", "犯罪惩罚-4", "犯罪惩罚-5" })
        {
            Assert.NotEmpty(m.持久buffDict[name].效果List);
        }
        // Daily buffs join the same 持久BuffList as the long ones and are found by name there, so a
        // shared name would mix them up.
        Assert.Empty(m.每日buffDict.Keys.Intersect(m.持久buffDict.Keys));
        Assert.All(m.每日buffDict.Values, b => Assert.Equal(1, b.持续天数));
    }

    [Fact]
    public void 列出效果定义_每个定义带文件行列()
    {
        var list = Buff配置表.列出效果定义(内容目录.根目录);
        // Columns count from 1: the effects start in column 5 of this table, 3 of the short one
        // and 4 of the policy one.
        Assert.Contains(new Buff效果定义位置("content/Buff/自然消散Buff配置表.tsv", 2, 5, "额外属性倍率|饱食度流失速度|0.3"), list);
        Assert.Contains(list, d => d.文件 == "content/Buff/短暂Buff配置表.tsv" && d.列 == 3);
        Assert.Contains(list, d => d.文件 == "content/Buff/每日政策Buff配置表.tsv" && d.列 == 4);
        Assert.DoesNotContain(list, d => d.定义.Length == 0);
        foreach (var d in list)
        {
            Assert.True(数据工厂.生成效果(d.定义.Split('|')) is not null, $"{d.文件}:{d.行}:{d.列} {d.定义}");
        }
    }
}
