namespace Foothold.Engine.Logging;

/// <summary>Kind of a log message. The numbers are fixed: the error panel filters on Error (0) and Exception (4).</summary>
public enum LogType
{
    Error = 0,
    Assert = 1,
    Warning = 2,
    Log = 3,
    Exception = 4,
}
