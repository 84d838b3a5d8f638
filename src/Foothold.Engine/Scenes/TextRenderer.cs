using Foothold.Engine.Core;
using Foothold.Engine.Rendering;

namespace Foothold.Engine.Scenes;

/// <summary>
/// One line of plain text standing in the world (a shop sign, a name), centred on its object. The
/// width is measured only when the text or size changes.
/// </summary>
public sealed class TextRenderer : Renderer2D
{
    private string _text = "";
    private float _fontSize = 0.4f;
    private float _measuredWidth = -1f;

    public string Text
    {
        get => _text;
        set { if (_text != value) { _text = value ?? ""; _measuredWidth = -1f; } }
    }

    /// <summary>Height of one em in world units.</summary>
    public float FontSize
    {
        get => _fontSize;
        set { if (_fontSize != value) { _fontSize = value; _measuredWidth = -1f; } }
    }

    internal override bool HasContent => _text.Length > 0;

    internal override void Draw(RenderList list, Camera2D camera, RectF screen)
    {
        float px = _fontSize * camera.PixelsPerUnit;
        if (_measuredWidth < 0f) _measuredWidth = Engine.TextMeasurer.MeasureWidth(_text, px);
        var centre = camera.WorldToDesign(Transform.Position2D);
        var rect = new RectF(centre.X - _measuredWidth / 2f, centre.Y - px / 2f, _measuredWidth, px);
        if (!rect.Overlaps(screen)) return;
        list.Text(_text, rect.X, rect.Y, px, Tint);
    }
}
