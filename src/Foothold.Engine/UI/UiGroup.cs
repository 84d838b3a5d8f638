namespace Foothold.Engine.UI;

/// <summary>
/// Shares opacity and interactivity with its whole subtree (a page's fade, a disabled panel).
/// With <see cref="BlocksRaycasts"/> off nothing under it catches the pointer: clicks pass
/// through to what lies behind.
/// </summary>
public class UiGroup : UiNode
{
    public UiGroup(string name = "") : base(name) { }

    public bool BlocksRaycasts { get; set; } = true;

    protected override bool ChildrenBlockPointer => BlocksRaycasts;
}
