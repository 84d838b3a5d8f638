namespace Foothold.Engine.Logging;

/// <summary>Writes each message as one line (plus its stack trace) to a text writer, by default stderr.</summary>
public sealed class TextWriterLogSink : ILogSink
{
    private readonly TextWriter _writer;
    private readonly LogType _mostVerbose;

    /// <param name="writer">Target; stderr when null.</param>
    /// <param name="includeInfo">False keeps ordinary messages out and writes only warnings, errors and exceptions.</param>
    public TextWriterLogSink(TextWriter? writer = null, bool includeInfo = true)
    {
        _writer = writer ?? Console.Error;
        _mostVerbose = includeInfo ? LogType.Log : LogType.Warning;
    }

    public void Write(in LogEntry entry)
    {
        if (entry.Type == LogType.Log && _mostVerbose != LogType.Log)
            return;
        _writer.WriteLine($"[{Label(entry.Type)}] {entry.Message}");
        if (entry.StackTrace.Length > 0)
            _writer.WriteLine(entry.StackTrace);
        _writer.Flush();
    }

    private static string Label(LogType type) => type switch
    {
        LogType.Error => "错误",
        LogType.Assert => "断言",
        LogType.Warning => "警告",
        LogType.Exception => "异常",
        _ => "信息",
    };
}
