using System.Numerics;
using Foothold.Engine.Core;
using Foothold.Engine.Input;
using Foothold.Engine.Rendering;
using Foothold.Engine.Text;

namespace Foothold.Engine.UI;

/// <summary>
/// A rectangle of the UI tree in 1920×1080 design space (top-left origin, y down). Anchors are
/// fractions of the parent rectangle, (0,0) its top-left and (1,1) its bottom-right; with
/// equal anchors the size is <see cref="SizeDelta"/>, with spread anchors SizeDelta is added
/// to the anchored span. <see cref="AnchoredPosition"/> places the pivot relative to the
/// anchor point. Children draw after (on top of) their parent, in child order.
/// </summary>
public class UiNode
{
    private static readonly RectF DesignRect = new(0, 0, UiRoot.DesignWidth, UiRoot.DesignHeight);

    private readonly List<UiNode> _children = new();

    public UiNode(string name = "")
    {
        Name = name;
    }

    public string Name { get; set; }
    public UiNode? Parent { get; private set; }
    public IReadOnlyList<UiNode> Children => _children;
    public int ChildCount => _children.Count;

    public bool ActiveSelf { get; set; } = true;
    public bool ActiveInHierarchy => ActiveSelf && (Parent?.ActiveInHierarchy ?? true);

    public Vector2 AnchorMin { get; set; }
    public Vector2 AnchorMax { get; set; }
    public Vector2 Pivot { get; set; }
    public Vector2 AnchoredPosition { get; set; }
    public Vector2 SizeDelta { get; set; }
    /// <summary>Scale about the pivot; children are scaled with it.</summary>
    public Vector2 LocalScale { get; set; } = Vector2.One;

    /// <summary>This node's own opacity; what is drawn is the product down from the root.</summary>
    public float Opacity { get; set; } = 1f;

    /// <summary>False makes this node and everything under it unresponsive (drawn as disabled where that shows).</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The node catches the pointer where it is hit (images and controls do; labels and plain nodes do not).</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>
    /// A page or dialog: while it is the topmost one showing, keyboard and gamepad focus stays among its
    /// controls.
    /// </summary>
    public bool IsFocusScope { get; set; }

    /// <summary>For a focus scope, the control that takes focus when it opens (its main action).</summary>
    public UiNode? DefaultFocus { get; set; }

    /// <summary>Free slot for the game (the item a slot shows, an index).</summary>
    public object? Tag { get; set; }

    /// <summary>Receives pointer events when it or a non-handling child is hit.</summary>
    protected internal virtual bool HandlesPointer => false;

    /// <summary>Children are cut to this node's rectangle, in drawing and in hit tests.</summary>
    protected virtual bool ClipsChildren => false;

    /// <summary>Children of this node may catch the pointer (a group turns it off).</summary>
    protected virtual bool ChildrenBlockPointer => true;

    public float EffectiveOpacity => Opacity * (Parent?.EffectiveOpacity ?? 1f);

    public bool IsInteractableInHierarchy => Interactable && (Parent?.IsInteractableInHierarchy ?? true);

    /// <summary>The rectangle on screen, after every scale above and including this node.</summary>
    public RectF WorldRect
    {
        get
        {
            Resolve(out var layout, out var t);
            return t.Apply(layout);
        }
    }

    /// <summary>The rectangle before any scale is applied.</summary>
    public RectF LayoutRect
    {
        get
        {
            Resolve(out var layout, out _);
            return layout;
        }
    }

    public UiRoot? Root
    {
        get
        {
            UiNode n = this;
            while (n.Parent != null) n = n.Parent;
            return n as UiRoot;
        }
    }

    /// <summary>A node anchored at the parent's top-left, with its top-left at (x, y) and the given size.</summary>
    public static UiNode At(float x, float y, float width, float height, string name = "") =>
        new UiNode(name).Place(x, y, width, height);

    /// <summary>Anchors this node at the parent's top-left with its top-left at (x, y).</summary>
    public UiNode Place(float x, float y, float width, float height)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.Zero;
        Pivot = Vector2.Zero;
        AnchoredPosition = new Vector2(x, y);
        SizeDelta = new Vector2(width, height);
        return this;
    }

    /// <summary>Fills the parent, inset by <paramref name="inset"/> on every side.</summary>
    public UiNode Stretch(float inset = 0f)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        Pivot = new Vector2(0.5f, 0.5f);
        AnchoredPosition = Vector2.Zero;
        SizeDelta = new Vector2(-2f * inset, -2f * inset);
        return this;
    }

    /// <summary>Centres this node on the parent's centre, offset by (dx, dy).</summary>
    public UiNode Centered(float width, float height, float dx = 0f, float dy = 0f)
    {
        AnchorMin = AnchorMax = Pivot = new Vector2(0.5f, 0.5f);
        AnchoredPosition = new Vector2(dx, dy);
        SizeDelta = new Vector2(width, height);
        return this;
    }

    public T Add<T>(T child) where T : UiNode
    {
        ArgumentNullException.ThrowIfNull(child);
        if (ReferenceEquals(child, this)) throw new InvalidOperationException("界面节点不能成为自己的子节点");
        for (var p = Parent; p != null; p = p.Parent)
            if (ReferenceEquals(p, child)) throw new InvalidOperationException("界面节点不能挂到自己的子孙下面");
        child.Parent?._children.Remove(child);
        child.Parent = this;
        _children.Add(child);
        return child;
    }

    public bool Remove(UiNode child)
    {
        if (!_children.Remove(child)) return false;
        child.Parent = null;
        return true;
    }

    public void RemoveFromParent() => Parent?.Remove(this);

    public void ClearChildren()
    {
        for (int i = 0; i < _children.Count; i++) _children[i].Parent = null;
        _children.Clear();
    }

    public int SiblingIndex => Parent?._children.IndexOf(this) ?? -1;

    /// <summary>Moves this node within its parent's children; the last one draws on top.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent == null) return;
        var list = Parent._children;
        list.Remove(this);
        list.Insert(Math.Clamp(index, 0, list.Count), this);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>Finds a descendant by a '/'-separated path of names ("面板/关闭按钮"), or by name anywhere below.</summary>
    public UiNode? Find(string pathOrName)
    {
        if (string.IsNullOrEmpty(pathOrName)) return null;
        if (pathOrName.Contains('/'))
        {
            UiNode? node = this;
            foreach (var part in pathOrName.Split('/', StringSplitOptions.RemoveEmptyEntries))
            {
                node = node.FindChild(part);
                if (node == null) return null;
            }
            return node;
        }
        return FindDeep(pathOrName);
    }

    public T? Find<T>(string pathOrName) where T : UiNode => Find(pathOrName) as T;

    public UiNode? FindChild(string name)
    {
        for (int i = 0; i < _children.Count; i++)
            if (_children[i].Name == name) return _children[i];
        return null;
    }

    private UiNode? FindDeep(string name)
    {
        for (int i = 0; i < _children.Count; i++)
        {
            var c = _children[i];
            if (c.Name == name) return c;
            var found = c.FindDeep(name);
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>Every node below this one, depth first in drawing order.</summary>
    public IEnumerable<UiNode> Descendants()
    {
        for (int i = 0; i < _children.Count; i++)
        {
            var c = _children[i];
            yield return c;
            foreach (var d in c.Descendants()) yield return d;
        }
    }

    /// <summary>The rectangle this node takes inside a parent whose rectangle is <paramref name="parent"/>, before scaling.</summary>
    public RectF ComputeLayout(RectF parent)
    {
        float minX = parent.X + AnchorMin.X * parent.Width;
        float minY = parent.Y + AnchorMin.Y * parent.Height;
        float maxX = parent.X + AnchorMax.X * parent.Width;
        float maxY = parent.Y + AnchorMax.Y * parent.Height;
        float w = maxX - minX + SizeDelta.X;
        float h = maxY - minY + SizeDelta.Y;
        float pivotX = minX + (maxX - minX) * Pivot.X + AnchoredPosition.X;
        float pivotY = minY + (maxY - minY) * Pivot.Y + AnchoredPosition.Y;
        return new RectF(pivotX - Pivot.X * w, pivotY - Pivot.Y * h, w, h);
    }

    internal void Resolve(out RectF layout, out UiTransform transform)
    {
        RectF parentLayout;
        UiTransform parentTransform;
        if (Parent == null)
        {
            parentLayout = DesignRect;
            parentTransform = UiTransform.Identity;
        }
        else
        {
            Parent.Resolve(out parentLayout, out parentTransform);
        }
        layout = ComputeLayout(parentLayout);
        transform = OwnTransform(parentTransform, layout);
    }

    private UiTransform OwnTransform(UiTransform parent, RectF layout)
    {
        var s = LocalScale;
        if (s.X == 1f && s.Y == 1f) return parent;
        return parent.ScaledAbout(layout.X + Pivot.X * layout.Width, layout.Y + Pivot.Y * layout.Height, s.X, s.Y);
    }

    internal void RenderTree(RenderList list, ITextMeasurer measurer, UiTransform parentTransform, RectF parentLayout, float parentOpacity)
    {
        if (!ActiveSelf) return;
        float opacity = parentOpacity * Opacity;
        if (opacity <= 0f) return;
        var layout = ComputeLayout(parentLayout);
        var t = OwnTransform(parentTransform, layout);
        var world = t.Apply(layout);
        OnRender(list, new UiDrawContext(world, layout, opacity, t.ScaleY, measurer));
        if (_children.Count == 0) return;
        bool clip = ClipsChildren;
        if (clip) list.PushClip(world);
        for (int i = 0; i < _children.Count; i++) _children[i].RenderTree(list, measurer, t, layout, opacity);
        if (clip) list.PopClip();
    }

    /// <summary>Topmost node under <paramref name="p"/> that catches the pointer, children before parents, later children first.</summary>
    internal UiNode? HitTest(Vector2 p, UiTransform parentTransform, RectF parentLayout, bool mayBlock)
    {
        if (!ActiveSelf) return null;
        var layout = ComputeLayout(parentLayout);
        var t = OwnTransform(parentTransform, layout);
        var world = t.Apply(layout);
        bool inside = world.Contains(p);
        if (!ClipsChildren || inside)
        {
            bool childrenMayBlock = mayBlock && ChildrenBlockPointer;
            for (int i = _children.Count - 1; i >= 0; i--)
            {
                var hit = _children[i].HitTest(p, t, layout, childrenMayBlock);
                if (hit != null) return hit;
            }
        }
        return mayBlock && BlocksPointer && inside ? this : null;
    }

    internal void UpdateTree(float unscaledDelta)
    {
        if (!ActiveSelf) return;
        OnUpdate(unscaledDelta);
        for (int i = 0; i < _children.Count; i++) _children[i].UpdateTree(unscaledDelta);
    }

    /// <summary>Called once per frame for active nodes, with real time.</summary>
    protected virtual void OnUpdate(float unscaledDelta) { }

    protected virtual void OnRender(RenderList list, in UiDrawContext ctx) { }

    protected internal virtual void OnPointerEnter() { }
    protected internal virtual void OnPointerLeave() { }
    protected internal virtual void OnPointerDown(Vector2 position) { }
    /// <summary>The pointer moved while held after going down on this node.</summary>
    protected internal virtual void OnPointerDrag(Vector2 position) { }
    protected internal virtual void OnPointerUp(Vector2 position) { }
    protected internal virtual void OnPointerClick() { }
    /// <summary>A press on this node was taken over (a list began to scroll); no click follows.</summary>
    protected internal virtual void OnPointerCancel() { }

    public override string ToString() => $"{GetType().Name}({Name})";
}
