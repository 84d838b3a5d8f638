namespace Foothold.Engine.Routines;

/// <summary>A running routine; <see cref="Stop"/> ends it before its next step. Yielding a handle waits for that routine to end.</summary>
public sealed class RoutineHandle
{
    /// <summary>A handle for a routine that never ran.</summary>
    public static readonly RoutineHandle Finished = new() { IsRunning = false };

    public bool IsRunning { get; internal set; } = true;

    public void Stop() => IsRunning = false;
}
