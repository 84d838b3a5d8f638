namespace Foothold.Engine.Input;

/// <summary>One change of the primary pointer button, where it happened (host pixels).</summary>
public readonly record struct PointerButtonEdge(bool Down, float X, float Y);

/// <summary>
/// Keeps every press and release of the pointer button as the platform reports it, between frames. A host
/// that only looked at the button once per frame would never see a quick click or a touchpad tap whose
/// press and release both fall between two frames; this keeps both, in order. Where the platform reports
/// nothing (no event hook) the polled state still moves the button, so nothing is worse than polling.
/// </summary>
public sealed class PointerButtonRecorder
{
    private readonly object _gate = new();
    private readonly List<PointerButtonEdge> _recorded = new(16);
    private bool _down;

    /// <summary>Called as the platform reports a change; may come from any thread.</summary>
    public void Record(bool down, float x, float y)
    {
        lock (_gate) _recorded.Add(new PointerButtonEdge(down, x, y));
    }

    /// <summary>
    /// The changes of one frame, in order, into <paramref name="frame"/> (cleared first): the recorded ones
    /// without repeats, then one more if they do not end where the polled button is now.
    /// </summary>
    public void TakeFrame(bool polledDown, float polledX, float polledY, List<PointerButtonEdge> frame)
    {
        frame.Clear();
        lock (_gate)
        {
            foreach (var edge in _recorded)
            {
                if (edge.Down == _down) continue;
                _down = edge.Down;
                frame.Add(edge);
            }
            _recorded.Clear();
        }
        if (polledDown != _down)
        {
            _down = polledDown;
            frame.Add(new PointerButtonEdge(polledDown, polledX, polledY));
        }
    }
}
