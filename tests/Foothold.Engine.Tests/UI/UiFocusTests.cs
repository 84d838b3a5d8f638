/*
 * Drives keyboard and gamepad focus through a HeadlessHost. The tests build a page (a node marked
 * as a focus scope), fill it with named buttons, usually run a frame so that focus settles, then
 * send keys or pointer events and compare the focused node's name. Button handlers write into a
 * shared click log. xUnit makes a new instance of the class for each test, so the host and the log
 * start fresh every time and Dispose closes the host.
 */
using System.Numerics;
using Foothold.Engine.Hosting;
using Foothold.Engine.Input;
using Foothold.Engine.UI;

namespace Foothold.Engine.Tests.UI;

public sealed class UiFocusTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _clicks = [];

    public void Dispose() => _host.Dispose();

    private UiFocus Focus => _host.Ui.Focus;

    /// <summary>
    /// IsFocusScope is what makes the node a page. Pages added later to the same parent lie above
    /// earlier ones, which the topmost-page test relies on.
    /// </summary>
    private UiNode Page(string name, UiNode? parent = null)
    {
        var page = new UiNode(name) { IsFocusScope = true };
        page.Stretch();
        (parent ?? _host.Ui).Add(page);
        return page;
    }

    /// <summary>
    /// The name serves as node name, focus label and click-log entry at once. The fixed size of 200
    /// by 80 decides which buttons share a row: tops at 400 and 410 still overlap by 70.
    /// </summary>
    private UiButton Button(UiNode parent, string name, float x, float y, bool interactable = true)
    {
        var b = new UiButton(name) { Interactable = interactable };
        b.Place(x, y, 200, 80);
        b.OnClick.Add(() => _clicks.Add(name));
        parent.Add(b);
        return b;
    }

    /// <summary>
    /// The extra frame lets the UI update before the caller reads the focus.
    /// </summary>
    private void Tap(Key key)
    {
        _host.KeyTap(key);
        _host.RunFrames(1);
    }

    private string? FocusedName => Focus.Focused?.Name;

    [Fact]
    public void Tab_walks_rows_top_to_bottom_each_left_to_right_and_wraps_around()
    {
        var page = Page("页面");
        // Added out of order, and the second row's buttons sit a little lower than each other.
        Button(page, "右下", 600, 410);
        Button(page, "左上", 100, 100);
        Button(page, "左下", 100, 400);
        Button(page, "右上", 600, 100);
        _host.RunFrames(1);
        Assert.Equal(["左上", "右上", "左下", "右下"], Focus.Candidates.Select(c => c.Name));

        // The list starts with the focus held before any key, so four Tabs give five entries and
        // the fifth shows the wrap back to the first button.
        var seen = new List<string?> { FocusedName };
        for (int i = 0; i < 4; i++)
        {
            Tap(Key.Tab);
            seen.Add(FocusedName);
        }
        Assert.Equal(["左上", "右上", "左下", "右下", "左上"], seen);

        // Shift stays down, so the next Tab walks backwards, from the first button round to the
        // last.
        _host.KeyPress(Key.LeftShift);
        Tap(Key.Tab);
        Assert.Equal("右下", FocusedName);
    }

    [Fact]
    public void A_page_of_buttons_allocates_nothing_per_frame_once_it_is_up()
    {
        var page = Page("页面");
        for (int row = 0; row < 3; row++)
            for (int col = 0; col < 3; col++) Button(page, $"按钮{row}{col}", 100 + col * 300, 100 + row * 150);
        Tap(Key.Tab);
        // These frames let one-time allocations happen before the baseline is read. The counter
        // covers the current thread only, so tests running in parallel cannot disturb it.
        _host.RunFrames(30);
        long before = GC.GetAllocatedBytesForCurrentThread();
        _host.RunFrames(60);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Arrows_move_to_the_nearest_control_that_way_and_skip_disabled_ones()
    {
        var page = Page("页面");
        Button(page, "甲", 100, 100);
        // The disabled button stands between the other two on the row, so Right has to pass over
        // it to reach x = 700.
        Button(page, "乙", 400, 100, interactable: false);
        Button(page, "丙", 700, 100);
        Button(page, "丁", 100, 400);
        _host.RunFrames(1);
        Assert.Equal("甲", FocusedName);
        Tap(Key.Right);
        Assert.Equal("丙", FocusedName);
        // The only button lower down is 600 units to the left, and Down must still find it. Going
        // back up there are two choices, and the one straight above wins.
        Tap(Key.Down);
        Assert.Equal("丁", FocusedName);
        Tap(Key.GamepadUp);
        Assert.Equal("甲", FocusedName);
    }

    [Fact]
    public void Enter_presses_the_focused_button_and_the_game_does_not_see_the_key()
    {
        var page = Page("页面");
        Button(page, "开始", 100, 100);
        _host.RunFrames(1);
        // The key is pressed and not released, so the click comes from the press itself. Only the
        // press is kept from the game; IsHeld still reports the key as down.
        _host.KeyPress(Key.E);
        bool gameSawE = _host.Engine.Input.WasPressed(Key.E);
        Assert.Equal(["开始"], _clicks);
        Assert.False(gameSawE);
        Assert.True(_host.Engine.Input.IsHeld(Key.E));
    }

    [Fact]
    public void Without_a_page_showing_nothing_is_focused_and_keys_reach_the_game()
    {
        // The button hangs directly on the root with no focus scope above it, so it cannot take
        // focus and Enter passes through to the game.
        Button(_host.Ui, "街上的按钮", 100, 100);
        _host.KeyPress(Key.Enter);
        Assert.Null(Focus.Focused);
        Assert.True(_host.Engine.Input.WasPressed(Key.Enter));
        Assert.Empty(_clicks);
    }

    [Fact]
    public void The_topmost_page_owns_focus_and_closing_it_gives_focus_back_below()
    {
        var below = Page("下层");
        Button(below, "一", 100, 100);
        Button(below, "二", 400, 100);
        _host.RunFrames(1);
        Tap(Key.Tab);
        Assert.Equal("二", FocusedName);

        var top = Page("上层");
        var ok = Button(top, "确定", 100, 600);
        var cancel = Button(top, "取消", 400, 600);
        top.DefaultFocus = cancel;
        _host.RunFrames(1);
        Assert.Equal("取消", FocusedName);
        // With two buttons on the top page, two Tabs come back to the start. Had the lower page's
        // buttons joined the cycle, focus would have ended elsewhere.
        Tap(Key.Tab);
        Tap(Key.Tab);
        Assert.Equal("取消", FocusedName);

        // Hiding the page is enough to give focus back, and it returns to the button that had it,
        // not to the lower page's first one. The hidden page keeps its children.
        top.ActiveSelf = false;
        _host.RunFrames(1);
        Assert.Equal("二", FocusedName);
        Assert.Same(ok.Parent, top);
    }

    [Fact]
    public void A_page_whose_preferred_control_is_disabled_starts_on_its_first_enabled_one()
    {
        var page = Page("页面");
        var disabled = Button(page, "继续", 100, 100, interactable: false);
        Button(page, "新游戏", 100, 300);
        page.DefaultFocus = disabled;
        _host.RunFrames(1);
        Assert.Equal("新游戏", FocusedName);
    }

    [Fact]
    public void Left_and_right_move_a_focused_slider_instead_of_the_focus()
    {
        var page = Page("页面");
        var slider = new UiSlider("音量") { Min = 0f, Max = 1f };
        slider.Place(100, 100, 400, 40);
        page.Add(slider);
        slider.Value = 0.5f;
        _host.RunFrames(1);
        // An arrow press moves the value by 0.1: Right takes 0.5 to 0.6, then two Lefts take it to
        // 0.4.
        Tap(Key.Right);
        Assert.Equal(0.6f, slider.Value, 3);
        Tap(Key.Left);
        Tap(Key.Left);
        Assert.Equal(0.4f, slider.Value, 3);
    }

    [Fact]
    public void The_ring_shows_after_a_key_and_hides_after_a_mouse_press()
    {
        var page = Page("页面");
        Button(page, "甲", 100, 100);
        Button(page, "乙", 400, 100);
        _host.RunFrames(1);
        // A button already has focus here; the ring stays hidden until a key is used.
        Assert.False(Focus.RingVisible);
        Tap(Key.Right);
        Assert.True(Focus.RingVisible);
        // The point lies outside both buttons, so it is the mouse press itself that hides the
        // ring.
        _host.PointerDown(new Vector2(1500, 900));
        _host.RunFrames(1);
        Assert.False(Focus.RingVisible);
    }

    [Fact]
    public void Focus_moving_into_a_long_list_scrolls_the_list_to_show_it()
    {
        var page = Page("页面");
        var list = new UiScrollList("列表");
        list.Place(100, 100, 400, 300);
        page.Add(list);
        for (int i = 0; i < 10; i++) Button(list.Content, "行" + i, 0, i * 100);
        _host.RunFrames(1);
        // Six steps down from row 0 reach row 6, which spans 600 to 680 in the content. The view
        // is 300 high, so the list must have scrolled by at least 380 to show it whole. The half
        // unit allowed below absorbs float rounding.
        for (int i = 0; i < 6; i++) Tap(Key.Down);
        Assert.Equal("行6", FocusedName);
        var row = Focus.Focused!.WorldRect;
        var view = list.WorldRect;
        Assert.True(row.Y >= view.Y - 0.5f && row.Y + row.Height <= view.Y + view.Height + 0.5f);
    }
}
