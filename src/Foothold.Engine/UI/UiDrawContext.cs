using Foothold.Engine.Core;
using Foothold.Engine.Text;

namespace Foothold.Engine.UI;

/// <summary>What a widget needs to draw itself this frame.</summary>
public readonly record struct UiDrawContext(RectF WorldRect, RectF LayoutRect, float Opacity, float Scale, ITextMeasurer Measurer);
