using Foothold.Engine.Scenes;

namespace Foothold.Engine.UI;

/// <summary>
/// Ties a piece of the UI tree to a scene object: the widgets are shown while the object is active
/// and enabled, hidden while it is not, and leave the tree when it is destroyed (for example when a
/// scene load tears the object down). Pages and panels that live in a scene hang their widgets here.
/// </summary>
public sealed class UiBinding : Component
{
    private UiNode? _node;
    private UiNode? _parent;

    /// <summary>The bound widgets; setting it attaches them under <see cref="ParentNode"/> (the UI root by default).</summary>
    public UiNode? Node
    {
        get => _node;
        set
        {
            if (ReferenceEquals(_node, value)) return;
            _node?.RemoveFromParent();
            _node = value;
            if (_node == null) return;
            Attach();
            _node.ActiveSelf = IsActiveAndEnabled;
        }
    }

    /// <summary>Where <see cref="Node"/> hangs; null means the host's UI root.</summary>
    public UiNode? ParentNode
    {
        get => _parent;
        set
        {
            _parent = value;
            if (_node != null) Attach();
        }
    }

    private void Attach()
    {
        if (_node == null) return;
        var parent = _parent ?? Engine.Ui;
        if (!ReferenceEquals(_node.Parent, parent))
        {
            _node.RemoveFromParent();
            parent.Add(_node);
        }
    }

    protected internal override void OnEnable()
    {
        if (_node != null) _node.ActiveSelf = true;
    }

    protected internal override void OnDisable()
    {
        if (_node != null) _node.ActiveSelf = false;
    }

    protected internal override void OnDestroy()
    {
        _node?.RemoveFromParent();
        _node = null;
    }
}
