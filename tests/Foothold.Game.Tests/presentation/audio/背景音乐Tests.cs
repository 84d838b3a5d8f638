using Foothold.Engine.Hosting;
using Foothold.Engine.Random;
using Foothold.Engine.Services;
using 管理器;

namespace Foothold.Game.Tests.presentation.audio;

public class 背景音乐Tests
{
    /// <summary>A source of a real device as far as the music can see: it says when it is playing.</summary>
    private sealed class 报告播放的音源 : IAudioSource
    {
        public List<string> 播放记录 { get; } = [];
        public string? Clip { get; set; }
        public float Volume { get; set; } = 1f;
        public bool IsPlaying { get; set; }
        public void Play() { 播放记录.Add(Clip!); IsPlaying = true; }
        public void PlayOneShot(string path) { }
        public void Stop() => IsPlaying = false;
    }

    private static 背景音乐 建立(HeadlessHost host, IAudioSource? 音源 = null)
    {
        foreach (var 曲目 in 背景音乐.默认曲目)
        {
            host.Audio.SetClip(曲目, 2f);
        }
        host.Engine.Scenes.Register("音乐场景", scene =>
        {
            var 音乐 = 背景音乐.布置(scene);
            if (音源 is not null)
            {
                音乐.音频源 = 音源;
            }
        });
        host.LoadScene("音乐场景");
        // The scene loads at the end of a frame; the next one is the music's first.
        host.RunFrames(1);
        return host.Scene.FindFirst<背景音乐>()!;
    }

    [Fact]
    public void 第一帧开始播放且听完整首才换下一首()
    {
        GameRandom.Seed(11);
        using var host = new HeadlessHost();
        建立(host);
        Assert.Single(host.Audio.Played);
        Assert.Contains(host.Audio.Played[0], 背景音乐.默认曲目);

        // A silent source never says it is playing: the track's own length is waited out.
        host.RunSeconds(1.5f);
        Assert.Single(host.Audio.Played);
        host.RunSeconds(0.6f);
        Assert.Equal(2, host.Audio.PlayCount);
    }

    [Fact]
    public void 一首结束后会换到别的曲目()
    {
        GameRandom.Seed(3);
        using var host = new HeadlessHost();
        建立(host);
        host.RunSeconds(21f);
        Assert.InRange(host.Audio.PlayCount, 10, 11);
        Assert.All(host.Audio.Played, p => Assert.Contains(p, 背景音乐.默认曲目));
        Assert.True(host.Audio.Played.Distinct().Count() > 1, "音乐一直在放同一首");
    }

    [Fact]
    public void 音源仍在播放时不换曲目()
    {
        GameRandom.Seed(5);
        using var host = new HeadlessHost();
        var 音源 = new 报告播放的音源();
        var 音乐 = 建立(host, 音源);
        Assert.Single(音源.播放记录);
        Assert.Equal(音乐.当前曲目, 音源.Clip);

        host.RunSeconds(5f);
        Assert.Single(音源.播放记录);
        音源.IsPlaying = false;
        host.RunFrames(1);
        Assert.Equal(2, 音源.播放记录.Count);
    }
}
