/*
 * Feeds StillPrefix one frame after another and checks how many leading draw commands it takes
 * from a kept picture, and on which frames that picture has to be painted. Street builds the
 * frames, Show hands one to Next, and Settle shows enough of them for the still part to be kept.
 * What Next answers depends on the frames shown before, so the order of the calls is part of each
 * test.
 */
using Foothold.Desktop.Rendering;
using Foothold.Engine.Core;
using Foothold.Engine.Rendering;

namespace Foothold.Desktop.Tests.Rendering;

public class StillPrefixTests
{
    private const int Width = 1280, Height = 720;

    /// <summary>A street: a full-screen sky, a backdrop layer, a passer-by at <paramref name="walkerX"/> and a HUD label.</summary>
    private static RenderList Street(float walkerX, string clock = "7:00")
    {
        // The expected counts rest on this order: sky and backdrop come first, then the passer-by,
        // then the clock. A moving passer-by leaves 2 still commands in front of it, and a
        // changing clock leaves 3.
        var list = new RenderList { ClearColor = new Color(10, 20, 30) };
        list.Sprite("bg/sky", new RectF(0, 0, 1920, 1080), Color.White);
        list.Sprite("bg/far", new RectF(-200, 300, 2400, 600), Color.White);
        list.Sprite("passerby/walk_0", new RectF(walkerX, 698, 96, 192), Color.White);
        list.Text(clock, 700, 40, 32, Color.White);
        return list;
    }

    /// <summary>
    /// Each call counts as one more frame for the StillPrefix, so an extra Show changes what later
    /// calls return.
    /// </summary>
    private static (int FromPicture, bool Repaint) Show(StillPrefix still, RenderList list, int width = Width, int height = Height) =>
        still.Next(list.Items, list.ClearColor, width, height);

    /// <summary>
    /// Shows one frame more than FramesToSettle, so that the one repaint is already behind and the
    /// next unchanged frame is a plain copy.
    /// </summary>
    private static void Settle(StillPrefix still, Func<int, RenderList> frame, int frames = StillPrefix.FramesToSettle + 1)
    {
        for (int i = 0; i < frames; i++) Show(still, frame(i));
    }

    [Fact]
    public void A_backdrop_that_stands_still_is_painted_once_and_then_copied()
    {
        var still = new StillPrefix();
        // The passer-by moves every frame; the sky and the backdrop do not.
        var seen = new List<(int, bool)>();
        for (int i = 0; i < 30; i++) seen.Add(Show(still, Street(100 + i)));
        Assert.Equal(1, seen.Count(s => s.Item2));
        // The two checks leave the frame with index FramesToSettle - 1 open: earlier ones draw
        // everything, later ones copy the two still commands.
        Assert.All(seen.Skip(StillPrefix.FramesToSettle), s => Assert.Equal(2, s.Item1));
        Assert.All(seen.Take(StillPrefix.FramesToSettle - 1), s => Assert.Equal(0, s.Item1));
    }

    [Fact]
    public void Passers_by_that_step_every_other_frame_are_not_painted_into_the_picture()
    {
        var still = new StillPrefix();
        int repaints = 0;
        for (int i = 0; i < 60; i++)
        {
            // Integer division holds each position for two frames: 100, 100, 105, 105 and so on.
            // The passer-by therefore equals its last frame half of the time, which must not be
            // enough to count as still.
            var (from, repaint) = Show(still, Street(100 + i / 2 * 5));
            Assert.True(from <= 2);
            if (repaint) repaints++;
        }
        Assert.Equal(1, repaints);
    }

    [Fact]
    public void A_whole_frame_that_stands_still_is_kept_and_dropped_when_anything_in_it_changes()
    {
        var still = new StillPrefix();
        Settle(still, _ => Street(100));
        Assert.Equal((4, false), Show(still, Street(100)));
        // The clock changes: only what lies under it is copied again, painted anew once.
        var changed = Show(still, Street(100, "7:01"));
        // The kept picture held all four commands, so the old clock is in it and it must be
        // painted again with three. The next change of the clock lies outside those three and
        // costs no repaint.
        Assert.Equal((3, true), changed);
        Assert.Equal((3, false), Show(still, Street(100, "7:02")));
    }

    [Fact]
    public void A_moving_backdrop_is_never_kept()
    {
        var still = new StillPrefix();
        for (int i = 0; i < 30; i++)
        {
            var list = new RenderList();
            // The sky is the first command and moves each frame, so there is no still command in
            // front of it to keep.
            list.Sprite("bg/sky", new RectF(-i, 0, 1920, 1080), Color.White);
            list.Sprite("bg/far", new RectF(-2 * i, 300, 2400, 600), Color.White);
            Assert.Equal((0, false), Show(still, list));
        }
    }

    [Fact]
    public void Too_little_still_area_is_not_worth_a_picture()
    {
        var still = new StillPrefix();
        for (int i = 0; i < 30; i++)
        {
            // Only 120 of the sky's 1920 units lie right of x = 0. With the backdrop that makes
            // 120 * 1080 + 1920 * 600 = 1,281,600 units, about 0.62 of a 1920 by 1080 area,
            // although both commands stand still.
            var list = new RenderList();
            // Most of the area lies off the screen.
            list.Sprite("bg/sky", new RectF(-1800, 0, 1920, 1080), Color.White);
            list.Sprite("bg/far", new RectF(0, 300, 1920, 600), Color.White);
            list.Sprite("passerby/walk_0", new RectF(i, 698, 96, 192), Color.White);
            Assert.Equal((0, false), Show(still, list));
        }
    }

    [Fact]
    public void The_still_part_ends_before_a_clip()
    {
        var still = new StillPrefix();
        RenderList Clipped(int i)
        {
            var list = Street(100);
            // The clip, the sky inside it and the pop stand still as well; if they counted, the
            // answer would be 7 instead of 4.
            list.PushClip(new RectF(0, 0, 1920, 1080));
            list.Sprite("bg/sky", new RectF(0, 0, 1920, 1080), Color.White);
            list.PopClip();
            list.Sprite("passerby/walk_0", new RectF(i, 698, 96, 192), Color.White);
            return list;
        }
        Settle(still, Clipped);
        Assert.Equal((4, false), Show(still, Clipped(50)));
    }

    /// <summary>
    /// The first row changes only the size, the second only the clear colour, so each is shown to
    /// be enough by itself.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, false)]
    [InlineData(Width, Height, true)]
    public void A_new_target_size_or_clear_colour_draws_everything_until_it_settles_again(int width, int height, bool newClear)
    {
        var still = new StillPrefix();
        Settle(still, i => Street(i));
        RenderList Frame(int i)
        {
            var list = Street(i);
            if (newClear) list.ClearColor = new Color(0, 0, 0);
            return list;
        }
        var seen = new List<(int, bool)>();
        for (int i = 0; i < StillPrefix.FramesToSettle + 1; i++) seen.Add(Show(still, Frame(50 + i), width, height));
        Assert.Equal((0, false), seen[0]);
        // The last frame shown, with index FramesToSettle, is the one that paints the two still
        // commands anew.
        Assert.Equal((2, true), seen[^1]);
    }

    [Fact]
    public void Forgetting_draws_everything_until_it_settles_again()
    {
        var still = new StillPrefix();
        Settle(still, i => Street(i));
        still.Forget();
        // Sky and backdrop are the same as before, so without Forget this frame would still copy 2
        // commands.
        Assert.Equal((0, false), Show(still, Street(1)));
    }

    [Fact]
    public void A_frame_is_the_same_as_the_last_only_when_every_command_and_the_target_are()
    {
        var still = new StillPrefix();
        RenderList Page(string label)
        {
            var list = Street(100);
            list.PushClip(new RectF(100, 100, 400, 300));
            list.Text(label, 120, 120, 32, Color.White);
            list.PopClip();
            return list;
        }
        Show(still, Page("背包"));
        // Each Page call builds a new list, so frames are compared by the contents of their
        // commands and not by reference.
        Assert.True(still.SameAsLast(Page("背包").Items, Page("背包").ClearColor, Width, Height));
        // A change inside a clip counts too, as do a new size and a longer list.
        Assert.False(still.SameAsLast(Page("技能").Items, Page("技能").ClearColor, Width, Height));
        Assert.False(still.SameAsLast(Page("背包").Items, Page("背包").ClearColor, 1920, 1080));
        var longer = Page("背包");
        longer.FillRect(new RectF(0, 0, 10, 10), Color.White);
        Assert.False(still.SameAsLast(longer.Items, longer.ClearColor, Width, Height));
    }
}
