/*
 * Exercises PaintAhead, which paints listed pictures on worker threads while the caller collects
 * them, against a fake source that counts paintings per path. The tests play the caller's part:
 * they start a few workers, poll until a state is reached, then take pictures in order of
 * completion, by path, or as later ones that are painted only after a first request. The counts
 * reveal duplicate work, and the waiting bytes reveal whether the budget holds. The last test uses
 * the real GeneratedArt to check how its paths are split between start-up and later.
 */
namespace Foothold.Art.Tests;

public class PaintAheadTests
{
    /// <summary>Pictures of a fixed size, counting how often each was painted; one path can be made to fail.</summary>
    private sealed class CountingArt(int side, string? failing = null) : IArtSource
    {
        /// <summary>
        /// Concurrent because several workers call TryTakeImage at once while the test thread reads
        /// the counts.
        /// </summary>
        public readonly System.Collections.Concurrent.ConcurrentDictionary<string, int> Painted = new();

        public bool TryTakeImage(string path, out PixelImage image)
        {
            // Counted before the failure and unknown checks, so attempts that throw or return
            // false are included.
            Painted.AddOrUpdate(path, 1, (_, n) => n + 1);
            if (path == failing) throw new InvalidOperationException("画不出来");
            image = null!;
            if (path.StartsWith("unknown", StringComparison.Ordinal)) return false;
            image = new PixelImage(side, side);
            // Stamps the path length into the first pixel, so a test can see that the picture came
            // through with its content: "late/sky" gives 8.
            image.Pixels[0] = (uint)path.Length;
            return true;
        }

        public bool TryGetImage(string path, out PixelImage image) => TryTakeImage(path, out image);
        public bool TryGetClip(string path, out PcmClip clip) { clip = null!; return false; }
        public IEnumerable<string> ImagePaths => [];
        public IEnumerable<string> ClipPaths => [];
    }

    private static string[] Paths(int n) => Enumerable.Range(0, n).Select(i => $"p/{i}").ToArray();

    /// <summary>
    /// Polls every 5 ms for up to 10 seconds, then throws so that a stuck worker fails the test
    /// instead of hanging it. The condition runs many times and may have side effects; several
    /// tests drain pictures inside it.
    /// </summary>
    private static void WaitUntil(Func<bool> condition)
    {
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (!condition())
        {
            if (DateTime.UtcNow > deadline) throw new TimeoutException();
            Thread.Sleep(5);
        }
    }

    [Fact]
    public void Every_listed_picture_is_handed_over_once_and_then_it_is_finished()
    {
        var art = new CountingArt(8);
        // "p/3" is listed twice on purpose: 31 entries must lead to 30 pictures, each painted
        // once.
        using var ahead = new PaintAhead(art, [.. Paths(30), "p/3"], budgetBytes: 1 << 20).Start(3);
        var taken = new List<string>();
        WaitUntil(() =>
        {
            while (ahead.TryTakeNextPainted(out string path, out _)) taken.Add(path);
            return ahead.Finished;
        });
        Assert.Equal(Paths(30).Order(), taken.Order());
        Assert.All(art.Painted.Values, n => Assert.Equal(1, n));
    }

    [Fact]
    public void Workers_pause_once_the_waiting_pictures_fill_the_budget()
    {
        const int side = 64;
        // 64 * 64 * 4 = 16384 bytes per picture, so the budget below is 49152 bytes.
        long one = side * side * sizeof(uint);
        var art = new CountingArt(side);
        using var ahead = new PaintAhead(art, Paths(40), budgetBytes: 3 * one).Start(2);
        WaitUntil(() => ahead.WaitingBytes >= 3 * one);
        // Gives the workers time to overrun the budget if nothing were holding them back.
        Thread.Sleep(100);
        // The budget is crossed by at most the pictures the workers had started.
        Assert.InRange(ahead.WaitingBytes, 3 * one, 4 * one);
        // With two pictures waiting, both workers may still start one, which makes four at most.
        Assert.InRange(art.Painted.Count, 3, 4);
        Assert.False(ahead.Finished);

        while (ahead.TryTakeNextPainted(out _, out _)) { }
        // Emptying the queue frees the budget, and a fifth painting proves that the paused workers
        // woke up.
        WaitUntil(() => art.Painted.Count > 4);
    }

    [Fact]
    public void A_picture_asked_for_is_the_one_painted_ahead_or_painted_on_the_spot()
    {
        var art = new CountingArt(4);
        using var ahead = new PaintAhead(art, Paths(5), budgetBytes: 1 << 20).Start(1);
        WaitUntil(() => ahead.Finished || art.Painted.Count == 5);
        // The count rises before a picture is painted, so five counts do not mean five pictures
        // are ready. The waiting bytes do: 5 * 4 * 4 * 4 = 320.
        WaitUntil(() => ahead.WaitingBytes == 5 * 4 * 4 * sizeof(uint));

        Assert.True(ahead.TryTakeImage("p/2", out var painted));
        Assert.Equal(1, art.Painted["p/2"]);
        Assert.Equal((uint)"p/2".Length, painted.Pixels[0]);
        // Taken once, the picture is no longer waiting: the warm-up does not get it again.
        var rest = new List<string>();
        while (ahead.TryTakeNextPainted(out string path, out _)) rest.Add(path);
        Assert.DoesNotContain("p/2", rest);
        Assert.True(ahead.Finished);

        // Let go after upload and needed again (a texture dropped and drawn again): painted anew.
        Assert.True(ahead.TryTakeImage("p/2", out var again));
        Assert.Equal(2, art.Painted["p/2"]);
        Assert.NotSame(painted, again);
        Assert.True(ahead.TryTakeImage("other", out _));
        Assert.False(ahead.TryTakeImage("unknown/x", out _));
    }

    [Fact]
    public void A_picture_that_fails_on_a_worker_fails_again_where_it_is_asked_for()
    {
        var art = new CountingArt(4, failing: "p/1");
        using var ahead = new PaintAhead(art, Paths(3), budgetBytes: 1 << 20).Start(1);
        WaitUntil(() =>
        {
            // Draining keeps the queue moving; Finished must still come true although one of the
            // three paths never yields a picture.
            while (ahead.TryTakeNextPainted(out _, out _)) { }
            return ahead.Finished;
        });
        Assert.Throws<InvalidOperationException>(() => ahead.TryTakeImage("p/1", out _));
    }

    [Fact]
    public void A_later_picture_is_painted_in_the_background_once_and_taken_when_ready()
    {
        var art = new CountingArt(4);
        using var ahead = new PaintAhead(art, ["p/0"], budgetBytes: 1 << 20, later: ["late/sky"]).Start(1);
        Assert.True(ahead.IsLater("late/sky"));
        Assert.False(ahead.IsLater("p/0"));

        PixelImage image = null!;
        int misses = 0;
        WaitUntil(() =>
        {
            // The first call finds nothing and only queues the path, so it has to be repeated
            // until a worker has delivered.
            if (ahead.TryTakeWhenPainted("late/sky", out image)) return true;
            misses++;
            return false;
        });
        Assert.True(misses >= 1); // the first request only starts it
        Assert.Equal((uint)"late/sky".Length, image.Pixels[0]);
        Assert.Equal(1, art.Painted["late/sky"]);

        // Wanted again after it was let go: painted again in the background, not in the asking frame.
        Assert.False(ahead.TryTakeWhenPainted("late/sky", out _));
        WaitUntil(() => ahead.TryTakeWhenPainted("late/sky", out _));
        Assert.Equal(2, art.Painted["late/sky"]);
    }

    [Fact]
    public void The_later_backdrops_are_left_out_of_start_up_and_are_all_real_pictures()
    {
        var art = new GeneratedArt();
        var later = art.LaterImagePaths.ToList();
        // Two periods, 下午 and 晚上, with four layers each.
        Assert.Equal(8, later.Count);
        Assert.All(later, path => Assert.Matches("^bg/(下午|晚上)/", path));
        Assert.Empty(art.StartupImagePaths.Intersect(later));
        // Sorting keeps duplicates, so a path that is lost, or listed in both halves, breaks the
        // equality.
        Assert.Equal(art.ImagePaths.Order(), art.StartupImagePaths.Concat(later).Order());
        Assert.Contains("bg/白天/sky", art.StartupImagePaths);
        Assert.Contains("bg/ground", art.StartupImagePaths);
    }
}
