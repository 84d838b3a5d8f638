/*
 * Keeps formatted log messages in a fixed-size ring: Write overwrites the oldest slot once it is
 * full, and Lines copies the kept ones out under the same lock.
 */
namespace Foothold.Engine.Logging;

/// <summary>The last lines the log wrote, kept for a crash report. Safe from any thread.</summary>
public sealed class RecentLog : ILogSink
{
    private readonly string[] _lines;
    private int _next;
    private int _count;

    public RecentLog(int capacity = 40)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(capacity, 1);
        _lines = new string[capacity];
    }

    public void Write(in LogEntry entry)
    {
        // The entry's stack trace is not kept.
        var line = $"[{Label(entry.Type)}] {entry.Message}";
        lock (_lines)
        {
            _lines[_next] = line;
            _next = (_next + 1) % _lines.Length;
            _count = Math.Min(_count + 1, _lines.Length);
        }
    }

    /// <summary>Oldest first.</summary>
    public IReadOnlyList<string> Lines()
    {
        lock (_lines)
        {
            var result = new string[_count];
            // Adding the length keeps the dividend from going negative: with capacity 40, _next 5
            // and _count 40, start is 40 - 35 = 5, the oldest slot.
            var start = (_next - _count + _lines.Length) % _lines.Length;
            for (var i = 0; i < _count; i++)
                result[i] = _lines[(start + i) % _lines.Length];
            return result;
        }
    }

    /// <summary>
    /// Assert falls through to the same label as ordinary messages.
    /// </summary>
    private static string Label(LogType type) => type switch
    {
        LogType.Error => "错误",
        LogType.Exception => "异常",
        LogType.Warning => "警告",
        _ => "信息",
    };
}
