namespace Foothold.Engine.Logging;

/// <summary>
/// Collects log messages while it is alive, for tests: <c>using var cap = LogCapture.Start();</c>.
/// <see cref="Start"/> sees only messages from the code flow that started it (and tasks or threads it starts),
/// so tests running side by side do not see each other's messages; <see cref="StartGlobal"/> sees every thread.
/// </summary>
public sealed class LogCapture : IDisposable
{
    private static readonly object Gate = new();
    private static readonly List<LogCapture> Globals = [];
    private static readonly AsyncLocal<LogCapture?> Current = new();

    private readonly List<LogEntry> _entries = [];
    private readonly LogCapture? _outer;
    private readonly bool _global;
    private bool _disposed;

    private LogCapture(bool global)
    {
        _global = global;
        if (global)
        {
            lock (Gate) Globals.Add(this);
        }
        else
        {
            _outer = Current.Value;
            Current.Value = this;
        }
    }

    public static LogCapture Start() => new(global: false);

    public static LogCapture StartGlobal() => new(global: true);

    /// <summary>A snapshot of what was collected so far.</summary>
    public IReadOnlyList<LogEntry> Entries
    {
        get { lock (_entries) return _entries.ToArray(); }
    }

    public IReadOnlyList<LogEntry> OfType(LogType type)
    {
        lock (_entries) return _entries.FindAll(e => e.Type == type);
    }

    /// <summary>True when some message of this kind (any kind when null) contains <paramref name="text"/>.</summary>
    public bool Contains(string text, LogType? type = null)
    {
        lock (_entries)
            return _entries.Exists(e => (type is null || e.Type == type) && e.Message.Contains(text, StringComparison.Ordinal));
    }

    /// <summary>Errors and exceptions: what the error panel would show.</summary>
    public int ProblemCount
    {
        get { lock (_entries) return _entries.FindAll(e => e.Type is LogType.Error or LogType.Exception).Count; }
    }

    public void Dispose()
    {
        if (_disposed)
            return;
        _disposed = true;
        if (_global)
        {
            lock (Gate) Globals.Remove(this);
        }
        else if (Current.Value == this)
        {
            Current.Value = _outer;
        }
    }

    internal static void Deliver(in LogEntry entry)
    {
        for (var capture = Current.Value; capture is not null; capture = capture._outer)
            capture.Add(entry);
        lock (Gate)
        {
            foreach (var capture in Globals)
                capture.Add(entry);
        }
    }

    private void Add(in LogEntry entry)
    {
        if (_disposed)
            return;
        lock (_entries) _entries.Add(entry);
    }
}
