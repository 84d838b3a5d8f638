namespace Foothold.Engine.Logging;

/// <summary>Somewhere the log also writes to (stderr, a file). The hosts decide which sinks exist.</summary>
public interface ILogSink
{
    void Write(in LogEntry entry);
}
