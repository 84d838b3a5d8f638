namespace Foothold.Engine.Logging;

/// <summary>One message as the log delivered it. <see cref="StackTrace"/> is empty for ordinary messages and warnings.</summary>
public readonly record struct LogEntry(string Message, string StackTrace, LogType Type);

/// <summary>Handler of <see cref="Log.MessageReceived"/>.</summary>
public delegate void LogMessageHandler(string message, string stackTrace, LogType type);
