using System.Globalization;
using Foothold.Engine.Hosting;
using Foothold.Engine.Logging;
using Foothold.Sim;

// Headless run of the game: boots a new run (or continues the saved one), plays the given number of
// in-game minutes at a fixed frame delta and prints one line per in-game hour. Exits non-zero when
// anything logged an error.

var options = 模拟参数.解析(args);
if (options is null)
{
    Console.Error.WriteLine("用法：Foothold.Sim [--minutes 分钟数] [--continue] [--data-dir 目录] [--dt 帧间隔秒] [--seed 种子] [--beg 次数] [--restore-backup 第几份] [动作…]");
    Console.Error.Write("动作按给出的顺序在开局后执行：\n" + 模拟动作.说明);
    return 2;
}

var errors = 0;
Log.MessageReceived += (message, stackTrace, type) =>
{
    if (type is LogType.Error or LogType.Exception or LogType.Assert)
    {
        errors++;
        Console.Error.WriteLine($"[{type}] {message}");
        if (stackTrace.Length > 0)
        {
            Console.Error.WriteLine(stackTrace);
        }
    }
};

// Without --data-dir the run plays in a folder of its own that is removed afterwards: a bot's run must
// never overwrite the player's save.
var temporary = options.数据目录 is null;
var dataDirectory = options.数据目录 ?? Path.Combine(Path.GetTempPath(), "foothold-sim-" + Guid.NewGuid().ToString("N"));
int played;
using (var host = new HeadlessHost(dataDirectory))
{
    var run = new 模拟运行(host, options);
    played = run.运行(Console.Out);
}
if (temporary && Directory.Exists(dataDirectory))
{
    Directory.Delete(dataDirectory, true);
}
Console.Out.WriteLine(string.Format(CultureInfo.InvariantCulture, "共进行 {0} 分钟，错误 {1} 条", played, errors));
return errors == 0 ? 0 : 1;
