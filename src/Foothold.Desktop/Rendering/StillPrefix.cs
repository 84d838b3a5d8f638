using Foothold.Engine.Rendering;

namespace Foothold.Desktop.Rendering;

/// <summary>
/// Finds the bottom of the frame that stands still: the leading commands that are the same as the last
/// frame's. On an idle street that is the sky, the backdrop layers and the ground, most of the screen's
/// pixels; the renderer paints them once into a picture of the screen and copies that picture while they
/// stay the same, instead of blending every layer again each frame (software GL pays for every pixel).
/// Only a still part that covers enough of the screen is kept: copying the picture costs a screenful itself.
/// </summary>
public sealed class StillPrefix
{
    /// <summary>Design-space area, in screens, that a still part must cover to be worth keeping.</summary>
    public const float MinimumScreens = 1.5f;

    /// <summary>
    /// Frames a part must have stood still before it is painted. Passers-by step every second or third
    /// frame, so a whole frame is often briefly still; painting it each time would cost more than it saves.
    /// </summary>
    public const int FramesToSettle = 8;

    private readonly int[] _recentStill = new int[FramesToSettle];
    private int _recentIndex;

    private const float ScreenArea = Letterbox.DesignWidth * Letterbox.DesignHeight;
    private DrawCommand[] _previous = new DrawCommand[1024];
    private int _previousCount;
    private int _width, _height;
    private Foothold.Engine.Core.Color _clear;

    /// <summary>How many leading commands the kept picture holds; 0 when none is kept.</summary>
    public int Kept { get; private set; }

    /// <summary>
    /// Looks at this frame's commands, drawn over <paramref name="clear"/> into a
    /// <paramref name="width"/>×<paramref name="height"/> target. Returns
    /// how many leading commands come from the kept picture (0: draw everything), and whether the picture
    /// must be painted again first because the still part changed or grew.
    /// </summary>
    public (int FromPicture, bool Repaint) Next(ReadOnlySpan<DrawCommand> frame, Foothold.Engine.Core.Color clear, int width, int height)
    {
        int still = width == _width && height == _height && clear == _clear ? StillLength(frame) : 0;
        _width = width;
        _height = height;
        _clear = clear;
        if (still < Kept) Kept = 0;
        int settled = Settled(still);
        bool repaint = false;
        if (settled > Kept && Screens(frame[Kept..settled]) >= (Kept == 0 ? MinimumScreens : MinimumScreens / 2))
        {
            Kept = settled;
            repaint = true;
        }
        Remember(frame);
        return (Kept, repaint);
    }

    /// <summary>
    /// True when this frame is the same as the last one looked at, every command of it, for the same target:
    /// the screen already shows it.
    /// </summary>
    public bool SameAsLast(ReadOnlySpan<DrawCommand> frame, Foothold.Engine.Core.Color clear, int width, int height)
    {
        if (width != _width || height != _height || clear != _clear || frame.Length != _previousCount) return false;
        for (int i = 0; i < frame.Length; i++)
            if (!Same(in frame[i], in _previous[i])) return false;
        return true;
    }

    /// <summary>Forgets the kept picture (its pixels are gone, or the next frame goes elsewhere).</summary>
    public void Forget()
    {
        Kept = 0;
        _previousCount = 0;
        Array.Clear(_recentStill);
    }

    /// <summary>How many leading commands have stood still for the last <see cref="FramesToSettle"/> frames.</summary>
    private int Settled(int still)
    {
        _recentStill[_recentIndex] = still;
        _recentIndex = (_recentIndex + 1) % FramesToSettle;
        int settled = still;
        foreach (int s in _recentStill) settled = Math.Min(settled, s);
        return settled;
    }

    private int StillLength(ReadOnlySpan<DrawCommand> frame)
    {
        int n = Math.Min(frame.Length, _previousCount);
        for (int i = 0; i < n; i++)
        {
            ref readonly var c = ref frame[i];
            // A clip would have to be reopened halfway through the frame; the still part ends before it.
            if (c.Kind is DrawKind.PushClip or DrawKind.PopClip || !Same(in c, in _previous[i])) return i;
        }
        return n;
    }

    private static bool Same(in DrawCommand a, in DrawCommand b) =>
        a.Kind == b.Kind && a.Rect == b.Rect && a.Color == b.Color && a.Color2 == b.Color2 && a.CornerRadius == b.CornerRadius
        && a.FontSize == b.FontSize && a.FlipX == b.FlipX && a.Rotation == b.Rotation && string.Equals(a.Text, b.Text, StringComparison.Ordinal);

    /// <summary>The screen area the commands cover, counting only what lies on the design screen.</summary>
    private static float Screens(ReadOnlySpan<DrawCommand> commands)
    {
        float area = 0;
        foreach (ref readonly var c in commands)
        {
            if (c.Kind is not (DrawKind.Sprite or DrawKind.FillRect or DrawKind.Gradient)) continue;
            float w = MathF.Min(c.Rect.X + c.Rect.Width, Letterbox.DesignWidth) - MathF.Max(c.Rect.X, 0);
            float h = MathF.Min(c.Rect.Y + c.Rect.Height, Letterbox.DesignHeight) - MathF.Max(c.Rect.Y, 0);
            if (w > 0 && h > 0) area += w * h;
        }
        return area / ScreenArea;
    }

    private void Remember(ReadOnlySpan<DrawCommand> frame)
    {
        if (_previous.Length < frame.Length) _previous = new DrawCommand[Math.Max(frame.Length, _previous.Length * 2)];
        frame.CopyTo(_previous);
        _previousCount = frame.Length;
    }
}
