using System.Globalization;
using Foothold.Engine.Hosting;
using Foothold.Engine.Logging;

namespace Foothold.Sim;

/// <summary>
/// The minute runner: boots a new run (or continues the saved one), runs the actions, plays the given number
/// of in-game minutes at a fixed frame delta with no bot and prints one line per in-game hour. Scripts that
/// drive the save (continue, restore a backup, pass days) use it.
/// </summary>
internal static class 分钟运行
{
    private static readonly string[] 机器人选项 = ["--policy", "--runs", "--days", "--parallel", "--out", "--report", "--trace", "--worker"];

    /// <summary>An option only it knows, or actions with no bot option: the scripts and demos that set a run up for the window.</summary>
    public static bool 是否适用(string[] args) =>
        args.Any(a => 分钟运行参数.专用选项.Contains(a))
        || (args.Any(a => 模拟动作.选项.Contains(a)) && !args.Any(a => 机器人选项.Contains(a)));

    public static int 运行(string[] args)
    {
        var options = 分钟运行参数.解析(args);
        if (options is null)
        {
            Console.Error.Write(分钟运行参数.用法);
            Console.Error.Write("动作按给出的顺序在开局后执行：\n" + 模拟动作.说明);
            return 2;
        }
        var errors = 0;
        void 记下(string message, string stackTrace, LogType type)
        {
            if (type is LogType.Error or LogType.Exception or LogType.Assert)
            {
                errors++;
                Console.Error.WriteLine($"[{type}] {message}");
                if (stackTrace.Length > 0) Console.Error.WriteLine(stackTrace);
            }
        }
        Log.MessageReceived += 记下;
        // Without --data-dir the run plays in a folder of its own that is removed afterwards: a bot's run must
        // never overwrite the player's save.
        var temporary = options.数据目录 is null;
        var dataDirectory = options.数据目录 ?? Path.Combine(Path.GetTempPath(), "foothold-sim-" + Guid.NewGuid().ToString("N"));
        int played;
        using (var host = new HeadlessHost(dataDirectory))
        {
            played = new 模拟运行(host, options).运行(Console.Out);
        }
        if (temporary && Directory.Exists(dataDirectory)) Directory.Delete(dataDirectory, true);
        Log.MessageReceived -= 记下;
        Console.Out.WriteLine(string.Format(CultureInfo.InvariantCulture, "共进行 {0} 分钟，错误 {1} 条", played, errors));
        return errors == 0 ? 0 : 1;
    }
}
