/*
 * Builds sounds by adding instrument voices into one float array and turning it into 16-bit
 * samples. Each instrument method converts its start and duration to sample indexes, computes one
 * sample at a time and passes it to Add, which wraps or drops what falls beyond the end. Voices
 * can be written in any time order, since they sum. Call ToClip after the last voice: it scales by
 * the loudest sample, so it needs the finished mix.
 */
using Foothold.Art.Drawing;

namespace Foothold.Art.Audio;

/// <summary>
/// A float mix buffer with a few instruments and effects written into it. With <see cref="Loops"/>
/// set, anything that rings past the end wraps round to the start, so a music track loops cleanly.
/// </summary>
public sealed class SynthBuffer
{
    private readonly float[] _mix;
    /// <summary>
    /// State of the xorshift generator, advanced by Noise and Reed. The fixed start makes the same
    /// calls in the same order give the same samples; it must not be zero, or the generator would
    /// stay at zero.
    /// </summary>
    private uint _noise = 0x9E3779B9u;

    public SynthBuffer(float seconds, int sampleRate = PcmClip.DefaultSampleRate, bool loops = false)
    {
        SampleRate = sampleRate;
        // At least one sample, so that the modulo in Add never divides by zero.
        _mix = new float[Math.Max(1, (int)(seconds * sampleRate))];
        Loops = loops;
    }

    public int SampleRate { get; }
    public bool Loops { get; }
    public int Length => _mix.Length;

    /// <summary>A tone gliding from one pitch to another with a quick attack and an exponential fall.</summary>
    public void Tone(float start, float duration, float freqFrom, float freqTo, Wave wave, float amp,
        float attack = 0.005f, float decayRate = 0, float vibrato = 0)
    {
        int s0 = (int)(start * SampleRate), n = (int)(duration * SampleRate);
        float phase = 0, dt = 1f / SampleRate;
        // The per-sample ratio that takes the pitch from freqFrom to freqTo in n multiplications,
        // giving a glide even in musical intervals. Both frequencies must be above zero.
        float glide = n > 1 ? MathF.Pow(freqTo / freqFrom, 1f / n) : 1, f0 = freqFrom;
        for (int i = 0; i < n; i++, f0 *= glide)
        {
            float t = i * dt, f = f0;
            if (vibrato > 0) f *= 1 + vibrato * MathF.Sin(t * MathF.Tau * 5.5f);
            // Phase is accumulated, not computed from t, so the wave stays continuous while the
            // pitch moves. The next line wraps it to 0..1, the range Osc expects.
            phase += f * dt;
            phase -= MathF.Floor(phase);
            float env = Envelope(t, duration, attack, decayRate);
            Add(s0 + i, Osc(wave, phase) * amp * env);
        }
    }

    /// <summary>Filtered noise: a low cut-off (0..1) makes rumble, a high one hiss; highpass removes the body.</summary>
    public void Noise(float start, float duration, float amp, float lowpass, bool highpass = false,
        float attack = 0.003f, float decayRate = 0)
    {
        int s0 = (int)(start * SampleRate), n = (int)(duration * SampleRate);
        float lp = 0, dt = 1f / SampleRate;
        for (int i = 0; i < n; i++)
        {
            float white = NextNoise();
            // A one-pole low-pass: at 1 it follows the noise exactly, near 0 it lags and leaves
            // only rumble. Subtracting it from the input leaves the highs.
            lp += (white - lp) * lowpass;
            float v = highpass ? white - lp : lp;
            Add(s0 + i, v * amp * Envelope(i * dt, duration, attack, decayRate));
        }
    }

    /// <summary>A plucked string (Karplus–Strong): noise in a short delay line that softens as it rings.</summary>
    public void Pluck(float start, float duration, float freq, float amp, float damping = 0.996f, uint seed = 1)
    {
        // The delay line holds one cycle, so pitch is rounded to whole samples: 196 Hz at 22050
        // gives 112. Short lines live on the stack, longer ones on the heap.
        int period = Math.Max(2, (int)(SampleRate / freq));
        Span<float> line = period <= 2048 ? stackalloc float[period] : new float[period];
        // Mixing in the period gives notes of different pitch different noise even under the same
        // seed.
        var rng = new ArtRandom(seed * 7919u + (uint)period);
        for (int i = 0; i < period; i++) line[i] = rng.NextFloat() * 2 - 1;
        int s0 = (int)(start * SampleRate), n = (int)(duration * SampleRate);
        float prev = 0;
        for (int i = 0; i < n; i++)
        {
            int j = i % period;
            float cur = line[j];
            // Averaging with the previous sample takes off highs on each pass round the line, and
            // damping takes off level, so the string dulls as it fades.
            line[j] = (cur + prev) * 0.5f * damping;
            prev = cur;
            float fade = i > n - 400 ? (n - i) / 400f : 1;
            Add(s0 + i, cur * amp * fade);
        }
    }

    /// <summary>A soft piano-like note: a few partials, the higher ones dying sooner.</summary>
    public void Piano(float start, float duration, float freq, float amp)
    {
        int s0 = (int)(start * SampleRate), n = (int)(duration * SampleRate);
        float dt = 1f / SampleRate;
        const int Partials = 4;
        // Each partial is a rotating, shrinking phasor: no sine or exponential per sample.
        Span<float> re = stackalloc float[Partials], im = stackalloc float[Partials];
        Span<float> cr = stackalloc float[Partials], ci = stackalloc float[Partials];
        for (int k = 0; k < Partials; k++)
        {
            // Partials are stretched slightly sharp, by 0.07% per step. Their decay rates on the
            // next line are 1.4, 3.0, 4.6 and 6.2 per second.
            float pk = k + 1, w = MathF.Tau * freq * pk * (1 + 0.0007f * k) * dt;
            float decay = MathF.Exp(-(1.4f + 1.6f * k) * dt);
            cr[k] = MathF.Cos(w) * decay;
            ci[k] = MathF.Sin(w) * decay;
            re[k] = 0;
            // Starting levels are 1, 1/4, 1/9 and 1/16. The phasor starts at its crest, and the
            // attack ramp below hides the jump.
            im[k] = 1f / (pk * pk);
        }
        for (int i = 0; i < n; i++)
        {
            float v = 0;
            for (int k = 0; k < Partials; k++)
            {
                // One complex multiplication turns and shrinks the phasor. The new real part waits
                // in r because the next line still needs the old one.
                float r = re[k] * cr[k] - im[k] * ci[k];
                im[k] = re[k] * ci[k] + im[k] * cr[k];
                re[k] = r;
                v += im[k];
            }
            float t = i * dt;
            float attack = MathF.Min(1, t / 0.004f), release = i > n - 600 ? (n - i) / 600f : 1;
            Add(s0 + i, v * amp * attack * release);
        }
    }

    /// <summary>A breathy reed lead: a softened sawtooth with vibrato and a swell.</summary>
    public void Reed(float start, float duration, float freq, float amp)
    {
        int s0 = (int)(start * SampleRate), n = (int)(duration * SampleRate);
        float dt = 1f / SampleRate, phase = 0, lp = 0;
        for (int i = 0; i < n; i++)
        {
            float t = i * dt;
            // Vibrato grows in over the first third of a second, so the note starts steady.
            float f = freq * (1 + 0.006f * MathF.Sin(t * MathF.Tau * 5f) * MathF.Min(1, t * 3));
            phase += f * dt;
            phase -= MathF.Floor(phase);
            float raw = Osc(Wave.Saw, phase) * 0.7f + Osc(Wave.Square, phase) * 0.3f + NextNoise() * 0.06f;
            lp += (raw - lp) * 0.12f;
            // Swells over 60 ms and falls over the last 120 ms; a note shorter than both together
            // is shaped by the two at once.
            float env = MathF.Min(1, t / 0.06f) * MathF.Min(1, (duration - t) / 0.12f);
            Add(s0 + i, lp * amp * env);
        }
    }

    public void Kick(float start, float amp) => Tone(start, 0.32f, 110, 42, Wave.Sine, amp, 0.002f, 11);
    public void Hat(float start, float amp) => Noise(start, 0.06f, amp, 0.5f, true, 0.001f, 60);
    public void Brush(float start, float amp) => Noise(start, 0.18f, amp, 0.35f, true, 0.004f, 18);

    /// <summary>Scales to the given peak and converts to 16-bit; a short fade at both ends avoids clicks.</summary>
    public PcmClip ToClip(float peak = 0.8f)
    {
        float max = 0;
        foreach (float v in _mix) max = MathF.Max(max, MathF.Abs(v));
        // A silent mix gets gain 0, which avoids dividing by zero.
        float gain = max > 0 ? peak / max : 0;
        var samples = new short[_mix.Length];
        // A looping clip gets no fade, since that would leave a dip at the seam. Otherwise the
        // fade is 5 ms, or a quarter of a very short clip; at 0 neither fade branch runs.
        int fade = Loops ? 0 : Math.Min(_mix.Length / 4, SampleRate / 200);
        for (int i = 0; i < _mix.Length; i++)
        {
            float v = _mix[i] * gain;
            if (i < fade) v *= i / (float)fade;
            if (i >= _mix.Length - fade) v *= (_mix.Length - 1 - i) / (float)fade;
            samples[i] = (short)Math.Clamp((int)MathF.Round(v * 32767f), -32767, 32767);
        }
        return new PcmClip(samples, SampleRate);
    }

    private void Add(int index, float v)
    {
        // A loop wraps the index: sample 1005 of a 1000-sample buffer lands on 5. Otherwise the
        // unsigned comparison rejects negative and too-large indexes in one test.
        if (Loops) index %= _mix.Length;
        else if ((uint)index >= (uint)_mix.Length) return;
        _mix[index] += v;
    }

    /// <summary>
    /// Multiplies a linear attack, an exponential decay and an 8 ms release before the duration
    /// ends. An attack or decay rate of 0 switches that part off, and the release is held at 0 or
    /// above so it can't flip the sign.
    /// </summary>
    private static float Envelope(float t, float duration, float attack, float decayRate)
    {
        float a = attack > 0 ? MathF.Min(1, t / attack) : 1;
        float d = decayRate > 0 ? MathF.Exp(-t * decayRate) : 1;
        float r = MathF.Min(1, (duration - t) / 0.008f);
        return a * d * MathF.Max(0, r);
    }

    /// <summary>
    /// Expects a phase from 0 up to 1. Square and saw peak at 0.6 and 0.7, against 1 for triangle
    /// and sine.
    /// </summary>
    private static float Osc(Wave wave, float phase) => wave switch
    {
        Wave.Square => phase < 0.5f ? 0.6f : -0.6f,
        Wave.Saw => (phase * 2 - 1) * 0.7f,
        Wave.Triangle => 1 - 4 * MathF.Abs(phase - 0.5f),
        _ => MathF.Sin(phase * MathF.Tau),
    };

    private float NextNoise()
    {
        _noise ^= _noise << 13;
        _noise ^= _noise >> 17;
        _noise ^= _noise << 5;
        // The upper 24 bits, which a float holds exactly, map to -1 up to just under 1.
        return (_noise >> 8) * (2f / 16777216f) - 1f;
    }
}
