using System.Numerics;
using Foothold.Engine.Logging;
using Foothold.Engine.Services;

namespace Foothold.Engine.Tests.Services;

public class SafeUrlOpenerTests
{
    /// <summary>
    /// The launcher gets the normalised form: a bare host gains a slash, scheme and host become
    /// lower case, and non-ASCII path characters are percent-encoded as UTF-8.
    /// </summary>
    [Theory]
    [InlineData("https://example.com", "https://example.com/")]
    [InlineData("http://example.com/path?q=1&r=2#top", "http://example.com/path?q=1&r=2#top")]
    [InlineData("HTTPS://Example.com:8443/落脚", "https://example.com:8443/%E8%90%BD%E8%84%9A")]
    public void Http_and_https_addresses_are_handed_to_the_launcher(string url, string launched)
    {
        Uri? seen = null;
        var opener = new SafeUrlOpener(u => { seen = u; return true; });
        Assert.True(opener.Open(url));
        Assert.Equal(launched, seen!.AbsoluteUri);
    }

    /// <summary>
    /// Refused are other schemes, addresses lacking a scheme, host or double slash, and web
    /// addresses with spaces, quotes, backticks, line breaks, backslashes or a user part before
    /// "@".
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("ftp://example.com/")]
    [InlineData("mailto:a@example.com")]
    [InlineData("/relative/path")]
    [InlineData("example.com")]
    [InlineData(" https://example.com")]
    [InlineData("https://example.com/a b")]
    [InlineData("https://example.com/\"; rm -rf ~")]
    [InlineData("https://example.com/'x'")]
    [InlineData("https://example.com/`id`")]
    [InlineData("https://example.com/\nfile:///x")]
    [InlineData("https://example.com\\@evil.example")]
    [InlineData("https://good.example@evil.example/")]
    [InlineData("https://")]
    [InlineData("http:example.com")]
    public void Anything_else_is_refused_and_logged_without_launching(string url)
    {
        var launched = false;
        // The assignment also yields true, so the stub would report success if it were ever
        // called.
        var opener = new SafeUrlOpener(_ => launched = true);
        using var cap = LogCapture.Start();
        Assert.False(opener.Open(url));
        Assert.False(launched);
        Assert.True(cap.Contains("拒绝打开网址", LogType.Warning));
    }

    [Fact]
    public void Launcher_failure_is_logged_and_reported()
    {
        using var cap = LogCapture.Start();
        // A launcher can fail by throwing or by returning false. Both end as a false result with
        // one warning each, hence the count of 2.
        Assert.False(new SafeUrlOpener(_ => throw new System.ComponentModel.Win32Exception("找不到 xdg-open")).Open("https://example.com"));
        Assert.False(new SafeUrlOpener(_ => false).Open("https://example.com"));
        Assert.Equal(2, cap.OfType(LogType.Warning).Count);
    }
}

public class HeadlessServicesTests
{
    [Fact]
    public void Silent_audio_counts_plays_per_clip_and_never_plays()
    {
        var audio = new SilentAudioService();
        audio.SetClip("SFX/背包", 0.4f);
        var source = audio.CreateSource();
        source.Clip = "SFX/背包";
        source.Play();
        // A one-shot names its own clip and is recorded like a normal play, without touching the
        // source's Clip.
        source.PlayOneShot("SFX/翻找垃圾箱");
        source.PlayOneShot("SFX/背包");
        // Playing with no clip is allowed and records nothing, so the list stays at three entries.
        source.Clip = null;
        source.Play();

        Assert.False(source.IsPlaying);
        Assert.Equal(["SFX/背包", "SFX/翻找垃圾箱", "SFX/背包"], audio.Played);
        Assert.Equal(2, audio.CountPlays("SFX/背包"));
        // A clip with no set length reports 1 second as long as every clip is taken to exist.
        Assert.Equal((0.4f, 1f), (audio.ClipLength("SFX/背包"), audio.ClipLength("SFX/别的")));
        // From here only clips given a length exist; the others report a length of 0.
        audio.AllClipsExist = false;
        Assert.Equal((true, false, 0f), (audio.HasClip("SFX/背包"), audio.HasClip("SFX/别的"), audio.ClipLength("SFX/别的")));
    }

    /// <summary>
    /// NaN needs its own handling, since Math.Clamp would pass it through; here it becomes 0.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 0.3f)]
    [InlineData(-1f, 0f)]
    [InlineData(2f, 1f)]
    [InlineData(float.NaN, 0f)]
    public void Silent_source_volume_stays_in_range(float set, float expected)
    {
        var source = new SilentAudioService().CreateSource();
        source.Volume = set;
        Assert.Equal(expected, source.Volume);
    }

    [Fact]
    public void Quit_is_requested_once()
    {
        var lifetime = new ApplicationLifetime();
        var raised = 0;
        lifetime.QuitRequestedEvent += () => raised++;
        Assert.False(lifetime.QuitRequested);
        lifetime.Quit();
        // A second request changes nothing and does not raise the event again.
        lifetime.Quit();
        Assert.True(lifetime.QuitRequested);
        Assert.Equal(1, raised);
    }

    [Fact]
    public void Headless_resources_have_every_texture_and_memory_clipboard_keeps_text()
    {
        var resources = new HeadlessResources();
        resources.SetSize("UI/背包", new Vector2(128, 32));
        Assert.True(resources.TextureExists("任何/路径"));
        Assert.Equal(new Vector2(128, 32), resources.TextureSize("UI/背包"));
        // Textures without a set size report 64 by 64.
        Assert.Equal(new Vector2(64, 64), resources.TextureSize("任何/路径"));

        var clipboard = new MemoryClipboard();
        Assert.Equal("", clipboard.GetText());
        clipboard.SetText("错误日志\n第二行");
        Assert.Equal("错误日志\n第二行", clipboard.GetText());
    }
}
