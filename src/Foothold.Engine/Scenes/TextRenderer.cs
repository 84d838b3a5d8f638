using System.Numerics;
using Foothold.Engine.Core;
using Foothold.Engine.Rendering;

namespace Foothold.Engine.Scenes;

/// <summary>
/// A few lines of plain text standing in the world (a shop sign, a name, a line of speech), each line centred
/// on its object. Lines are split and measured only when the text or size changes.
/// </summary>
public sealed class TextRenderer : Renderer2D
{
    // Text is measured at this many design pixels per world unit; widths scale with the size.
    private const float MeasureScale = 100f;

    private string _text = "";
    private float _fontSize = 0.4f;
    private string[] _lines = [""];
    private float[] _lineWidths = [0f];
    private float _lineHeight;
    private bool _measured;

    public string Text
    {
        get => _text;
        set
        {
            if (_text == value) return;
            _text = value ?? "";
            _lines = _text.Contains('\n') ? _text.Split('\n') : [_text];
            _measured = false;
        }
    }

    /// <summary>Height of one em in world units.</summary>
    public float FontSize
    {
        get => _fontSize;
        set { if (_fontSize != value) { _fontSize = value; _measured = false; } }
    }

    /// <summary>The text's extent in world units: its widest line by all its lines.</summary>
    public Vector2 MeasureWorldSize()
    {
        Measure();
        float width = 0f;
        foreach (float w in _lineWidths) width = MathF.Max(width, w);
        return new Vector2(width, Height()) * _fontSize;
    }

    internal override bool HasContent => _text.Length > 0;

    internal override void Draw(RenderList list, Camera2D camera, RectF screen)
    {
        Measure();
        float em = _fontSize * camera.PixelsPerUnit;
        var centre = camera.WorldToDesign(Transform.Position2D);
        float top = centre.Y - Height() * em / 2f;
        for (int i = 0; i < _lines.Length; i++)
        {
            float w = _lineWidths[i] * em;
            var rect = new RectF(centre.X - w / 2f, top + i * _lineHeight * em, w, em);
            if (_lines[i].Length == 0 || !rect.Overlaps(screen)) continue;
            list.Text(_lines[i], rect.X, rect.Y, em, Tint);
        }
    }

    // In ems: one em for the first line and a line's spacing for each further one.
    private float Height() => 1f + (_lines.Length - 1) * _lineHeight;

    private void Measure()
    {
        if (_measured) return;
        var measurer = Engine.TextMeasurer;
        if (_lineWidths.Length != _lines.Length) _lineWidths = new float[_lines.Length];
        for (int i = 0; i < _lines.Length; i++)
        {
            _lineWidths[i] = measurer.MeasureWidth(_lines[i], MeasureScale) / MeasureScale;
        }
        _lineHeight = measurer.LineHeight(MeasureScale) / MeasureScale;
        _measured = true;
    }
}
