namespace Foothold.Engine.Random;

/// <summary>
/// The game's one random generator. Integer draws exclude the upper bound, float draws include
/// both bounds. The game itself never seeds it, so every run differs; tests and the simulator call
/// <see cref="Seed"/> to make a run repeatable.
/// </summary>
/// <remarks>
/// The generator belongs to the calling thread. The whole game runs on the main thread, so for
/// the game it is one generator; parallel tests each get their own and cannot disturb each other.
/// </remarks>
public static class GameRandom
{
    /// <summary>Float draws take 24 random bits: every float step in [0, 1] including 1 itself.</summary>
    internal const int FloatSteps = 1 << 24;

    [ThreadStatic] private static System.Random? t_generator;

    private static System.Random Generator => t_generator ??= new System.Random();

    /// <summary>Restarts the sequence from a seed. Never called by the game.</summary>
    public static void Seed(int seed) => t_generator = new System.Random(seed);

    /// <summary>An integer in [min, max); min when max ≤ min.</summary>
    public static int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : Generator.Next(minInclusive, maxExclusive);

    /// <summary>A float in [min, max], both ends reachable. Bounds given the other way round are swapped.</summary>
    public static float Range(float min, float max) => Lerp(min, max, Generator.Next(FloatSteps));

    /// <summary>A float in [0, 1], both ends reachable.</summary>
    public static float Value => FromBits(Generator.Next(FloatSteps));

    /// <summary>Maps 24 random bits onto [0, 1]: 0 → 0 and 2^24 − 1 → 1.</summary>
    internal static float FromBits(int bits) => bits / (float)(FloatSteps - 1);

    internal static float Lerp(float min, float max, int bits)
    {
        if (min > max) (min, max) = (max, min);
        if (bits >= FloatSteps - 1) return max;
        float v = min + (max - min) * FromBits(bits);
        // Rounding in the multiply can step just outside the range; the ends are promised.
        return Math.Clamp(v, min, max);
    }
}
