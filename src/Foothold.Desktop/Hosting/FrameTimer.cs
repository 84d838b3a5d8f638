using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Foothold.Desktop.Hosting;

/// <summary>
/// The frame timing mode: for each frame the time of the engine's update, of building the draw list, of
/// drawing it, of presenting, the bytes allocated and the draw calls; also the whole interval from one
/// present to the next (everything the process does for a frame, the window's events and any capped wait
/// included) and the processor time of the whole process over the counted frames, in cores. A summary
/// (median, 95th percentile, worst) after the asked number of frames. Storage is allocated up front so that
/// measuring allocates nothing.
/// </summary>
public sealed class FrameTimer
{
    public enum Phase { Update, DrawList, Draw, Present }

    private static readonly double TicksToMs = 1000.0 / Stopwatch.Frequency;
    private readonly double[][] _phases;
    private readonly long[] _allocated;
    private readonly int[] _drawCalls;
    private readonly double[] _intervals;
    private long _lastPresent;
    private TimeSpan _cpuAtFirstCounted;
    private long _wallAtFirstCounted;
    private double _cores;
    private long _phaseStart;
    private long _frameAllocStart;
    private int _frame;

    private readonly long _startAt;
    private bool _timing;

    /// <param name="frames">Frames to time.</param>
    /// <param name="delaySeconds">Seconds after which timing begins, so a measuring script can first set the scene up.</param>
    public FrameTimer(int frames, double delaySeconds = 0)
    {
        _startAt = Stopwatch.GetTimestamp() + (long)(delaySeconds * Stopwatch.Frequency);
        Frames = frames;
        _phases = new double[4][];
        for (int i = 0; i < _phases.Length; i++) _phases[i] = new double[frames];
        _allocated = new long[frames];
        _drawCalls = new int[frames];
        _intervals = new double[frames];
        // The first frames load the scene and warm caches; they are not what a player sees every frame.
        Skipped = Math.Min(frames / 10, 30);
    }

    /// <summary>Frames at the start left out of the summary.</summary>
    public int Skipped { get; }

    public int Frames { get; }

    public int Recorded => _frame;

    public bool Done => _frame >= Frames;

    public void BeginFrame()
    {
        _timing = Stopwatch.GetTimestamp() >= _startAt;
        // Read before the frame's allocation count starts: asking the process for its time allocates.
        if (_frame == Skipped && _wallAtFirstCounted == 0)
        {
            _cpuAtFirstCounted = Process.GetCurrentProcess().TotalProcessorTime;
            _wallAtFirstCounted = Stopwatch.GetTimestamp();
        }
        _frameAllocStart = GC.GetAllocatedBytesForCurrentThread();
    }

    public void Begin() => _phaseStart = Stopwatch.GetTimestamp();

    public void End(Phase phase)
    {
        if (Done || !_timing) return;
        _phases[(int)phase][_frame] += (Stopwatch.GetTimestamp() - _phaseStart) * TicksToMs;
    }

    public void EndFrame(int drawCalls)
    {
        if (Done || !_timing) return;
        _allocated[_frame] = GC.GetAllocatedBytesForCurrentThread() - _frameAllocStart;
        _drawCalls[_frame] = drawCalls;
        long now = Stopwatch.GetTimestamp();
        if (_lastPresent != 0) _intervals[_frame] = (now - _lastPresent) * TicksToMs;
        _lastPresent = now;
        _frame++;
        if (Done && _wallAtFirstCounted != 0)
        {
            double wall = (now - _wallAtFirstCounted) * TicksToMs;
            _cores = wall > 0 ? (Process.GetCurrentProcess().TotalProcessorTime - _cpuAtFirstCounted).TotalMilliseconds / wall : 0;
        }
    }

    public string Summary()
    {
        int skip = Math.Min(Skipped, Recorded);
        var sb = new StringBuilder();
        sb.AppendLine(string.Create(CultureInfo.InvariantCulture, $"逐帧计时：{Recorded - skip} 帧（跳过开头 {skip} 帧）"));
        sb.AppendLine("项目            中位数     95%       最差");
        string[] names = ["更新", "绘制列表", "绘制", "呈现"];
        for (int p = 0; p < _phases.Length; p++)
            sb.AppendLine(Row(names[p], _phases[p], skip, "毫秒"));
        var total = new double[Recorded];
        for (int f = 0; f < Recorded; f++)
            for (int p = 0; p < _phases.Length; p++) total[f] += _phases[p][f];
        sb.AppendLine(Row("整帧", total, skip, "毫秒"));
        sb.AppendLine(Row("帧间隔", _intervals, skip, "毫秒"));
        sb.AppendLine(Row("分配", Array.ConvertAll(_allocated, v => (double)v), skip, "字节"));
        sb.AppendLine(Row("绘制调用", Array.ConvertAll(_drawCalls, v => (double)v), skip, "次"));
        if (_cores > 0) sb.AppendLine(string.Create(CultureInfo.InvariantCulture, $"进程占用：{_cores:0.00} 核（计入的帧里整个进程的处理器时间 ÷ 经过的时间）"));
        sb.AppendLine($"峰值内存：{Process.GetCurrentProcess().PeakWorkingSet64 / (1024 * 1024)} MB");
        return sb.ToString();
    }

    private string Row(string name, double[] values, int skip, string unit)
    {
        var part = values[skip..Recorded];
        Array.Sort(part);
        if (part.Length == 0) return name;
        double median = part[part.Length / 2], p95 = part[Math.Min(part.Length - 1, (int)(part.Length * 0.95))], worst = part[^1];
        return string.Create(CultureInfo.InvariantCulture, $"{name,-8}{median,10:0.###}{p95,10:0.###}{worst,10:0.###}  {unit}");
    }
}
