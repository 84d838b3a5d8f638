using System.Numerics;
using Foothold.Engine.Core;

namespace Foothold.Engine.UI;

/// <summary>
/// A clickable image. A click is a press and a release on the same button; its look follows
/// the pointer through the normal, hover, pressed and disabled tints.
/// </summary>
public class UiButton : UiImage
{
    private bool _hovered;
    private bool _pressed;

    public UiButton(string name = "") : base(name) { }

    public UiCallbacks OnClick { get; } = new();

    public Color NormalTint { get; set; } = Color.White;
    public Color HoverTint { get; set; } = new(235, 235, 235);
    public Color PressedTint { get; set; } = new(200, 200, 200);
    public Color DisabledTint { get; set; } = new(200, 200, 200, 128);

    public bool IsHovered => _hovered;
    public bool IsPressed => _pressed;

    /// <summary>The caption, if one was set with <see cref="SetText"/> or added by hand.</summary>
    public UiLabel? Label { get; set; }

    protected internal override bool HandlesPointer => true;

    protected override Color StateTint =>
        !IsInteractableInHierarchy ? DisabledTint
        : _pressed && _hovered ? PressedTint
        : _hovered ? HoverTint
        : NormalTint;

    /// <summary>Sets the caption, adding a centred label filling the button on first use.</summary>
    public UiLabel SetText(string text, float fontSize = 32f)
    {
        if (Label == null)
        {
            Label = new UiLabel(Name + "文字") { Alignment = Text.HorizontalAlignment.Center, VerticalAlignment = Text.VerticalAlignment.Middle };
            Label.Stretch();
            Label.FontSize = fontSize;
            Add(Label);
        }
        Label.Text = text;
        return Label;
    }

    /// <summary>Clicks the button as the player would; does nothing when it is hidden or not interactable.</summary>
    public bool Click()
    {
        if (!ActiveInHierarchy || !IsInteractableInHierarchy) return false;
        OnClick.Invoke();
        return true;
    }

    protected internal override void OnPointerEnter() => _hovered = true;
    protected internal override void OnPointerLeave() => _hovered = false;
    protected internal override void OnPointerDown(Vector2 position) => _pressed = true;
    protected internal override void OnPointerUp(Vector2 position) => _pressed = false;
    protected internal override void OnPointerCancel() => _pressed = false;
    protected internal override void OnPointerClick() => OnClick.Invoke();
}
