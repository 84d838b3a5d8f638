/*
 * Checks two conversions at the edge of the platform: engine keys to keyboard keys, and 16-bit
 * audio samples to bytes.
 */
using Foothold.Desktop.Audio;
using Foothold.Desktop.Input;
using Foothold.Desktop.Platform;
using EngineKey = Foothold.Engine.Input.Key;

namespace Foothold.Desktop.Tests.Platform;

public class DesktopMappingTests
{
    [Fact]
    public void Every_engine_key_has_exactly_one_keyboard_key()
    {
        foreach (EngineKey key in Enum.GetValues<EngineKey>())
        {
            // Gamepad buttons come from the gamepad, not the keyboard.
            if (key == EngineKey.None || key.ToString().StartsWith("Gamepad", StringComparison.Ordinal)) continue;
            Assert.Single(KeyMap.Pairs, p => p.Engine == key);
        }
        // The loop allows one device per engine key; this adds the reverse, that no device serves
        // two engine keys.
        Assert.Equal(KeyMap.Pairs.Length, KeyMap.Pairs.Select(p => p.Device).Distinct().Count());
    }

    /// <summary>
    /// The low byte comes first: 0x1234 gives 34 12, -1 gives FF FF, and short.MinValue, 0x8000,
    /// gives 00 80.
    /// </summary>
    [Fact]
    public void Samples_become_little_endian_bytes() =>
        Assert.Equal(new byte[] { 0x34, 0x12, 0xFF, 0xFF, 0x00, 0x80 }, MonoGameAudioService.ToBytes([0x1234, -1, short.MinValue]));
}
