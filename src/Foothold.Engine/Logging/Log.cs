namespace Foothold.Engine.Logging;

/// <summary>Contract placeholder: the real log arrives with the engine's logging work.</summary>
public static class Log
{
    public static void Info(string message) { }
    public static void Warning(string message) { }
    public static void Error(string message) { }
    public static void Exception(System.Exception exception) { }
}
