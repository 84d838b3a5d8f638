/*
 * Exercises UiRoot without a host: nodes are added to a bare root, and pointer events, wheel
 * steps, updates and render calls are sent to it directly. Buttons append their names to a list
 * owned by the test, so the list shows who was clicked, how often and in what order. Rectangles
 * and hits can be checked straight after adding nodes, while the scroll list and the self-sizing
 * label get an Update first. The approximate text measurer stands in for real fonts, and each test
 * has its own root.
 */
using System.Numerics;
using Foothold.Engine.Input;
using Foothold.Engine.Rendering;
using Foothold.Engine.Text;
using Foothold.Engine.UI;

namespace Foothold.Engine.Tests.UI;

public class UiRootTests
{
    private readonly UiRoot _root = new(ApproximateTextMeasurer.Instance);

    private void Press(float x, float y) => _root.DispatchPointer(new PointerEvent(PointerEventKind.Down, new Vector2(x, y)));
    private void Release(float x, float y) => _root.DispatchPointer(new PointerEvent(PointerEventKind.Up, new Vector2(x, y)));
    private void Move(float x, float y) => _root.DispatchPointer(new PointerEvent(PointerEventKind.Move, new Vector2(x, y)));

    /// <summary>
    /// No Move comes first, so the press has to find its own target.
    /// </summary>
    private void Tap(float x, float y)
    {
        Press(x, y);
        Release(x, y);
    }

    /// <summary>
    /// The button is returned unattached. The caller adds it, and the order of adding decides which
    /// of two overlapping nodes is on top.
    /// </summary>
    private static UiButton Button(string name, float x, float y, float w, float h, List<string> log)
    {
        var b = new UiButton(name);
        b.Place(x, y, w, h);
        b.OnClick.Add(() => log.Add(name));
        return b;
    }

    [Fact]
    public void ClickGoesToTheTopmostOverlappingButton()
    {
        var log = new List<string>();
        _root.Add(Button("下", 100, 100, 200, 100, log));
        _root.Add(Button("上", 150, 100, 200, 100, log));
        // The buttons cover x 100 to 300 and 150 to 350. The point at 200 lies in both and goes to
        // the later one; 120 lies only in the lower one.
        Tap(200, 150);
        Tap(120, 150);
        Assert.Equal(new[] { "上", "下" }, log);
    }

    [Fact]
    public void ImageOnTopBlocksTheButtonBehind()
    {
        var log = new List<string>();
        _root.Add(Button("按钮", 0, 0, 100, 100, log));
        // The image has no click handler and still swallows the tap, until BlocksPointer is turned
        // off.
        var cover = _root.Add(new UiImage("遮挡"));
        cover.Place(0, 0, 100, 100);
        Tap(50, 50);
        Assert.Empty(log);
        cover.BlocksPointer = false;
        Tap(50, 50);
        Assert.Single(log);
    }

    [Fact]
    public void ClickNeedsDownAndUpOnTheSameButton()
    {
        var log = new List<string>();
        _root.Add(Button("甲", 0, 0, 100, 100, log));
        _root.Add(Button("乙", 200, 0, 100, 100, log));
        Press(50, 50);
        // Releasing over the second button clicks neither: the first lost the release and the
        // second never had the press. A small move inside one button, as below, does not spoil the
        // click.
        Move(250, 50);
        Release(250, 50);
        Assert.Empty(log);
        Press(50, 50);
        Move(60, 60);
        Release(60, 60);
        Assert.Equal(new[] { "甲" }, log);
    }

    [Fact]
    public void LabelChildPassesClicksToItsButton()
    {
        var log = new List<string>();
        var b = _root.Add(Button("确定", 0, 0, 200, 80, log));
        // The text sits in a label over the button, and that label must not take the tap for
        // itself.
        b.SetText("确定");
        Tap(100, 40);
        Assert.Single(log);
    }

    [Theory]
    [InlineData(false, true, 0, false)] // not interactable but blocking: swallowed
    [InlineData(false, false, 0, true)] // not interactable, not blocking: falls through to what is behind
    [InlineData(true, true, 1, false)]
    public void GroupInteractivityAndRaycasts(bool interactable, bool blocks, int frontClicks, bool backClicked)
    {
        var log = new List<string>();
        _root.Add(Button("后", 0, 0, 100, 100, log));
        // The group covers the back button, so a tap meets the front one first. Interactable
        // decides whether the front button may click, and BlocksRaycasts whether the tap stops at
        // the group or goes on behind it.
        var group = _root.Add(new UiGroup("组") { Interactable = interactable, BlocksRaycasts = blocks });
        group.Stretch();
        group.Add(Button("前", 0, 0, 100, 100, log));
        Tap(50, 50);
        Assert.Equal(frontClicks, log.Count(n => n == "前"));
        Assert.Equal(backClicked, log.Contains("后"));
    }

    [Fact]
    public void EnterAndLeaveFollowThePointer()
    {
        var log = new List<string>();
        var a = _root.Add(Button("甲", 0, 0, 100, 100, log));
        var b = _root.Add(Button("乙", 100, 0, 100, 100, log));
        Move(50, 50);
        Assert.True(a.IsHovered);
        // One move crosses the shared edge at x = 100, so it must both leave the first button and
        // enter the second.
        Move(150, 50);
        Assert.False(a.IsHovered);
        Assert.True(b.IsHovered);
        Move(500, 500);
        Assert.False(b.IsHovered);
        Assert.Null(_root.HoveredNode);
    }

    [Fact]
    public void HiddenButtonsAndInactiveParentsGetNothing()
    {
        var log = new List<string>();
        var panel = _root.Add(UiNode.At(0, 0, 400, 400, "面板"));
        var b = panel.Add(Button("关闭", 10, 10, 50, 50, log));
        panel.ActiveSelf = false;
        Tap(20, 20);
        // Click called from code obeys the same rule as the pointer: under an inactive parent it
        // returns false and runs no handler. The two entries at the end come from the later tap
        // and the later Click.
        Assert.False(b.Click());
        panel.ActiveSelf = true;
        Tap(20, 20);
        Assert.True(b.Click());
        Assert.Equal(2, log.Count);
    }

    [Fact]
    public void ScaledParentMovesTheHitArea()
    {
        var log = new List<string>();
        // On the 1920 by 1080 root the page starts at (760, 340). Halved about its centre (960,
        // 540) it starts at (860, 440), and the corner button shrinks from 100 to 50. The tap at
        // (770, 350) would hit the button only at full size, the one at (870, 450) only at half
        // size.
        var page = _root.Add(new UiNode("页面").Centered(400, 400));
        page.Add(Button("角落", 0, 0, 100, 100, log));
        page.LocalScale = new Vector2(0.5f, 0.5f);
        // Page spans 760..1160 unscaled, 860..1060 at half size about its centre.
        Assert.Equal(new Core.RectF(860, 440, 50, 50), page.Find("角落")!.WorldRect);
        Tap(770, 350);
        Assert.Empty(log);
        Tap(870, 450);
        Assert.Single(log);
    }

    [Fact]
    public void StretchedAnchorsAddSizeDeltaToTheSpan()
    {
        var panel = _root.Add(UiNode.At(100, 100, 400, 200));
        // The anchors span the panel's bottom edge, 400 wide and 0 high. SizeDelta makes that 380
        // by 30. The pivot centres it across, so x is 100 + 10 = 110, and rests its bottom on y =
        // 300, so it starts at 270.
        var bar = panel.Add(new UiNode { AnchorMin = new Vector2(0, 1), AnchorMax = new Vector2(1, 1), Pivot = new Vector2(0.5f, 1), SizeDelta = new Vector2(-20, 30) });
        Assert.Equal(new Core.RectF(110, 270, 380, 30), bar.WorldRect);
    }

    [Fact]
    public void SliderFollowsTheDrag()
    {
        var slider = _root.Add(new UiSlider("音量") { Min = 0, Max = 10 });
        slider.Place(100, 100, 200, 40);
        var seen = new List<float>();
        slider.OnValueChanged.Add(seen.Add);
        // The track runs from x = 100 to 300, so 150 is a quarter of the way and gives 2.5 out of
        // 10.
        Press(150, 120);
        Assert.Equal(2.5f, slider.Value, 3);
        // The pointer is now far below the slider, but the press keeps hold of it and only x
        // counts: 150 of 200 gives 7.5.
        Move(250, 500);
        Assert.Equal(7.5f, slider.Value, 3);
        Move(900, 120);
        Release(900, 120);
        Assert.Equal(10f, slider.Value);
        // After the release a move changes nothing. The three recorded values are 2.5, 7.5 and 10,
        // the last one clamped at the maximum.
        Move(100, 120);
        Assert.Equal(10f, slider.Value);
        Assert.Equal(3, seen.Count);
    }

    [Fact]
    public void ScrollListScrollsByDragAndWheelAndClips()
    {
        var log = new List<string>();
        var list = _root.Add(new UiScrollList("列表"));
        list.Place(0, 0, 300, 200);
        for (int i = 0; i < 10; i++) list.Content.Add(Button("项" + i, 0, i * 100, 300, 100, log));
        // The update lets the list measure its content: ten rows of 100 in a view of 200 leave 800
        // to scroll.
        _root.Update(0.016f);
        Assert.Equal(800f, list.MaxScroll);

        // The drag starts on a button and goes up by 100, which scrolls by the same amount.
        Press(150, 150);
        Move(150, 100);
        Move(150, 50);
        Release(150, 50);
        Assert.Equal(100f, list.ScrollOffset, 3);
        Assert.Empty(log); // a drag is not a click

        // A wheel step carries no position, so the pointer is first put over the list. One step of
        // -1 adds 80 to the offset, 100 to 180; the large step back is clamped at 0.
        Move(150, 50);
        _root.DispatchScroll(-1f);
        Assert.Equal(180f, list.ScrollOffset, 3);
        _root.DispatchScroll(100f);
        Assert.Equal(0f, list.ScrollOffset);

        Tap(150, 150);
        Assert.Equal(new[] { "项1" }, log);
        // Items scrolled out of the viewport cannot be clicked through it.
        Tap(150, 450);
        Assert.Single(log);

        var draw = new RenderList();
        _root.Render(draw);
        // The clip pair being first and last means that everything the list draws falls inside it.
        Assert.Equal(DrawKind.PushClip, draw.Items[0].Kind);
        Assert.Equal(DrawKind.PopClip, draw.Items[^1].Kind);
    }

    [Fact]
    public void OpacityMultipliesDownTheTree()
    {
        var group = _root.Add(new UiGroup("组") { Opacity = 0.5f });
        group.Stretch();
        var img = group.Add(new UiImage("图") { Opacity = 0.5f, Color = new Core.Color(255, 255, 255, 200) });
        img.Place(0, 0, 10, 10);
        var list = new RenderList();
        // The two halves multiply to 0.25, which turns the image's alpha of 200 into 50.
        _root.Render(list);
        Assert.Equal(50, list.Items[0].Color.A);
        Assert.Equal(0.25f, img.EffectiveOpacity);
    }

    [Fact]
    public void FindByPathOrNameAndListWidgets()
    {
        var page = _root.Add(new UiNode("商店"));
        var inner = page.Add(new UiNode("面板"));
        var log = new List<string>();
        var buy = inner.Add(Button("购买Btn", 0, 0, 10, 10, log));
        // A path must name every level from the root's child down, while a bare name is found at
        // any depth. That is why the path that leaves out the panel finds nothing.
        Assert.Same(buy, _root.Find("商店/面板/购买Btn"));
        Assert.Same(buy, _root.Find("购买Btn"));
        Assert.Null(_root.Find("商店/购买Btn"));
        Assert.Same(buy, Assert.Single(_root.Widgets<UiButton>()));
    }

    [Fact]
    public void LabelWrapsAtItsWidthAndGrowsWhenAsked()
    {
        var label = _root.Add(new UiLabel("说明") { FontSize = 20f, AutoHeight = true, Text = "一二三四五六七八九十" });
        label.Place(0, 0, 100, 10);
        // The update replaces the given height of 10. Ten characters wrap into two lines at width
        // 100, and 52 is 26 a line, or 1.3 times the font size.
        _root.Update(0.016f);
        Assert.Equal(2, label.GetLayout().LineCount);
        Assert.Equal(52f, label.SizeDelta.Y, 3);
    }

    [Fact]
    public void AddingAnAncestorAsChildIsRefused()
    {
        var a = _root.Add(new UiNode("甲"));
        var b = a.Add(new UiNode("乙"));
        // Accepting this would close a loop in the tree, since the first node is already the
        // parent of the second.
        Assert.Throws<InvalidOperationException>(() => b.Add(a));
        var c = new UiNode("丙");
        a.Add(c);
        // Adding a node that already has a parent moves it, so it must vanish from the old
        // parent's children.
        b.Add(c);
        Assert.Same(b, c.Parent);
        Assert.DoesNotContain(c, a.Children);
    }
}
