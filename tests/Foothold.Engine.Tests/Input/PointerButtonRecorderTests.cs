/*
 * Checks how PointerButtonRecorder merges button changes reported between frames with the button
 * state polled at the frame. Record notes a change, and TakeFrame fills the given list with the
 * presses and releases of that frame, adding one of its own when the poll disagrees with the last
 * known state. That state carries over from frame to frame. The last test follows the same quick
 * click through the whole engine to a button.
 */
using System.Numerics;
using Foothold.Engine.Hosting;
using Foothold.Engine.Input;
using Foothold.Engine.UI;

namespace Foothold.Engine.Tests.Input;

public class PointerButtonRecorderTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so neither the recorder nor the
    /// list carries anything over.
    /// </summary>
    private readonly PointerButtonRecorder _recorder = new();
    private readonly List<PointerButtonEdge> _frame = [];

    [Fact]
    public void A_click_between_two_frames_keeps_its_press_and_its_release()
    {
        _recorder.Record(true, 10, 20);
        _recorder.Record(false, 11, 20);
        // The poll reads the button as up, which agrees with the last report, so no third edge is
        // added.
        _recorder.TakeFrame(false, 11, 20, _frame);
        Assert.Equal([new PointerButtonEdge(true, 10, 20), new PointerButtonEdge(false, 11, 20)], _frame);
    }

    [Fact]
    public void Without_reported_changes_the_polled_button_still_presses_and_releases()
    {
        _recorder.TakeFrame(true, 5, 6, _frame);
        Assert.Equal([new PointerButtonEdge(true, 5, 6)], _frame);
        _recorder.TakeFrame(true, 5, 6, _frame);
        // TakeFrame empties the list before filling it; the press of the frame before is gone
        // without a Clear here.
        Assert.Empty(_frame);
        _recorder.TakeFrame(false, 7, 8, _frame);
        Assert.Equal([new PointerButtonEdge(false, 7, 8)], _frame);
    }

    [Fact]
    public void Repeated_reports_and_a_lagging_poll_give_no_double_press()
    {
        _recorder.Record(true, 1, 1);
        _recorder.Record(true, 1, 1);
        _recorder.TakeFrame(true, 1, 1, _frame);
        Assert.Single(_frame);
        // The release was reported but the poll of this frame still reads the button down: it goes down again.
        _recorder.Record(false, 2, 2);
        _recorder.TakeFrame(true, 2, 2, _frame);
        Assert.Equal([new PointerButtonEdge(false, 2, 2), new PointerButtonEdge(true, 2, 2)], _frame);
    }

    [Fact]
    public void Two_quick_clicks_in_one_frame_are_two_clicks()
    {
        _recorder.Record(true, 0, 0);
        _recorder.Record(false, 0, 0);
        _recorder.Record(true, 0, 0);
        _recorder.Record(false, 0, 0);
        _recorder.TakeFrame(false, 0, 0, _frame);
        // Each report differs from the state before it, so none is merged away.
        Assert.Equal(4, _frame.Count);
    }

    [Fact]
    public void A_button_pressed_and_released_before_one_frame_is_clicked()
    {
        using var host = new HeadlessHost();
        int clicks = 0;
        var button = new UiButton("新游戏");
        button.Place(100, 100, 300, 100);
        button.OnClick.Add(() => clicks++);
        host.Ui.Add(button);
        host.RunFrames(1);

        var at = new Vector2(200, 150);
        // All three events wait for the same frame, at a point inside the button, which spans 100
        // to 400 across and 100 to 200 down.
        host.Engine.PostPointer(new PointerEvent(PointerEventKind.Move, at));
        host.Engine.PostPointer(new PointerEvent(PointerEventKind.Down, at));
        host.Engine.PostPointer(new PointerEvent(PointerEventKind.Up, at));
        host.RunFrames(1);

        Assert.Equal(1, clicks);
        Assert.False(host.Engine.Input.PointerHeld);
    }
}
