using System.Collections;
using Foothold.Engine.Logging;
using Foothold.Engine.Scenes;
using Foothold.Engine.Time;

namespace Foothold.Engine.Routines;

/// <summary>
/// Runs routines (iterators) on the main thread. <see cref="Start"/> runs the first step at once,
/// up to the first yield. Each frame, after the components' Update, the waiting routines are
/// tested in the order they were started and those that are due resume.
/// </summary>
/// <remarks>
/// Yield values: null (next frame), <see cref="WaitForSeconds"/> (scaled time),
/// <see cref="WaitForSecondsRealtime"/> (real time), <see cref="WaitUntil"/>, another
/// <see cref="IEnumerator"/> (runs inside this routine; when it ends the outer one carries on in the
/// same step) and a <see cref="RoutineHandle"/> (waits until that routine has ended). A wait
/// always lasts at least until the next frame. A routine that throws is logged and ends.
/// </remarks>
public sealed class RoutineRunner
{
    // Small float sums (1/60 added six times) land a hair short of 0.1; that still counts as done.
    private const float TimeTolerance = 1e-5f;

    private readonly GameTime _time;
    private readonly List<Routine> _routines = [];

    public RoutineRunner(GameTime time) => _time = time;

    /// <summary>Routines started and not yet ended.</summary>
    public int Count
    {
        get
        {
            int n = 0;
            for (int i = 0; i < _routines.Count; i++) if (_routines[i].Handle.IsRunning) n++;
            return n;
        }
    }

    public RoutineHandle Start(IEnumerator routine) => Start(routine, null);

    internal RoutineHandle Start(IEnumerator routine, Component? owner)
    {
        ArgumentNullException.ThrowIfNull(routine);
        var r = new Routine(routine, owner);
        if (owner != null) owner.RoutineCount++;
        _routines.Add(r);
        Advance(r);
        return r.Handle;
    }

    /// <summary>Stops every routine started by this component.</summary>
    internal void StopAllOwnedBy(Component owner)
    {
        for (int i = 0; i < _routines.Count; i++)
            if (_routines[i].Owner == owner) _routines[i].Handle.Stop();
    }

    /// <summary>One frame: resume what is due, in start order, then drop what has ended.</summary>
    internal void Tick()
    {
        int frame = _time.FrameCount;
        float scaled = _time.DeltaTime, real = _time.UnscaledDeltaTime;
        // Routines started during this pass have already run their first step.
        int count = _routines.Count;
        for (int i = 0; i < count; i++)
        {
            var r = _routines[i];
            if (!r.Handle.IsRunning || r.YieldFrame >= frame) continue;
            if (IsDue(r, scaled, real)) Advance(r);
        }
        int kept = 0;
        for (int i = 0; i < _routines.Count; i++)
        {
            var r = _routines[i];
            if (r.Handle.IsRunning) _routines[kept++] = r;
            else if (r.Owner != null) r.Owner.RoutineCount--;
        }
        _routines.RemoveRange(kept, _routines.Count - kept);
    }

    private static bool IsDue(Routine r, float scaled, float real)
    {
        switch (r.Wait)
        {
            case WaitKind.NextFrame:
                return true;
            case WaitKind.Scaled:
                r.Remaining -= scaled;
                return r.Remaining <= TimeTolerance;
            case WaitKind.Real:
                r.Remaining -= real;
                return r.Remaining <= TimeTolerance;
            case WaitKind.Condition:
                try { return r.Condition!(); }
                catch (Exception ex)
                {
                    Log.Exception(ex);
                    r.Handle.Stop();
                    return false;
                }
            case WaitKind.Routine:
                return !r.Awaited!.IsRunning;
            default:
                return true;
        }
    }

    /// <summary>Runs the routine up to its next wait (or its end).</summary>
    private void Advance(Routine r)
    {
        while (r.Handle.IsRunning)
        {
            var top = r.Stack.Peek();
            bool moved;
            try { moved = top.MoveNext(); }
            catch (Exception ex)
            {
                Log.Exception(ex);
                r.Handle.Stop();
                return;
            }
            if (!moved)
            {
                r.Stack.Pop();
                if (r.Stack.Count == 0) { r.Handle.Stop(); return; }
                continue;
            }
            if (SetWait(r, top.Current)) return;
        }
    }

    /// <summary>Reads a yielded value; false when it is a nested routine to run at once.</summary>
    private bool SetWait(Routine r, object? yielded)
    {
        r.YieldFrame = _time.FrameCount;
        r.Condition = null;
        r.Awaited = null;
        switch (yielded)
        {
            case null:
                r.Wait = WaitKind.NextFrame;
                return true;
            case WaitForSeconds w:
                r.Wait = WaitKind.Scaled;
                r.Remaining = w.Seconds;
                return true;
            case WaitForSecondsRealtime w:
                r.Wait = WaitKind.Real;
                r.Remaining = w.Seconds;
                return true;
            case WaitUntil w:
                r.Wait = WaitKind.Condition;
                r.Condition = w.Condition;
                return true;
            case RoutineHandle h:
                r.Wait = WaitKind.Routine;
                r.Awaited = h;
                return true;
            case IEnumerator nested:
                r.Stack.Push(nested);
                return false;
            default:
                Log.Warning($"协程返回了无法识别的等待对象：{yielded.GetType().Name}，按等待一帧处理");
                r.Wait = WaitKind.NextFrame;
                return true;
        }
    }

    private enum WaitKind : byte { NextFrame, Scaled, Real, Condition, Routine }

    private sealed class Routine
    {
        public readonly Stack<IEnumerator> Stack = new();
        public readonly RoutineHandle Handle = new();
        public readonly Component? Owner;
        public WaitKind Wait;
        public float Remaining;
        public int YieldFrame;
        public Func<bool>? Condition;
        public RoutineHandle? Awaited;

        public Routine(IEnumerator body, Component? owner)
        {
            Stack.Push(body);
            Owner = owner;
        }
    }
}
