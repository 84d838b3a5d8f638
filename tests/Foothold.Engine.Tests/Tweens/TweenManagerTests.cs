/*
 * Checks the tween manager by calling Update with hand-picked scaled and unscaled deltas, so no
 * real clock is involved and each value can be worked out. A tween reads its start through a
 * getter, writes through a setter and can be tied to a target object, by which it can later be
 * killed. Linear easing is set wherever a test checks a value halfway, since the value then
 * follows the elapsed share exactly. The last tests cover a widget's scale tween and the easing
 * curves themselves.
 */
using System.Numerics;
using Foothold.Engine.Tweens;
using Foothold.Engine.UI;

namespace Foothold.Engine.Tests.Tweens;

public class TweenManagerTests
{
    /// <summary>
    /// A class and not a struct, so that getter, setter and test share one value. The same object
    /// also serves as the tween's target.
    /// </summary>
    private sealed class Box { public float V; }

    private static void Run(TweenManager m, int frames, float scaled, float unscaled)
    {
        for (int i = 0; i < frames; i++) m.Update(scaled, unscaled);
    }

    [Fact]
    public void CompletesAfterDelayPlusDuration()
    {
        var m = new TweenManager();
        var box = new Box();
        int completed = 0;
        m.To(() => box.V, v => box.V = v, 10f, 0.3f, box).SetDelay(0.2f).SetEase(Ease.Linear).OnComplete(() => completed++);

        Run(m, 2, 0.1f, 0.1f);
        // Two frames of 0.1 only use up the delay, so nothing has been written yet.
        Assert.Equal(0f, box.V);
        Run(m, 2, 0.1f, 0.1f);
        // 0.4 seconds have passed, 0.2 of them delay, so the tween is at 0.2 / 0.3 of the way to
        // 10, about 6.667.
        Assert.Equal(20f / 3f, box.V, 3);
        Assert.Equal(0, completed);
        Run(m, 1, 0.1f, 0.1f);
        Assert.Equal(10f, box.V);
        Assert.Equal(1, completed);
        Assert.Equal(0, m.Count);
        // More frames after the end must not call back a second time.
        Run(m, 3, 0.1f, 0.1f);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void StartValueIsReadWhenTheDelayEnds()
    {
        var m = new TweenManager();
        var box = new Box();
        m.To(() => box.V, v => box.V = v, 10f, 1f, box).SetDelay(0.5f).SetEase(Ease.Linear);
        m.Update(0.25f, 0.25f);
        // Changed while the delay still runs. The start is read as 6 when the delay ends, so half
        // the duration later the value is 6 + (10 - 6) × 0.5 = 8. A start read at creation would
        // give 5.
        box.V = 6f;
        m.Update(0.25f, 0.25f);
        m.Update(0.5f, 0.5f);
        Assert.Equal(8f, box.V, 3);
    }

    [Fact]
    public void YoyoLoopsGoThereAndBack()
    {
        var m = new TweenManager();
        var box = new Box();
        int completed = 0;
        m.To(() => box.V, v => box.V = v, 1f, 1f, box).SetEase(Ease.Linear).SetLoops(2, LoopType.Yoyo).OnComplete(() => completed++);
        m.Update(0.5f, 0f);
        Assert.Equal(0.5f, box.V, 3);
        m.Update(0.75f, 0f);
        // 1.25 seconds in, the tween is a quarter of the way back, so it stands at 1 - 0.25. The
        // time beyond the first leg must carry over into the second.
        Assert.Equal(0.75f, box.V, 3);
        m.Update(0.75f, 0f);
        // Two loops make one trip there and back, so the tween ends at its start value, and the
        // callback comes once for both loops together.
        Assert.Equal(0f, box.V, 3);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void InfiniteRestartLoopsNeverComplete()
    {
        var m = new TweenManager();
        var box = new Box();
        bool completed = false;
        m.To(() => box.V, v => box.V = v, 1f, 1f, box).SetEase(Ease.Linear).SetLoops(-1).OnComplete(() => completed = true);
        Run(m, 25, 0.1f, 0f);
        // 25 frames of 0.1 are two and a half loops, so the value is halfway through the third.
        Assert.Equal(0.5f, box.V, 3);
        Assert.False(completed);
        Assert.Equal(1, m.Count);
    }

    [Fact]
    public void RealTimeTweensIgnoreTheTimeScale()
    {
        var m = new TweenManager();
        var scaled = new Box();
        var real = new Box();
        m.To(() => scaled.V, v => scaled.V = v, 1f, 1f, scaled).SetEase(Ease.Linear);
        // SetUpdate(true) makes the tween follow the second argument of Update in place of the
        // first.
        m.To(() => real.V, v => real.V = v, 1f, 1f, real).SetEase(Ease.Linear).SetUpdate(true);
        m.Update(0f, 0.5f); // paused game
        Assert.Equal(0f, scaled.V);
        Assert.Equal(0.5f, real.V, 3);
    }

    [Fact]
    public void KillTweensOfStopsOnlyThatTarget()
    {
        var m = new TweenManager();
        var a = new Box();
        var b = new Box();
        bool aDone = false;
        m.To(() => a.V, v => a.V = v, 1f, 1f, a).OnComplete(() => aDone = true);
        m.To(() => a.V, v => a.V = v, 1f, 1f, a);
        m.To(() => b.V, v => b.V = v, 1f, 1f, b).SetEase(Ease.Linear);
        m.Update(0.5f, 0.5f);
        float aValue = a.V;

        // Both tweens on a are counted and stopped. Without the complete flag the value stays
        // where it was and the callback does not run.
        Assert.Equal(2, m.KillTweensOf(a));
        m.Update(1f, 1f);
        Assert.Equal(aValue, a.V);
        Assert.False(aDone);
        Assert.Equal(1f, b.V);
    }

    [Fact]
    public void KillWithCompleteJumpsToTheEndAndCallsBack()
    {
        var m = new TweenManager();
        var box = new Box();
        int done = 0;
        var t = m.To(() => box.V, v => box.V = v, 4f, 1f, box).OnComplete(() => done++);
        m.Update(0.1f, 0.1f);
        t.Kill(complete: true);
        // The tween is already finished, so a second kill must not call back again.
        t.Kill(complete: true);
        Assert.Equal(4f, box.V);
        Assert.Equal(1, done);
        Assert.False(t.IsActive);
    }

    [Fact]
    public void ThrowingSetterStopsThatTweenOnly()
    {
        var m = new TweenManager();
        var box = new Box();
        // This tween comes first in the manager and its setter throws. The manager has to drop it,
        // keep the exception to itself and still update the next one.
        m.To(() => 0f, _ => throw new InvalidOperationException(), 1f, 1f);
        m.To(() => box.V, v => box.V = v, 1f, 1f, box).SetEase(Ease.Linear);
        m.Update(0.5f, 0.5f);
        Assert.Equal(0.5f, box.V, 3);
        Assert.Equal(1, m.Count);
    }

    [Fact]
    public void CompletionMayStartANewTween()
    {
        var m = new TweenManager();
        var box = new Box();
        // The callback adds a tween while Update is still running, so the manager must cope with
        // its collection changing at that moment. The count of 1 afterwards is the new tween, as
        // the finished one is gone.
        m.To(() => box.V, v => box.V = v, 1f, 0.1f, box).OnComplete(() =>
            m.To(() => box.V, v => box.V = v, 0f, 0.1f, box));
        m.Update(0.1f, 0.1f);
        Assert.Equal(1, m.Count);
        m.Update(0.1f, 0.1f);
        Assert.Equal(0f, box.V);
    }

    [Fact]
    public void WidgetScaleTweenIsKeyedByTheWidget()
    {
        var m = new TweenManager();
        var page = new UiNode("页面") { LocalScale = Vector2.Zero };
        page.TweenScale(1f, 0.3f, m).SetEase(Ease.OutBack);
        m.Update(0.15f, 0.15f);
        Assert.True(page.LocalScale.X > 0.5f);
        // The node itself is the key, so the tween is found without keeping a reference to it.
        // Completing it halfway through jumps to the full scale.
        Assert.Equal(1, m.KillTweensOf(page, complete: true));
        Assert.Equal(Vector2.One, page.LocalScale);
    }

    [Theory]
    [InlineData(Ease.Linear)]
    [InlineData(Ease.InQuad)]
    [InlineData(Ease.OutQuad)]
    [InlineData(Ease.InOutQuad)]
    [InlineData(Ease.InSine)]
    [InlineData(Ease.OutSine)]
    [InlineData(Ease.InOutSine)]
    [InlineData(Ease.InBack)]
    [InlineData(Ease.OutBack)]
    [InlineData(Ease.InOutBack)]
    public void EasingsStartAtZeroAndEndAtOne(Ease ease)
    {
        // Compared to four decimals, because the sine and back curves can miss the exact end by a
        // rounding error.
        Assert.Equal(0f, Easing.Evaluate(ease, 0f), 4);
        Assert.Equal(1f, Easing.Evaluate(ease, 1f), 4);
    }

    [Fact]
    public void BackEasingsOvershoot()
    {
        // The back curves leave the range from 0 to 1 on purpose: OutBack goes past the end before
        // settling, and InBack first pulls back below the start. Clamping the eased value would
        // remove that effect.
        Assert.True(Easing.Evaluate(Ease.OutBack, 0.7f) > 1f);
        Assert.True(Easing.Evaluate(Ease.InBack, 0.2f) < 0f);
    }
}
