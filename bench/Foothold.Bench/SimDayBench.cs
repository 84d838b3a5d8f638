using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Foothold.Sim.对局;

namespace Foothold.Bench;

/// <summary>
/// In-game days of a bot run on the full street (passers-by, bins, scrap, HUD, the night and its pages), stepped
/// as the simulator steps them: in frames as long as the rules allow, or (帧 = 一分钟) one in-game minute a frame.
/// Days per second of one core is 1 ÷ the mean. The first day is played from a fresh start; the week of
/// <c>competent</c> is days 1 to 7 of one run, given per day.
/// </summary>
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 3, iterationCount: 10, invocationCount: 1)]
[MemoryDiagnoser]
public class SimDayBench
{
    private const int 一周 = 7;

    private 对局? _对局;

    [Params("长帧", "一分钟")]
    public string 帧 = "长帧";

    [Params("idle", "scavenger", "competent")]
    public string 策略 = "scavenger";

    [IterationSetup]
    public void Boot()
    {
        _对局 = new 对局(new 对局设置(1, 策略, 30, 帧间隔: 帧 == "一分钟" ? 0.4f : null));
        _对局.启动();
    }

    [IterationCleanup]
    public void Close() => _对局?.Dispose();

    [Benchmark(Description = "the first in-game day of a bot run")]
    public long Day() => 玩到(2);

    [Benchmark(Description = "a day of the first week of a bot run", OperationsPerInvoke = 一周)]
    public long Week() => 策略 == "competent" ? 玩到(一周 + 1) : 0;

    private long 玩到(int 天)
    {
        var run = _对局!;
        while (run.当前天数 < 天 && run.下一帧()) { }
        return run.帧数;
    }
}
