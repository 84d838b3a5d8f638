using System.Diagnostics;

namespace Foothold.Engine.Logging;

/// <summary>
/// The game's log. Every message goes to <see cref="MessageReceived"/>, to the registered sinks and to any
/// active <see cref="LogCapture"/>. Errors carry the caller's stack, exceptions their own trace.
/// Safe to call from any thread: delivery is serialised, so a background thread cannot interleave with the main one.
/// </summary>
public static class Log
{
    private static readonly object Gate = new();
    private static ILogSink[] _sinks = [];
    private static LogMessageHandler? _messageReceived;

    [ThreadStatic] private static bool _delivering;

    /// <summary>Raised for every message with its stack trace (empty for ordinary messages and warnings).</summary>
    public static event LogMessageHandler? MessageReceived
    {
        add { lock (Gate) _messageReceived += value; }
        remove { lock (Gate) _messageReceived -= value; }
    }

    public static void AddSink(ILogSink sink)
    {
        ArgumentNullException.ThrowIfNull(sink);
        lock (Gate) _sinks = [.. _sinks, sink];
    }

    public static void RemoveSink(ILogSink sink)
    {
        lock (Gate) _sinks = Array.FindAll(_sinks, s => !ReferenceEquals(s, sink));
    }

    public static void Info(string message) => Write(new LogEntry(message ?? string.Empty, string.Empty, LogType.Log));

    public static void Warning(string message) => Write(new LogEntry(message ?? string.Empty, string.Empty, LogType.Warning));

    public static void Error(string message)
    {
        // Skip this frame so the trace starts at whoever reported the error.
        var trace = new StackTrace(1, true).ToString().TrimEnd();
        Write(new LogEntry(message ?? string.Empty, trace, LogType.Error));
    }

    public static void Exception(Exception exception)
    {
        ArgumentNullException.ThrowIfNull(exception);
        var message = $"{exception.GetType().Name}: {exception.Message}";
        Write(new LogEntry(message, ExceptionTrace(exception), LogType.Exception));
    }

    /// <summary>Everything of <see cref="System.Exception.ToString"/> after the first line: the stack and any inner exceptions.</summary>
    private static string ExceptionTrace(Exception exception)
    {
        var full = exception.ToString();
        var firstBreak = full.IndexOf('\n');
        var trace = firstBreak < 0 ? string.Empty : full[(firstBreak + 1)..].TrimEnd();
        // Never thrown exceptions have no stack of their own; the place of the report is the next best thing.
        return trace.Length > 0 ? trace : new StackTrace(2, true).ToString().TrimEnd();
    }

    private static void Write(in LogEntry entry)
    {
        lock (Gate)
        {
            // A handler that logs would otherwise recurse forever.
            if (_delivering)
                return;
            _delivering = true;
            try
            {
                LogCapture.Deliver(entry);
                foreach (var sink in _sinks)
                {
                    try { sink.Write(entry); }
                    catch (System.Exception) { /* a broken sink must not take the game down */ }
                }
                var handlers = _messageReceived;
                if (handlers is null)
                    return;
                foreach (var handler in handlers.GetInvocationList())
                {
                    try { ((LogMessageHandler)handler)(entry.Message, entry.StackTrace, entry.Type); }
                    catch (System.Exception) { /* same for a broken listener */ }
                }
            }
            finally
            {
                _delivering = false;
            }
        }
    }
}
