/*
 * Lays out a fixed 44-byte header followed by the samples in one array sized up front. The small
 * helpers write at absolute offsets, little-endian for numbers, so the offsets here and HeaderSize
 * must change together.
 */
namespace Foothold.Art.Encoding;

/// <summary>Writes a clip as a RIFF WAVE file: 16-bit PCM, one channel.</summary>
public static class WavWriter
{
    public const int HeaderSize = 44;

    public static byte[] Encode(PcmClip clip)
    {
        int dataBytes = clip.Samples.Length * 2;
        var bytes = new byte[HeaderSize + dataBytes];
        var s = bytes.AsSpan();
        Ascii(s, 0, "RIFF");
        // The RIFF size leaves out its own first 8 bytes: 44 - 8 = 36, plus the data.
        Int(s, 4, 36 + dataBytes);
        Ascii(s, 8, "WAVE");
        Ascii(s, 12, "fmt ");
        Int(s, 16, 16);
        Short(s, 20, 1); // PCM
        Short(s, 22, 1); // mono
        Int(s, 24, clip.SampleRate);
        // Bytes per second: one channel of two-byte samples, so 44100 Hz would give 88200.
        Int(s, 28, clip.SampleRate * 2);
        Short(s, 32, 2);
        Short(s, 34, 16);
        Ascii(s, 36, "data");
        Int(s, 40, dataBytes);
        for (int i = 0; i < clip.Samples.Length; i++) Short(s, HeaderSize + 2 * i, clip.Samples[i]);
        return bytes;
    }

    public static void Save(PcmClip clip, string file) => File.WriteAllBytes(file, Encode(clip));

    private static void Ascii(Span<byte> s, int at, string text)
    {
        for (int i = 0; i < text.Length; i++) s[at + i] = (byte)text[i];
    }

    private static void Int(Span<byte> s, int at, int v) => System.Buffers.Binary.BinaryPrimitives.WriteInt32LittleEndian(s[at..], v);
    private static void Short(Span<byte> s, int at, int v) => System.Buffers.Binary.BinaryPrimitives.WriteInt16LittleEndian(s[at..], (short)v);
}
