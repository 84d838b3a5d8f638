using Foothold.Engine.Input;
using Foothold.Engine.Rendering;
using Foothold.Engine.Text;

namespace Foothold.Engine.UI;

/// <summary>Contract placeholder: the UI tree in 1920×1080 design space.</summary>
public sealed class UiRoot
{
    public const float DesignWidth = 1920f;
    public const float DesignHeight = 1080f;

    public UiRoot(ITextMeasurer measurer) => TextMeasurer = measurer;

    public ITextMeasurer TextMeasurer { get; set; }

    /// <summary>Called once per frame with real (unscaled) time.</summary>
    public void Update(float unscaledDelta) { }

    /// <summary>Routes a pointer event to the topmost hit widget.</summary>
    public void DispatchPointer(in PointerEvent e) { }

    /// <summary>Appends the visible widgets to the draw list, back to front.</summary>
    public void Render(RenderList list) { }
}
