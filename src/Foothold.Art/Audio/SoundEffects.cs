/*
 * Synthesises a short sound for a given name. Make picks a recipe by name, creates a SynthBuffer
 * of the needed length, mixes tones and noise bursts into it at set start times, and converts the
 * result to a clip. Layers add up where they overlap, and anything past the buffer's end is
 * dropped because these buffers don't loop.
 */
namespace Foothold.Art.Audio;

/// <summary>The short synthesised effects, one per sound name the game plays.</summary>
public static class SoundEffects
{
    /// <summary>
    /// Each name here has its own case in Make; a name added without one would get the fallback
    /// beep.
    /// </summary>
    public static readonly string[] Names =
    [
        "背包", "厕所", "吃东西", "捡废品", "垃圾箱", "买东西", "烟", "饮品", "偷窃失败", "偷窃成功", "公交车",
        "乞讨", "帮助", "拒绝", "蔑视", "无视", "撬车", "撬车成功", "过夜", "收钱", "选择", "升级",
    ];

    /// <summary>
    /// The final conversion scales the whole mix to a fixed peak, so the amplitudes in a recipe set
    /// only the balance between its layers, not the loudness. Doubling all of them in one case
    /// changes nothing audible.
    /// </summary>
    public static PcmClip Make(string name)
    {
        SynthBuffer b;
        switch (name)
        {
            case "背包": // a zip, then cloth rustle
                b = new SynthBuffer(0.55f);
                // Bursts of 14 ms start every 18 ms, and the 4 ms gaps make the separate teeth.
                // The last ends at 0.248 s, just before the rustle.
                for (int i = 0; i < 14; i++) b.Noise(i * 0.018f, 0.014f, 0.6f, 0.6f, true, 0.001f, 80);
                b.Noise(0.28f, 0.25f, 0.5f, 0.08f, false, 0.03f, 10);
                break;
            case "厕所": // flush: a rushing swell draining away
                b = new SynthBuffer(1.6f);
                b.Tone(0, 0.06f, 900, 600, Wave.Square, 0.2f, 0.002f, 40);
                // The quarter-second attack makes the swell, and the slow decay drains it until
                // 1.55 s, inside the 1.6 s buffer.
                b.Noise(0.05f, 1.5f, 0.9f, 0.05f, false, 0.25f, 2.2f);
                b.Noise(0.05f, 1.2f, 0.25f, 0.3f, true, 0.15f, 3);
                b.Tone(0.4f, 1.1f, 300, 120, Wave.Sine, 0.15f, 0.2f, 2.5f, 0.03f);
                break;
            case "吃东西": // three munches
                b = new SynthBuffer(0.6f);
                for (int i = 0; i < 3; i++) b.Noise(i * 0.18f, 0.12f, 0.8f, 0.25f, false, 0.005f, 30);
                break;
            case "捡废品": // the clink of a can
                b = new SynthBuffer(0.45f);
                b.Tone(0, 0.4f, 2350, 2300, Wave.Sine, 0.5f, 0.001f, 12);
                // The second partial is about 1.58 times the first, not a whole multiple, which
                // gives a metallic ring; it also dies faster.
                b.Tone(0, 0.3f, 3710, 3700, Wave.Sine, 0.3f, 0.001f, 18);
                b.Noise(0, 0.02f, 0.5f, 0.7f, true, 0.001f, 100);
                break;
            case "垃圾箱": // rummaging, then the lid banging down
                b = new SynthBuffer(0.9f);
                // The cut-off cycles through 0.2, 0.3 and 0.4 so that neighbouring rustles differ.
                // The last ends at 0.47 s, leaving a pause before the lid at 0.6 s.
                for (int i = 0; i < 6; i++) b.Noise(i * 0.08f, 0.07f, 0.5f, 0.2f + (i % 3) * 0.1f, false, 0.003f, 25);
                b.Tone(0.6f, 0.28f, 180, 90, Wave.Triangle, 0.9f, 0.001f, 14);
                b.Noise(0.6f, 0.1f, 0.6f, 0.15f, false, 0.001f, 35);
                break;
            case "买东西": // coins on the counter
                b = new SynthBuffer(0.5f);
                b.Tone(0, 0.3f, 3100, 3100, Wave.Sine, 0.35f, 0.001f, 16);
                b.Tone(0.08f, 0.3f, 2600, 2600, Wave.Sine, 0.35f, 0.001f, 16);
                // The last coin ends at 0.15 + 0.35 = 0.5 s, exactly the buffer's length; a later
                // start would cut it off.
                b.Tone(0.15f, 0.35f, 3500, 3500, Wave.Sine, 0.3f, 0.001f, 14);
                break;
            case "烟": // lighter flick, a flame, a long exhale
                b = new SynthBuffer(1.4f);
                b.Noise(0, 0.03f, 0.9f, 0.8f, true, 0.001f, 120);
                b.Noise(0.05f, 0.3f, 0.3f, 0.1f, false, 0.02f, 6);
                // Runs from 0.55 s to the end of the buffer, with a slow attack so the breath has
                // no hard edge.
                b.Noise(0.55f, 0.85f, 0.5f, 0.06f, false, 0.15f, 2.5f);
                break;
            case "饮品": // gulps
                b = new SynthBuffer(0.75f);
                // Each gulp glides upwards from 220 to 520 Hz, with 80 ms between one and the
                // next.
                for (int i = 0; i < 3; i++) b.Tone(i * 0.22f, 0.14f, 220, 520, Wave.Sine, 0.6f, 0.01f, 14);
                b.Noise(0, 0.7f, 0.08f, 0.1f, false, 0.05f, 3);
                break;
            case "偷窃失败": // an alarm buzz
                b = new SynthBuffer(0.8f);
                // A decay of 0 holds each buzz at full level until its short release; the 50 ms
                // gaps separate the three.
                for (int i = 0; i < 3; i++) b.Tone(i * 0.25f, 0.2f, 880, 700, Wave.Square, 0.5f, 0.003f, 0);
                break;
            case "偷窃成功": // a quick, sly chime
                b = new SynthBuffer(0.5f);
                b.Tone(0, 0.2f, 1318.5f, 1318.5f, Wave.Triangle, 0.5f, 0.002f, 12);
                // About 1.5 times the first note, a perfect fifth up, entering while the first
                // still rings.
                b.Tone(0.09f, 0.35f, 1975.5f, 1975.5f, Wave.Triangle, 0.5f, 0.002f, 9);
                break;
            case "公交车": // engine idle, then the hiss of the doors
                b = new SynthBuffer(2.0f);
                b.Tone(0, 1.6f, 55, 62, Wave.Saw, 0.35f, 0.2f, 0, 0.02f);
                b.Noise(0, 1.6f, 0.4f, 0.02f, false, 0.2f, 0.8f);
                // The hiss starts at 1.3 s, while the engine layers last until 1.6 s, so the two
                // overlap.
                b.Noise(1.3f, 0.6f, 0.5f, 0.6f, true, 0.02f, 5);
                b.Tone(1.85f, 0.12f, 120, 80, Wave.Triangle, 0.5f, 0.002f, 20);
                break;
            case "乞讨": // a soft, hopeful rising pair
                b = new SynthBuffer(0.7f);
                b.Tone(0, 0.35f, 523.25f, 523.25f, Wave.Sine, 0.5f, 0.02f, 5);
                // A major third above the first note (ratio 1.26), starting 0.13 s before that one
                // ends.
                b.Tone(0.22f, 0.45f, 659.25f, 659.25f, Wave.Sine, 0.5f, 0.02f, 4);
                break;
            case "帮助": // a coin drops in the cup, then a warm chime
                b = new SynthBuffer(1.0f);
                b.Tone(0, 0.15f, 2800, 2800, Wave.Sine, 0.35f, 0.001f, 25);
                b.Tone(0.1f, 0.15f, 2900, 2900, Wave.Sine, 0.25f, 0.001f, 25);
                // This tone and the next two start together and form a C major chord.
                b.Tone(0.25f, 0.7f, 523.25f, 523.25f, Wave.Sine, 0.4f, 0.01f, 4);
                b.Tone(0.25f, 0.7f, 659.25f, 659.25f, Wave.Sine, 0.3f, 0.01f, 4);
                b.Tone(0.25f, 0.7f, 783.99f, 783.99f, Wave.Sine, 0.3f, 0.01f, 4);
                break;
            case "拒绝": // a low double buzz
                b = new SynthBuffer(0.5f);
                b.Tone(0, 0.16f, 150, 140, Wave.Square, 0.5f, 0.003f, 4);
                b.Tone(0.22f, 0.2f, 130, 120, Wave.Square, 0.5f, 0.003f, 4);
                break;
            case "蔑视": // a sour slide down
                b = new SynthBuffer(0.7f);
                b.Tone(0, 0.6f, 520, 240, Wave.Saw, 0.4f, 0.01f, 2, 0.02f);
                // Stays about 6% above the first voice all the way down, and the clash makes it
                // sour. Only the first voice has vibrato, so the beating wavers.
                b.Tone(0, 0.6f, 551, 254, Wave.Saw, 0.3f, 0.01f, 2);
                break;
            case "无视": // a short flat tick
                b = new SynthBuffer(0.12f);
                b.Tone(0, 0.08f, 440, 440, Wave.Triangle, 0.5f, 0.001f, 40);
                break;
            case "撬车": // metal scraping on metal
                b = new SynthBuffer(1.2f);
                for (int i = 0; i < 4; i++)
                {
                    // Successive scrapes start higher, at 1200, 1290, 1380 and 1470 Hz, and each
                    // rises further as it goes.
                    b.Tone(i * 0.28f, 0.24f, 1200 + i * 90, 1700 + i * 60, Wave.Saw, 0.25f, 0.02f, 2, 0.01f);
                    b.Noise(i * 0.28f, 0.24f, 0.4f, 0.5f, true, 0.02f, 4);
                }
                break;
            case "撬车成功": // the clunk of a lock giving way
                b = new SynthBuffer(0.5f);
                b.Tone(0, 0.12f, 1900, 1500, Wave.Square, 0.25f, 0.001f, 40);
                // The clunk waits 80 ms after the click, and its noise layer shares that start so
                // both are heard as one hit.
                b.Tone(0.08f, 0.35f, 150, 70, Wave.Triangle, 0.9f, 0.001f, 12);
                b.Noise(0.08f, 0.08f, 0.6f, 0.25f, false, 0.001f, 40);
                break;
            case "过夜": // a lullaby phrase falling to sleep
                b = new SynthBuffer(2.6f);
                float[] fall = [783.99f, 659.25f, 587.33f, 523.25f, 392f];
                // Notes start 0.4 s apart but last 0.9 s, so they blend into each other; the fifth
                // ends at 2.5 s.
                for (int i = 0; i < fall.Length; i++) b.Tone(i * 0.4f, 0.9f, fall[i], fall[i], Wave.Sine, 0.45f, 0.03f, 2.5f);
                // A drone two octaves below 523.25 Hz, held under the phrase for the buffer's full
                // length.
                b.Tone(0, 2.6f, 130.81f, 130.81f, Wave.Sine, 0.2f, 0.4f, 0.6f);
                break;
            case "收钱": // a cash register: key clack, bell, drawer
                b = new SynthBuffer(0.9f);
                b.Noise(0, 0.04f, 0.6f, 0.4f, false, 0.001f, 60);
                b.Tone(0.06f, 0.6f, 2093, 2093, Wave.Sine, 0.5f, 0.001f, 5);
                // An octave above the bell tone, quieter and faster to fade, so it brightens only
                // the strike.
                b.Tone(0.06f, 0.6f, 4186, 4186, Wave.Sine, 0.15f, 0.001f, 8);
                b.Noise(0.35f, 0.3f, 0.5f, 0.15f, false, 0.01f, 10);
                b.Tone(0.6f, 0.1f, 200, 120, Wave.Triangle, 0.4f, 0.001f, 30);
                break;
            case "选择": // a UI click
                b = new SynthBuffer(0.06f);
                // The half-millisecond attack keeps the click sharp.
                b.Tone(0, 0.04f, 1500, 900, Wave.Triangle, 0.6f, 0.0005f, 80);
                break;
            case "升级": // a rising jingle
                b = new SynthBuffer(1.1f);
                float[] rise = [523.25f, 659.25f, 783.99f, 1046.5f];
                for (int i = 0; i < rise.Length; i++)
                {
                    b.Tone(i * 0.1f, 0.6f, rise[i], rise[i], Wave.Square, 0.2f, 0.003f, 5);
                    // Doubles each note an octave higher with a softer sine.
                    b.Tone(i * 0.1f, 0.6f, rise[i] * 2, rise[i] * 2, Wave.Sine, 0.12f, 0.003f, 6);
                }
                // The closing note takes the next 0.1 s step after the four rising ones and ends
                // with the buffer at 1.1 s.
                b.Tone(0.4f, 0.7f, 1046.5f, 1046.5f, Wave.Triangle, 0.35f, 0.005f, 3);
                break;
            default:
                // An unknown name gets a short beep instead of an exception.
                b = new SynthBuffer(0.1f);
                b.Tone(0, 0.1f, 440, 440, Wave.Sine, 0.3f, 0.005f, 20);
                break;
        }
        // Square-wave buzzes sound much louder than their peak suggests, so they are kept lower.
        return b.ToClip(name is "偷窃失败" or "拒绝" ? 0.45f : 0.8f);
    }
}
