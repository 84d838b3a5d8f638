using System.Numerics;
using Foothold.Engine.Core;
using Foothold.Engine.Input;
using Foothold.Engine.Rendering;
using Foothold.Engine.Text;

namespace Foothold.Engine.UI;

/// <summary>
/// The UI tree's root, covering the 1920×1080 design space. Routes the pointer: down, up,
/// enter, leave and click go to the control under the topmost node that catches the pointer
/// (later children first); a press that starts dragging inside a scroll list scrolls it instead
/// of clicking.
/// </summary>
public sealed class UiRoot : UiNode
{
    public const float DesignWidth = 1920f;
    public const float DesignHeight = 1080f;

    /// <summary>Pointer travel that turns a press inside a scroll list into a scroll.</summary>
    public const float DragThreshold = 12f;

    private UiNode? _hovered;
    private UiNode? _pressed;
    private UiScrollList? _scrollCandidate;
    private bool _dragging;
    private bool _pointerDown;
    private Vector2 _pressPosition;
    private Vector2 _lastPosition;

    public UiRoot(ITextMeasurer measurer) : base("UiRoot")
    {
        TextMeasurer = measurer;
        Stretch();
        Focus = new UiFocus(this);
    }

    /// <summary>Keyboard and gamepad focus among the controls of the topmost page.</summary>
    public UiFocus Focus { get; }

    public ITextMeasurer TextMeasurer { get; set; }

    public Vector2 PointerPosition => _lastPosition;
    public UiNode? HoveredNode => _hovered;

    /// <summary>Called once per frame with real (unscaled) time.</summary>
    public void Update(float unscaledDelta)
    {
        UpdateTree(unscaledDelta);
        // A hidden or removed control stops being hovered or pressed.
        if (_hovered != null && !IsLive(_hovered)) { var h = _hovered; _hovered = null; h.OnPointerLeave(); }
        if (_pressed != null && !IsLive(_pressed)) { var p = _pressed; _pressed = null; p.OnPointerCancel(); }
    }

    /// <summary>Routes a pointer event to the topmost hit widget.</summary>
    public void DispatchPointer(in PointerEvent e)
    {
        var p = e.Position;
        switch (e.Kind)
        {
            case PointerEventKind.Move: PointerMove(p); break;
            case PointerEventKind.Down: PointerDown(p); break;
            case PointerEventKind.Up: PointerUp(p); break;
        }
        _lastPosition = p;
    }

    /// <summary>Mouse wheel over the pointer's position; positive notches scroll up.</summary>
    public void DispatchScroll(float notches)
    {
        var hit = HitTestAt(_lastPosition);
        for (var n = hit; n != null; n = n.Parent)
        {
            if (n is UiScrollList list && list.IsInteractableInHierarchy)
            {
                list.Scroll(notches);
                return;
            }
        }
    }

    /// <summary>The topmost node catching the pointer at <paramref name="p"/> (null where nothing does).</summary>
    public UiNode? HitTestAt(Vector2 p) => HitTest(p, UiTransform.Identity, new RectF(0, 0, DesignWidth, DesignHeight), true);

    /// <summary>The control that would receive a press at <paramref name="p"/>, or null.</summary>
    public UiNode? ReceiverAt(Vector2 p)
    {
        for (var n = HitTestAt(p); n != null; n = n.Parent)
        {
            if (n.HandlesPointer) return n.IsInteractableInHierarchy ? n : null;
        }
        return null;
    }

    /// <summary>Every widget below the root of type <typeparamref name="T"/>, in drawing order.</summary>
    public IEnumerable<T> Widgets<T>() where T : UiNode
    {
        foreach (var n in Descendants())
            if (n is T t) yield return t;
    }

    /// <summary>Appends the visible widgets to the draw list, back to front.</summary>
    public void Render(RenderList list)
    {
        RenderTree(list, TextMeasurer, UiTransform.Identity, new RectF(0, 0, DesignWidth, DesignHeight), 1f);
        Focus.Render(list);
    }

    private void PointerMove(Vector2 p)
    {
        if (_pointerDown && _scrollCandidate != null)
        {
            if (!_dragging && Vector2.Distance(p, _pressPosition) >= DragThreshold)
            {
                _dragging = true;
                if (_pressed != null && !ReferenceEquals(_pressed, _scrollCandidate))
                {
                    var cancelled = _pressed;
                    _pressed = null;
                    cancelled.OnPointerCancel();
                }
            }
            if (_dragging) _scrollCandidate.DragBy(p.Y - _lastPosition.Y);
        }
        SetHovered(ReceiverAt(p));
        if (_pointerDown && _pressed != null) _pressed.OnPointerDrag(p);
    }

    private void PointerDown(Vector2 p)
    {
        _pointerDown = true;
        Focus.OnPointerPressed();
        _pressPosition = p;
        _dragging = false;
        var hit = HitTestAt(p);
        var receiver = ReceiverAt(p);
        SetHovered(receiver);
        _pressed = receiver;
        // Sliders keep their drags; anything else inside a list may start a scroll.
        _scrollCandidate = receiver is UiSlider ? null : ScrollListAbove(hit);
        receiver?.OnPointerDown(p);
    }

    private void PointerUp(Vector2 p)
    {
        _pointerDown = false;
        _dragging = false;
        _scrollCandidate = null;
        var pressed = _pressed;
        _pressed = null;
        var receiver = ReceiverAt(p);
        if (pressed != null)
        {
            pressed.OnPointerUp(p);
            if (ReferenceEquals(receiver, pressed) && IsLive(pressed)) pressed.OnPointerClick();
        }
        SetHovered(receiver);
    }

    private void SetHovered(UiNode? node)
    {
        if (ReferenceEquals(node, _hovered)) return;
        var old = _hovered;
        _hovered = node;
        old?.OnPointerLeave();
        node?.OnPointerEnter();
    }

    private static UiScrollList? ScrollListAbove(UiNode? hit)
    {
        for (var n = hit; n != null; n = n.Parent)
            if (n is UiScrollList list) return list.IsInteractableInHierarchy ? list : null;
        return null;
    }

    private bool IsLive(UiNode node) => node.ActiveInHierarchy && ReferenceEquals(node.Root, this) && node.IsInteractableInHierarchy;
}
