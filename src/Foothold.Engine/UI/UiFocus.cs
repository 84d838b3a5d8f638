using System.Numerics;
using Foothold.Engine.Core;
using Foothold.Engine.Input;
using Foothold.Engine.Rendering;

namespace Foothold.Engine.UI;

/// <summary>
/// Keyboard and gamepad focus over the UI tree. The topmost focus scope that is showing (a page, a dialog,
/// a menu) owns the focus; arrows and the d-pad move it to the nearest control that way, Tab and Shift+Tab
/// step through the controls in reading order and wrap, Enter, Space, E or the A button press the focused
/// control. Hidden and disabled controls are never focused. Each scope remembers its focus, so closing a
/// page gives the focus back to where it was on the page below. The ring shows while the keys are in use and
/// hides once the mouse is clicked.
/// </summary>
public sealed class UiFocus
{
    private const float RingInset = -6f;
    private const float RingThickness = 4f;
    private const float SliderStep = 0.1f;


    private readonly UiRoot _root;
    private readonly List<UiNode> _candidates = new();
    private readonly Dictionary<UiNode, UiNode> _rememberedFocus = new(ReferenceEqualityComparer.Instance);
    private readonly List<UiNode> _scopeBuffer = new();

    internal UiFocus(UiRoot root) => _root = root;

    public UiNode? Focused { get; private set; }

    /// <summary>The scope the focus lives in, or null when nothing is showing that takes focus.</summary>
    public UiNode? Scope { get; private set; }

    public bool RingVisible { get; private set; }

    public Color RingColor { get; set; } = new(255, 214, 138);

    /// <summary>Moves the focus to <paramref name="node"/> if it can hold it, and shows the ring.</summary>
    public bool Set(UiNode node)
    {
        Refresh();
        if (Scope == null || !IsCandidate(node, Scope)) return false;
        Focus(node);
        RingVisible = true;
        return true;
    }

    /// <summary>The focusable controls of the current scope in reading order: rows top to bottom, each left to right.</summary>
    public IReadOnlyList<UiNode> Candidates
    {
        get
        {
            Refresh();
            return _candidates;
        }
    }

    internal void OnPointerPressed() => RingVisible = false;

    /// <summary>Reads this frame's navigation keys, taking those it acts on away from the game.</summary>
    internal void Update(InputState input)
    {
        Refresh();
        if (Scope == null) return;
        if (Pressed(input, Key.Tab))
        {
            bool back = input.IsHeld(Key.LeftShift) || input.IsHeld(Key.RightShift);
            Step(back ? -1 : 1);
        }
        if (Pressed(input, Key.Up) || Pressed(input, Key.GamepadUp)) Move(new Vector2(0, -1));
        if (Pressed(input, Key.Down) || Pressed(input, Key.GamepadDown)) Move(new Vector2(0, 1));
        if (Pressed(input, Key.Left) || Pressed(input, Key.GamepadLeft)) Sideways(-1);
        if (Pressed(input, Key.Right) || Pressed(input, Key.GamepadRight)) Sideways(1);
        if (Pressed(input, Key.Enter) || Pressed(input, Key.Space) || Pressed(input, Key.E) || Pressed(input, Key.GamepadA))
        {
            Activate();
        }
    }

    internal void Render(RenderList list)
    {
        if (!RingVisible || Focused == null || Scope == null || !IsCandidate(Focused, Scope)) return;
        var r = Focused.WorldRect;
        float x = r.X + RingInset, y = r.Y + RingInset, w = r.Width - 2 * RingInset, h = r.Height - 2 * RingInset;
        list.FillRect(new RectF(x, y, w, RingThickness), RingColor);
        list.FillRect(new RectF(x, y + h - RingThickness, w, RingThickness), RingColor);
        list.FillRect(new RectF(x, y, RingThickness, h), RingColor);
        list.FillRect(new RectF(x + w - RingThickness, y, RingThickness, h), RingColor);
    }

    private bool Pressed(InputState input, Key key)
    {
        if (!input.WasPressed(key)) return false;
        input.Consume(key);
        RingVisible = true;
        return true;
    }

    private void Refresh()
    {
        var scope = TopScope();
        if (!ReferenceEquals(scope, Scope))
        {
            if (Scope != null && Focused != null) _rememberedFocus[Scope] = Focused;
            Scope = scope;
            Focused = null;
        }
        Collect();
        if (Scope == null) return;
        if (Focused != null && IsCandidate(Focused, Scope)) return;
        Focused = null;
        if (_rememberedFocus.TryGetValue(Scope, out var remembered) && IsCandidate(remembered, Scope)) Focused = remembered;
        else if (Scope.DefaultFocus is { } preferred && IsCandidate(preferred, Scope)) Focused = preferred;
        else if (_candidates.Count > 0) Focused = _candidates[0];
    }

    private UiNode? TopScope()
    {
        _scopeBuffer.Clear();
        Scopes(_root, _scopeBuffer);
        // Later in drawing order is on top.
        for (int i = _scopeBuffer.Count - 1; i >= 0; i--)
        {
            if (_scopeBuffer[i].IsInteractableInHierarchy) return _scopeBuffer[i];
        }
        return null;
    }

    private static void Scopes(UiNode node, List<UiNode> into)
    {
        if (!node.ActiveSelf) return;
        if (node.IsFocusScope) into.Add(node);
        var children = node.Children;
        for (int i = 0; i < children.Count; i++) Scopes(children[i], into);
    }

    private void Collect()
    {
        _candidates.Clear();
        if (Scope == null) return;
        Gather(Scope, Scope);
        SortReadingOrder();
    }

    private void Gather(UiNode node, UiNode scope)
    {
        var children = node.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!child.ActiveSelf || !child.Interactable) continue;
            // A dialog inside a page is its own scope.
            if (child.IsFocusScope) continue;
            if (IsFocusable(child)) _candidates.Add(child);
            Gather(child, scope);
        }
    }

    private static bool IsFocusable(UiNode node) => node is UiButton || node is UiSlider;

    private static bool IsCandidate(UiNode node, UiNode scope)
    {
        if (!IsFocusable(node) || !node.ActiveInHierarchy || !node.IsInteractableInHierarchy) return false;
        for (var n = node.Parent; n != null; n = n.Parent)
        {
            if (ReferenceEquals(n, scope)) return true;
            if (n.IsFocusScope) return false;
        }
        return false;
    }

    private void SortReadingOrder()
    {
        if (_candidates.Count < 2) return;
        SortBy(_candidates, 0, _candidates.Count, static n => n.WorldRect.Y);
        // Controls whose middles lie within the first one's height form a row, read left to right.
        int start = 0;
        while (start < _candidates.Count)
        {
            var first = _candidates[start].WorldRect;
            int end = start + 1;
            while (end < _candidates.Count && Centre(_candidates[end]).Y < first.Y + first.Height) end++;
            SortBy(_candidates, start, end - start, static n => n.WorldRect.X);
            start = end;
        }
    }

    // Runs every frame over a page's few controls: an insertion sort, stable and without the garbage a
    // comparer-based sort leaves each call.
    private static void SortBy(List<UiNode> list, int start, int count, Func<UiNode, float> key)
    {
        for (int i = start + 1; i < start + count; i++)
        {
            var item = list[i];
            float k = key(item);
            int j = i - 1;
            while (j >= start && key(list[j]) > k)
            {
                list[j + 1] = list[j];
                j--;
            }
            list[j + 1] = item;
        }
    }

    private void Step(int direction)
    {
        if (_candidates.Count == 0) return;
        int i = Focused == null ? -1 : _candidates.IndexOf(Focused);
        int next = i < 0 ? (direction > 0 ? 0 : _candidates.Count - 1) : (i + direction + _candidates.Count) % _candidates.Count;
        Focus(_candidates[next]);
    }

    private void Sideways(int direction)
    {
        if (Focused is UiSlider slider)
        {
            float span = slider.Max - slider.Min;
            slider.Value = Math.Clamp(slider.Value + direction * MathF.Max(SliderStep * span, slider.WholeNumbers ? 1f : 0f), slider.Min, slider.Max);
            return;
        }
        Move(new Vector2(direction, 0));
    }

    /// <summary>The nearest control in that direction, favouring ones straight ahead; at the edge, the next in reading order.</summary>
    private void Move(Vector2 direction)
    {
        if (_candidates.Count == 0) return;
        if (Focused == null)
        {
            Focus(_candidates[0]);
            return;
        }
        var from = Centre(Focused);
        UiNode? best = null;
        float bestScore = float.MaxValue;
        foreach (var c in _candidates)
        {
            if (ReferenceEquals(c, Focused)) continue;
            var v = Centre(c) - from;
            float along = Vector2.Dot(v, direction);
            if (along <= 1f) continue;
            float across = MathF.Abs(direction.X * v.Y - direction.Y * v.X);
            float score = along + 2f * across;
            if (score < bestScore)
            {
                bestScore = score;
                best = c;
            }
        }
        if (best != null) Focus(best);
        else Step(direction.X + direction.Y > 0 ? 1 : -1);
    }

    private void Activate()
    {
        if (Focused is UiButton button) button.Click();
    }

    private void Focus(UiNode node)
    {
        Focused = node;
        if (Scope != null) _rememberedFocus[Scope] = node;
        ScrollIntoView(node);
    }

    private static void ScrollIntoView(UiNode node)
    {
        for (var n = node.Parent; n != null; n = n.Parent)
        {
            if (n is not UiScrollList list) continue;
            var view = list.WorldRect;
            var r = node.WorldRect;
            float scale = view.Height > 0 && list.LayoutRect.Height > 0 ? view.Height / list.LayoutRect.Height : 1f;
            if (r.Y < view.Y) list.ScrollOffset -= (view.Y - r.Y) / scale;
            else if (r.Y + r.Height > view.Y + view.Height) list.ScrollOffset += (r.Y + r.Height - view.Y - view.Height) / scale;
            return;
        }
    }

    private static Vector2 Centre(UiNode node)
    {
        var r = node.WorldRect;
        return new Vector2(r.X + r.Width / 2f, r.Y + r.Height / 2f);
    }
}
