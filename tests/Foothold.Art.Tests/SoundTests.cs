/*
 * Checks the generated sounds by measuring them: length, peak level, loudness and a quiet ending,
 * plus repeatability and the refusal of unknown paths. Effects and music tracks pass through the
 * same AssertHealthy check after their own length limits. The WAV writer is tested apart from the
 * generator, with a tiny hand-made clip whose header bytes can be worked out on paper.
 */
using Foothold.Art.Encoding;

namespace Foothold.Art.Tests;

public sealed class SoundTests
{
    /// <summary>
    /// Static, because xUnit creates a new test object per case and would otherwise build a
    /// generator each time.
    /// </summary>
    private static readonly GeneratedSound Sound = new();

    public static TheoryData<string> EffectNames() =>
        new(["背包", "厕所", "吃东西", "捡废品", "垃圾箱", "买东西", "烟", "饮品", "偷窃失败", "偷窃成功", "公交车",
             "乞讨", "帮助", "拒绝", "蔑视", "无视", "撬车", "撬车成功", "过夜", "收钱", "选择", "升级"]);

    [Theory]
    [MemberData(nameof(EffectNames))]
    public void EveryEffectIsAShortAudibleUnclippedClip(string name)
    {
        Assert.True(Sound.TryGetClip("SFX/" + name, out var clip));
        Assert.InRange(clip.LengthSeconds, 0.03f, 3f);
        AssertHealthy(clip);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void MusicTracksAreHalfAMinuteToAMinute(int track)
    {
        Assert.True(Sound.TryGetClip($"Music/{track}", out var clip));
        Assert.InRange(clip.LengthSeconds, 30f, 60f);
        AssertHealthy(clip);
    }

    [Fact]
    public void TracksDifferAndComeOutTheSameEachTime()
    {
        Sound.TryGetClip("Music/0", out var a);
        Sound.TryGetClip("Music/1", out var b);
        // Tracks of different length already differ, so an empty array is compared and the
        // assertion passes; only equal lengths need the samples compared.
        Assert.NotEqual(a.Samples.Length == b.Samples.Length ? a.Samples : [], b.Samples);
        var again = new GeneratedSound();
        again.TryGetClip("Music/0", out var a2);
        Assert.Equal(a.Samples, a2.Samples);
    }

    /// <summary>
    /// The last path is a real effect name without its "SFX/" prefix, which must not be enough to
    /// find it.
    /// </summary>
    [Theory]
    [InlineData("SFX/不存在")]
    [InlineData("Music/3")]
    [InlineData("背包")]
    public void UnknownClipsAreRefused(string path) => Assert.False(Sound.TryGetClip(path, out _));

    [Fact]
    public void WavHeaderDescribesSixteenBitMono()
    {
        var clip = new PcmClip([0, 1000, -1000, short.MaxValue], 22050);
        byte[] wav = WavWriter.Encode(clip);
        // A 44-byte header plus four samples of two bytes.
        Assert.Equal(44 + 8, wav.Length);
        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(wav, 0, 4));
        // The RIFF size leaves out the tag and the size field itself: 52 - 8 = 44.
        Assert.Equal(wav.Length - 8, BitConverter.ToInt32(wav, 4));
        Assert.Equal("WAVEfmt ", System.Text.Encoding.ASCII.GetString(wav, 8, 8));
        Assert.Equal(16, BitConverter.ToInt32(wav, 16));
        Assert.Equal(1, BitConverter.ToInt16(wav, 20));
        Assert.Equal(1, BitConverter.ToInt16(wav, 22));
        Assert.Equal(22050, BitConverter.ToInt32(wav, 24));
        // Bytes per second: 22050 samples * 1 channel * 2 bytes.
        Assert.Equal(44100, BitConverter.ToInt32(wav, 28));
        Assert.Equal(2, BitConverter.ToInt16(wav, 32));
        Assert.Equal(16, BitConverter.ToInt16(wav, 34));
        Assert.Equal("data", System.Text.Encoding.ASCII.GetString(wav, 36, 4));
        Assert.Equal(8, BitConverter.ToInt32(wav, 40));
        // Samples start at 44, so sample 2 is at 44 + 2 * 2 = 48.
        Assert.Equal(-1000, BitConverter.ToInt16(wav, 48));
        Assert.Equal(short.MaxValue, BitConverter.ToInt16(wav, 50));
    }

    private static void AssertHealthy(PcmClip clip)
    {
        int peak = 0;
        double energy = 0;
        foreach (short s in clip.Samples)
        {
            // Widened to int first, because Math.Abs on a short throws for -32768.
            peak = Math.Max(peak, Math.Abs((int)s));
            energy += (double)s * s;
        }
        Assert.InRange(peak, 3000, 30000); // audible, with headroom, never hard against the rail
        // Root mean square, so a single loud click in a silent clip does not pass as audible.
        Assert.True(Math.Sqrt(energy / clip.Samples.Length) > 200);
        // Clips over 20 seconds are exempt from the quiet ending, which covers the music. The peak
        // check above has already ruled out -32768, so Abs cannot throw here.
        Assert.True(Math.Abs(clip.Samples[^1]) < 3000 || clip.LengthSeconds > 20, "clip should end quietly");
    }
}
