namespace Foothold.Art.Drawing;

/// <summary>Hashes that stay the same from run to run, so an item keeps its look across sessions.</summary>
public static class StableHash
{
    public static uint Of(string text)
    {
        uint h = 2166136261u;
        foreach (char ch in text)
        {
            h ^= ch;
            h *= 16777619u;
        }
        return Mix(h);
    }

    public static uint Mix(uint x)
    {
        x ^= x >> 16;
        x *= 0x7feb352du;
        x ^= x >> 15;
        x *= 0x846ca68bu;
        x ^= x >> 16;
        return x;
    }

    public static uint Of(int x, int y, uint seed) => Mix((uint)x * 0x9E3779B1u ^ Mix((uint)y * 0x85EBCA77u ^ seed));

    /// <summary>A value in [0, 1) from a hash.</summary>
    public static float Unit(uint h) => (h >> 8) * (1f / 16777216f);
}
