using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using Foothold.Sim.对局;

namespace Foothold.Sim.批量;

/// <summary>One run of a batch.</summary>
internal sealed record 任务(string 策略, int 种子);

/// <summary>
/// Plays the runs of a batch, here one after another, or spread over child processes of this program, one
/// per core: the game keeps process-wide state (the clock's statics, the random generator, the managers),
/// so two runs can never share a process at the same time.
/// </summary>
internal static class 批量运行
{
    public static List<任务> 任务List(模拟参数 p)
    {
        var list = new List<任务>();
        foreach (var 策略 in p.策略List)
        {
            for (int i = 0; i < p.局数; i++) list.Add(new 任务(策略, p.种子 + i));
        }
        return list;
    }

    public static List<对局记录> 依次运行(IReadOnlyList<任务> 任务List, int 天数, float? 帧间隔)
    {
        var result = new List<对局记录>(任务List.Count);
        foreach (var t in 任务List) result.Add(new 对局.对局(new 对局设置(t.种子, t.策略, 天数, 帧间隔: 帧间隔)).运行());
        return result;
    }

    /// <summary>The child's side: runs every "策略 种子" line of standard input and prints each result as a JSON line.</summary>
    public static void 子进程(TextReader input, TextWriter output, int 天数, float? 帧间隔)
    {
        string? line;
        while ((line = input.ReadLine()) is not null)
        {
            var parts = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length != 2 || !int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out int seed)) continue;
            var 记录 = new 对局.对局(new 对局设置(seed, parts[0], 天数, 帧间隔: 帧间隔)).运行();
            output.WriteLine(记录.写成Json行());
            output.Flush();
        }
    }

    public static List<对局记录> 并行运行(IReadOnlyList<任务> 任务List, int 天数, float? 帧间隔, int 进程数)
    {
        进程数 = Math.Max(1, Math.Min(进程数, 任务List.Count));
        var 分配 = new List<任务>[进程数];
        for (int i = 0; i < 进程数; i++) 分配[i] = [];
        // Dealt round-robin, so the long runs of one policy spread over every process.
        for (int i = 0; i < 任务List.Count; i++) 分配[i % 进程数].Add(任务List[i]);
        var 结果 = new Dictionary<(string, int), 对局记录>();
        var 错误输出 = new System.Text.StringBuilder();
        var processes = new List<Process>();
        var readers = new List<Task>();
        for (int i = 0; i < 进程数; i++)
        {
            var process = 启动子进程(天数, 帧间隔);
            processes.Add(process);
            var jobs = 分配[i];
            readers.Add(Task.Run(() =>
            {
                string? line;
                while ((line = process.StandardOutput.ReadLine()) is not null)
                {
                    if (line.Length == 0 || line[0] != '{') continue;
                    var r = 对局记录.读取Json行(line);
                    lock (结果) 结果[(r.策略, r.种子)] = r;
                }
            }));
            readers.Add(Task.Run(() =>
            {
                var text = process.StandardError.ReadToEnd();
                if (text.Length > 0) lock (错误输出) 错误输出.Append(text);
            }));
            foreach (var job in jobs) process.StandardInput.WriteLine($"{job.策略} {job.种子.ToString(CultureInfo.InvariantCulture)}");
            process.StandardInput.Close();
        }
        Task.WaitAll(readers.ToArray());
        foreach (var process in processes)
        {
            process.WaitForExit();
            process.Dispose();
        }
        if (错误输出.Length > 0) Console.Error.Write(错误输出.ToString());
        var list = new List<对局记录>(任务List.Count);
        foreach (var t in 任务List)
        {
            list.Add(结果.TryGetValue((t.策略, t.种子), out var r) ? r : 丢失(t));
        }
        return list;
    }

    // A child that crashed leaves its runs without a line; they count as runs with an error.
    private static 对局记录 丢失(任务 t)
    {
        var r = new 对局记录 { 种子 = t.种子, 策略 = t.策略, 结局 = "子进程崩溃" };
        r.错误.Add("[崩溃] 子进程没有交回这一局的结果");
        return r;
    }

    private static Process 启动子进程(int 天数, float? 帧间隔)
    {
        var self = Environment.ProcessPath ?? "dotnet";
        var info = new ProcessStartInfo(self)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            StandardOutputEncoding = System.Text.Encoding.UTF8,
            StandardErrorEncoding = System.Text.Encoding.UTF8,
        };
        // Run through the dotnet host, the child needs the program's own assembly first.
        if (Path.GetFileNameWithoutExtension(self).Equals("dotnet", StringComparison.OrdinalIgnoreCase))
        {
            info.ArgumentList.Add(Assembly.GetEntryAssembly()!.Location);
        }
        info.ArgumentList.Add("--worker");
        info.ArgumentList.Add("--days");
        info.ArgumentList.Add(天数.ToString(CultureInfo.InvariantCulture));
        if (帧间隔 is float dt)
        {
            info.ArgumentList.Add("--dt");
            info.ArgumentList.Add(dt.ToString(CultureInfo.InvariantCulture));
        }
        return Process.Start(info) ?? throw new InvalidOperationException("子进程没有启动");
    }
}
