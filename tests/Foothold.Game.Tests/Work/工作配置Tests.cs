/*
 * Checks that the shipped job files load completely and that broken ones are reported with the
 * file and field at fault. The broken inputs are made by editing the text of real files, so
 * everything but the damaged part stays valid. The directory reader hands problems to a callback
 * and carries on, 解析 throws, and the content check collects its findings in a report.
 */
using Foothold.Engine.Logging;
using SO;
using 系统部分;
using 角色部分;

namespace Foothold.Game.Tests.Work;

public class 工作配置Tests
{
    [Fact]
    public void 内容里六个工作都读得出来_每个都有至少三个独特事件_角色有至少六个通用事件()
    {
        using var log = LogCapture.Start();
        var jobs = 工作配置读取器.读取目录(内容目录.路径(工作配置读取器.目录名));
        // Compared with the whole enum, so adding a job type without a file for it fails here.
        Assert.Equal(Enum.GetValues<工作类型>(), jobs.Keys.Order());
        foreach (var job in jobs.Values)
        {
            Assert.Equal(5, job.工作属性Dict.Count);
            Assert.Equal(3, job.消耗Dict.Count);
            Assert.True(job.奖励.金钱.最大值 > 0f);
            Assert.True(job.独特事件配置Dict.Count >= 3);
            Assert.All(job.独特事件配置Dict.Values, e => Assert.True(e.事件结果配置List.Count >= 2));
        }
        var 角色 = 玩家配置读取器.读取文件(内容目录.路径("角色配置", "落魄酒鬼.json"));
        Assert.True(角色.工作通用事件配置Dict.Count >= 6);
        Assert.Empty(log.OfType(LogType.Error));
    }

    [Theory]
    [InlineData("\"工作属性\": {\"工时\": 60, \"基础评分\": 10, \"糟糕评分\": 5, \"完美评分\": 15}", "工作属性.卫生要求")]
    [InlineData("\"工作属性\": {\"工时\": \"很久\", \"基础评分\": 10, \"糟糕评分\": 5, \"完美评分\": 15, \"卫生要求\": 1}", "工作属性.工时")]
    public void 坏了的工作文件报出文件和字段_只少这一个工作(string 属性, string 字段)
    {
        var dir = Directory.CreateTempSubdirectory("foothold-work-").FullName;
        try
        {
            File.Copy(内容目录.路径("工作", "餐厅.json"), Path.Combine(dir, "餐厅.json"));
            var 好的 = File.ReadAllText(内容目录.路径("工作", "汽修厂.json"));
            int start = 好的.IndexOf("\"工作属性\"", StringComparison.Ordinal);
            int end = 好的.IndexOf('}', start) + 1;
            // Cuts from the key to the first closing brace and puts the row's text there. This
            // works only while 工作属性 holds no nested object; otherwise the cut would end too early.
            File.WriteAllText(Path.Combine(dir, "汽修厂.json"), 好的[..start] + 属性 + 好的[end..]);
            var 问题 = new List<配置异常>();

            var jobs = 工作配置读取器.读取目录(dir, 问题.Add);

            // The good restaurant file must still load beside the broken one.
            Assert.Equal([工作类型.餐厅], jobs.Keys);
            var ex = Assert.Single(问题);
            Assert.Equal("汽修厂.json", ex.文件);
            Assert.Equal(字段, ex.字段);
            Assert.StartsWith("配置错误！", ex.Message);
        }
        finally
        {
            Directory.Delete(dir, true);
        }
    }

    [Fact]
    public void 没有结果的工作事件是配置错误()
    {
        var json = File.ReadAllText(内容目录.路径("工作", "餐厅.json"));
        int i = json.IndexOf("\"结果\"", StringComparison.Ordinal);
        int open = json.IndexOf('{', i);
        // Counts braces to find the end of the first 结果 object, which nests one object per result,
        // so the first closing brace would not do. A brace inside a string would upset the count.
        int depth = 0, close = open;
        for (; close < json.Length; close++)
        {
            if (json[close] == '{') depth++;
            else if (json[close] == '}' && --depth == 0) break;
        }
        var broken = json[..open] + "{}" + json[(close + 1)..];
        var ex = Assert.Throws<配置异常>(() => 工作配置读取器.解析(broken, "餐厅.json"));
        Assert.Equal("独特事件.高峰期翻台.结果", ex.字段);
    }
}

public class 工作内容检查Tests
{
    [Fact]
    public void 内容检查报出没有结果的事件和缺少的工作()
    {
        var dir = Directory.CreateTempSubdirectory("foothold-workcheck-").FullName;
        try
        {
            Directory.CreateDirectory(Path.Combine(dir, "工作"));
            var json = File.ReadAllText(内容目录.路径("工作", "绿植园.json"));
            // The real results move under another key, which keeps the file valid JSON while 结果
            // becomes empty. The match depends on the exact spacing in the file.
            File.WriteAllText(Path.Combine(dir, "工作", "绿植园.json"), json.Replace("\"结果\": {", "\"结果\": {}, \"旧结果\": {"));
            var report = new 内容检查部分.内容检查报告();

            内容检查部分.工作内容检查.检查(dir, report, false);

            var texts = report.问题List.ConvertAll(p => p.ToString());
            Assert.Contains(texts, t => t.StartsWith("content/工作/绿植园.json:1:1: ", StringComparison.Ordinal) && t.Contains("至少要有一个结果"));
            // The directory holds a single job file, so the other jobs count as missing; 餐厅 stands
            // for them.
            Assert.Contains(texts, t => t.Contains("没有工作“餐厅”的文件"));
        }
        finally
        {
            Directory.Delete(dir, true);
        }
    }
}
