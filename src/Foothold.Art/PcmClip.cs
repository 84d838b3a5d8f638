namespace Foothold.Art;

/// <summary>A mono 16-bit sound at <see cref="SampleRate"/> samples per second.</summary>
public sealed class PcmClip
{
    public const int DefaultSampleRate = 44100;

    public PcmClip(short[] samples, int sampleRate = DefaultSampleRate)
    {
        Samples = samples;
        SampleRate = sampleRate;
    }

    public short[] Samples { get; }
    public int SampleRate { get; }
    public float LengthSeconds => Samples.Length / (float)SampleRate;
}
