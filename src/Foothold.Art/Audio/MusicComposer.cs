using Foothold.Art.Drawing;

namespace Foothold.Art.Audio;

/// <summary>
/// Writes the background tunes: a chord loop, a bass line, a wandering melody on chord tones and
/// soft percussion, each track seamless end to start.
/// </summary>
public static class MusicComposer
{
    public const int TrackCount = 3;
    public const int SampleRate = 22050;

    private enum Lead { Pluck, Piano, Reed }

    private sealed record Style(Lead Lead, float Bpm, int Bars, int Root, bool Minor, int[] Progression, float Swing, uint Seed);

    // Progressions as scale degrees (0 = tonic).
    private static readonly Style[] Styles =
    [
        new(Lead.Pluck, 92, 16, 55, false, [0, 5, 3, 4], 0.12f, 11), // mellow street guitar in G
        new(Lead.Piano, 76, 12, 60, false, [3, 4, 2, 5], 0.2f, 23),  // lo-fi piano in C
        new(Lead.Reed, 68, 12, 57, true, [0, 3, 6, 4], 0.05f, 37),   // lonely harmonica in A minor
    ];

    private static readonly int[] MajorScale = [0, 2, 4, 5, 7, 9, 11];
    private static readonly int[] MinorScale = [0, 2, 3, 5, 7, 8, 10];

    public static PcmClip Compose(int track)
    {
        var s = Styles[Math.Clamp(track, 0, Styles.Length - 1)];
        float beat = 60f / s.Bpm, bar = beat * 4;
        var buf = new SynthBuffer(bar * s.Bars, SampleRate, loops: true);
        var rng = new ArtRandom(s.Seed);
        int[] scale = s.Minor ? MinorScale : MajorScale;
        int melodyDegree = 7;

        for (int b = 0; b < s.Bars; b++)
        {
            int degree = s.Progression[b % s.Progression.Length];
            float t0 = b * bar;
            int chordRoot = Note(s.Root, scale, degree);

            // Chord: a strummed or held triad in the middle register.
            for (int k = 0; k < 3; k++)
            {
                float f = Hz(Note(s.Root, scale, degree + 2 * k));
                switch (s.Lead)
                {
                    case Lead.Pluck:
                        for (int beatIndex = 0; beatIndex < 4; beatIndex += 2)
                            buf.Pluck(t0 + beatIndex * beat + k * 0.018f, beat * 2, f, 0.16f, 0.995f, (uint)(b * 16 + beatIndex * 4 + k));
                        break;
                    case Lead.Piano:
                        buf.Piano(t0 + k * 0.01f, bar, f, 0.14f);
                        buf.Piano(t0 + 2.5f * beat, beat * 1.5f, f, 0.07f);
                        break;
                    default:
                        buf.Tone(t0, bar, f, f, Wave.Triangle, 0.05f, 0.3f, 0.4f);
                        break;
                }
            }

            // Bass on beats one and three.
            float bassHz = Hz(chordRoot - 12);
            buf.Tone(t0, beat * 1.8f, bassHz, bassHz, Wave.Sine, 0.35f, 0.01f, 1.5f);
            buf.Tone(t0 + 2 * beat, beat * 1.8f, bassHz * 1.5f, bassHz * 1.5f, Wave.Sine, 0.22f, 0.01f, 1.5f);

            // Soft percussion: kick, brushed backbeat, a quiet hat on the off-beats.
            for (int i = 0; i < 4; i++)
            {
                if (i % 2 == 0) buf.Kick(t0 + i * beat, s.Lead == Lead.Reed ? 0.25f : 0.45f);
                else buf.Brush(t0 + i * beat, 0.12f);
                buf.Hat(t0 + (i + 0.5f + s.Swing) * beat, 0.05f);
            }

            // Melody: eighth-note slots, mostly stepwise, landing on chord tones on the strong beats.
            // The last bar of every four rests, which gives the tune room to breathe.
            if (b % 4 == 3 && s.Lead != Lead.Reed) continue;
            int slots = s.Lead == Lead.Reed ? 4 : 8;
            float slot = bar / slots;
            for (int i = 0; i < slots; i++)
            {
                if (rng.Chance(s.Lead == Lead.Reed ? 0.15f : 0.3f)) continue;
                bool strong = i % (slots / 2) == 0;
                if (strong)
                {
                    int target = degree + 2 * rng.Range(0, 3) + 7;
                    while (target - melodyDegree > 3) target -= 7;
                    while (melodyDegree - target > 3) target += 7;
                    melodyDegree = target;
                }
                else melodyDegree += rng.Range(-2, 3);
                melodyDegree = Math.Clamp(melodyDegree, 4, 13);
                int held = 1 + (rng.Chance(0.3f) ? 1 : 0);
                float start = t0 + i * slot + (i % 2 == 1 ? s.Swing * slot : 0);
                float hz = Hz(Note(s.Root, scale, melodyDegree));
                switch (s.Lead)
                {
                    case Lead.Pluck: buf.Pluck(start, slot * held + 0.4f, hz, 0.3f, 0.997f, (uint)(b * 31 + i)); break;
                    case Lead.Piano: buf.Piano(start, slot * held + 0.6f, hz * 2, 0.22f); break;
                    default: buf.Reed(start, slot * held * 0.95f, hz, 0.3f); break;
                }
            }
        }
        return buf.ToClip(0.7f);
    }

    private static int Note(int root, int[] scale, int degree)
    {
        int octave = (int)MathF.Floor(degree / 7f);
        return root + 12 * octave + scale[degree - 7 * octave];
    }

    private static float Hz(int midi) => 440f * MathF.Pow(2, (midi - 69) / 12f);
}
