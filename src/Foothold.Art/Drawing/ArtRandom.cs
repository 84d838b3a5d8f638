namespace Foothold.Art.Drawing;

/// <summary>A small seeded generator so every picture and tune comes out the same on every run.</summary>
public sealed class ArtRandom
{
    private uint _state;

    public ArtRandom(uint seed) => _state = seed == 0 ? 0x1234567u : seed;

    public uint NextUInt()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return _state;
    }

    public float NextFloat() => StableHash.Unit(NextUInt());
    public float Range(float min, float max) => min + (max - min) * NextFloat();
    public int Range(int min, int maxExclusive) => min + (int)(NextUInt() % (uint)(maxExclusive - min));
    public bool Chance(float p) => NextFloat() < p;
}
