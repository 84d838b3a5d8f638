/*
 * Tests the picture and clip source as a whole: that listed pictures exist and have content, that
 * unknown paths are refused, and that cached and taken pictures follow different ownership rules.
 * xUnit builds one ArtFixture for the class and hands it to a new test object per case, so the
 * tests share one GeneratedArt and the pictures it caches. A test that wants to write to pixels
 * must therefore use TryTakeImage, since changing a picture from TryGetImage would leak into the
 * other tests.
 */
namespace Foothold.Art.Tests;

public sealed class GeneratedArtTests(ArtFixture fixture) : IClassFixture<ArtFixture>
{
    private readonly GeneratedArt _art = fixture.Art;

    [Fact]
    public void EveryListedPictureIsDrawnAndNotBlank()
    {
        // Problems are collected rather than asserted one at a time, so a single run names all the
        // bad paths.
        var failures = new List<string>();
        foreach (string path in ArtFixture.ListedImagePaths())
        {
            if (!_art.TryGetImage(path, out var image)) { failures.Add(path + ": missing"); continue; }
            if (!_art.ImagePaths.Contains(path)) failures.Add(path + ": not listed");
            // Take(3) ends the scan at the third distinct colour; a picture of only one or two
            // colours counts as flat.
            if (image.Pixels.Distinct().Take(3).Count() < 3) failures.Add(path + ": flat");
            if (image.Pixels.All(p => p >> 24 == 0)) failures.Add(path + ": transparent");
        }
        Assert.Empty(failures);
    }

    [Fact]
    public void CharactersFitTheStreetFrame()
    {
        Assert.True(_art.TryGetImage("player/walk_0", out var player));
        // The frame is 192 rows high and the check below skips 180 of them, so one fully opaque
        // pixel in the last 12 rows is enough.
        Assert.Equal((96, 192), (player.Width, player.Height));
        // Feet reach the bottom rows so the host can stand them on the pavement line.
        Assert.Contains(player.Pixels.AsSpan(player.Width * 180).ToArray(), p => p >> 24 == 255);
    }

    [Fact]
    public void WalkFramesActuallyMove()
    {
        _art.TryGetImage("passerby/背包哥/walk_0", out var a);
        _art.TryGetImage("passerby/背包哥/walk_1", out var b);
        Assert.NotEqual(a.Pixels, b.Pixels);
    }

    [Fact]
    public void PasserbyKindsLookDifferent()
    {
        var seen = new HashSet<string>();
        foreach (string kind in new[] { "墨镜哥", "领结哥", "背包哥", "背带哥", "短裤弟", "金发哥", "头巾哥", "绿帽哥", "金发姐", "瑜伽妹", "短发姐" })
        {
            _art.TryGetImage($"passerby/{kind}/idle_0", out var image);
            // Hashing the pixel bytes lets a set find duplicates: Add returns false when an
            // earlier kind produced identical pixels, and the message names the later of the two.
            Assert.True(seen.Add(Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(
                System.Runtime.InteropServices.MemoryMarshal.AsBytes(image.Pixels.AsSpan())))), kind);
        }
    }

    [Theory]
    [InlineData("player/walk_6")]
    [InlineData("passerby/路人甲/idle_0")]
    [InlineData("building/火箭发射场")]
    [InlineData("物品图标/消耗品/饮品")]
    [InlineData("物品图标/消耗品/饮品/")]
    [InlineData("物品图标/道具/")]
    [InlineData("菜品图标/")]
    [InlineData("")]
    public void UnknownPathsAreRefused(string path) => Assert.False(_art.TryGetImage(path, out _));

    [Fact]
    public void SameInstanceReturnsTheCachedPicture()
    {
        _art.TryGetImage("world/tree", out var a);
        _art.TryGetImage("world/tree", out var b);
        Assert.Same(a, b);
    }

    [Fact]
    public void SignBoardsLieInsideTheirBuildingAndAreBlankPaper()
    {
        foreach (string kind in GeneratedArt.BuildingKinds)
        {
            _art.TryGetImage($"building/{kind}", out var image);
            var r = GeneratedArt.SignArea(kind);
            Assert.True(r.X >= 0 && r.Y >= 0 && r.Width > 60 && r.Height >= 30, kind);
            Assert.True(r.X + r.Width <= image.Width && r.Y + r.Height <= image.Height, kind);
            // The middle of the board is one plain colour for the lettering to sit on.
            uint centre = image.Pixels[(r.Y + r.Height / 2) * image.Width + r.X + r.Width / 2];
            // Same row as the centre but a quarter of the way across, so lettering would have a
            // plain ground on the left half too.
            uint left = image.Pixels[(r.Y + r.Height / 2) * image.Width + r.X + r.Width / 4];
            Assert.Equal(255u, centre >> 24);
            Assert.True(ColourDistance(centre, left) < 40, kind);
        }
    }

    [Fact]
    public void ClipsAreServedThroughTheSameSource()
    {
        Assert.True(_art.TryGetClip("SFX/选择", out var clip));
        Assert.True(clip.Samples.Length > 0);
        Assert.Contains("Music/0", _art.ClipPaths);
    }

    [Fact]
    public void GeneratingOnAllCoresGivesTheSamePicturesAsOneByOne()
    {
        // A separate instance is needed so that its pictures come from GenerateAll and not from
        // the shared cache. Four paths from different families stand for the whole set.
        var parallel = new GeneratedArt();
        parallel.GenerateAll();
        foreach (string path in new[] { "ui/title_bg", "passerby/瑜伽妹/walk_2", "building/图书馆", "bg/晚上/mid" })
        {
            parallel.TryGetImage(path, out var a);
            _art.TryGetImage(path, out var b);
            Assert.Equal(b.Pixels, a.Pixels);
        }
    }

    [Theory]
    [InlineData("ui/title_bg")]
    [InlineData("bg/下午/mid")]
    [InlineData("物品图标/道具/雨伞")]
    public void A_taken_picture_is_the_callers_alone_and_painted_the_same_each_time(string path)
    {
        Assert.True(_art.TryGetImage(path, out var kept));
        Assert.True(_art.TryTakeImage(path, out var taken));
        Assert.NotSame(kept, taken);
        Assert.Equal(kept.Pixels, taken.Pixels);
        // The uploader premultiplies in place: nobody else sees that.
        Array.Fill(taken.Pixels, 0u);
        // Taking the path again after wiping the first copy shows that neither the cache nor a
        // later painting reads from the array given away.
        Assert.True(_art.TryTakeImage(path, out var again));
        Assert.Equal(kept.Pixels, again.Pixels);
        Assert.False(_art.TryTakeImage("no/such/picture", out _));
    }

    /// <summary>
    /// Sums the absolute differences of the three low bytes and ignores alpha, giving 0 to 765. For
    /// 0xFF102030 and 0xFF112233 the result is 3 + 2 + 1 = 6. The casts to int come before the
    /// subtraction because unsigned values would wrap. ParallaxLayerTests also uses this and adds
    /// the alpha difference itself.
    /// </summary>
    internal static int ColourDistance(uint a, uint b)
    {
        int d = 0;
        for (int s = 0; s < 24; s += 8) d += Math.Abs((int)(a >> s & 0xFF) - (int)(b >> s & 0xFF));
        return d;
    }
}
