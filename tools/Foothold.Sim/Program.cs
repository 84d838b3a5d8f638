using System.Diagnostics;
using System.Globalization;
using Foothold.Sim;
using Foothold.Sim.对局;
using Foothold.Sim.批量;
using Foothold.Sim.报告;

// Headless runs of the game played by bots: one run, or batches spread over every core, with a JSON line per
// run, a summary table and, on request, the balance report. Exits 2 on a bad command line and 1 when any run
// logged an error.

// The minute runner keeps the options scripts already use (--minutes, --beg, --restore-backup).
if (分钟运行.是否适用(args))
{
    return 分钟运行.运行(args);
}

var options = 模拟参数.解析(args);
if (options is null)
{
    Console.Error.Write(模拟参数.用法);
    Console.Error.Write(分钟运行参数.用法);
    return 2;
}
Console.OutputEncoding = System.Text.Encoding.UTF8;

if (options.子进程)
{
    批量运行.子进程(Console.In, Console.Out, options.天数, options.帧间隔);
    return 0;
}

var 任务List = 批量运行.任务List(options);
var clock = Stopwatch.StartNew();
List<对局记录> 记录;
long 帧数 = 0;
if (任务List.Count == 1)
{
    var 单局 = new 对局(new 对局设置(任务List[0].种子, 任务List[0].策略, options.天数, options.数据目录, options.是否继续, options.动作List, options.帧间隔));
    记录 = [单局.运行(options.逐时 ? Console.Error : null)];
    帧数 = 单局.帧数;
}
else if (options.并行)
{
    记录 = 批量运行.并行运行(任务List, options.天数, options.帧间隔, Environment.ProcessorCount);
}
else
{
    记录 = 批量运行.依次运行(任务List, options.天数, options.帧间隔);
}
var 用时 = clock.Elapsed.TotalSeconds;

var lines = 记录.Select(r => r.写成Json行()).ToList();
var 输出文件 = options.输出文件 ?? (options.报告目录 is { } dir ? Path.Combine(dir, 平衡报告.记录文件名) : null);
if (输出文件 is not null)
{
    Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(输出文件))!);
    File.WriteAllLines(输出文件, lines);
}
else
{
    foreach (var line in lines) Console.Out.WriteLine(line);
}

var 汇总 = 策略汇总.按策略(记录, Foothold.Sim.策略.策略.名称List);
var 表 = Console.Error;
表.Write(策略汇总.表格(汇总));
int 总天数 = 记录.Sum(r => r.天数);
表.WriteLine(string.Format(CultureInfo.InvariantCulture, "共 {0} 局 {1} 天，用时 {2:0.0} 秒，{3:0.0} 天/秒{4}",
    记录.Count, 总天数, 用时, 总天数 / Math.Max(用时, 1e-6), 帧数 > 0 ? $"，{帧数} 帧" : ""));

if (options.报告目录 is { } 报告目录)
{
    平衡报告.写入(报告目录, 记录, 汇总, options);
    表.WriteLine("报告写在 " + Path.Combine(报告目录, 平衡报告.文件名));
}

// Each run with an error is named by its seed with the error's first line; the full texts are in its JSON line.
int 出错 = 0;
foreach (var r in 记录.Where(r => r.错误.Count > 0))
{
    出错++;
    表.WriteLine($"种子 {r.种子}（{r.策略}）出错 {r.错误.Count} 条：{r.错误[0].Split('\n')[0]}");
}
return 出错 == 0 ? 0 : 1;
