using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Foothold.Sim.对局;

namespace Foothold.Bench;

/// <summary>
/// One in-game day of a bot run on the full street (passers-by, bins, scrap, HUD, the night and its pages),
/// stepped as the simulator steps it; days per second of one core is 1 ÷ the mean.
/// </summary>
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 3, iterationCount: 10, invocationCount: 1)]
[MemoryDiagnoser]
public class SimDayBench
{
    private 对局? _对局;

    [Params("idle", "scavenger", "competent")]
    public string 策略 = "scavenger";

    [IterationSetup]
    public void Boot()
    {
        _对局 = new 对局(new 对局设置(1, 策略, 30));
        _对局.启动();
    }

    [IterationCleanup]
    public void Close() => _对局?.Dispose();

    [Benchmark(Description = "one in-game day of a bot run")]
    public long Day()
    {
        var run = _对局!;
        while (run.当前天数 < 2 && run.下一帧()) { }
        return run.帧数;
    }
}
