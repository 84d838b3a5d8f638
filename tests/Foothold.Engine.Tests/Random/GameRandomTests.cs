/*
 * Checks the ranges and the repeatability of GameRandom. The generator is static and shared, so
 * tests that draw numbers seed it first to get the same sequence on each run.
 */
using Foothold.Engine.Random;

namespace Foothold.Engine.Tests.RandomTests;

public class GameRandomTests
{
    [Fact]
    public void Integer_draws_cover_the_range_and_never_reach_the_upper_bound()
    {
        GameRandom.Seed(7);
        var seen = new HashSet<int>();
        for (int i = 0; i < 2000; i++)
        {
            int v = GameRandom.Range(-2, 3);
            Assert.InRange(v, -2, 2);
            seen.Add(v);
        }
        // The range from -2 up to but without 3 holds five values, and 2000 draws must meet them
        // all.
        Assert.Equal(5, seen.Count);
    }

    /// <summary>
    /// An equal or reversed integer range does not throw.
    /// </summary>
    [Theory]
    [InlineData(5, 5)]
    [InlineData(5, 2)]
    public void Empty_integer_range_gives_the_lower_bound(int min, int max) => Assert.Equal(min, GameRandom.Range(min, max));

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(0.1f, 0.7f)]
    [InlineData(-3.3f, 12.9f)]
    [InlineData(2f, -2f)]
    public void Float_draws_reach_both_ends_exactly(float a, float b)
    {
        // The last row passes its ends in reverse; step 0 must still give the lower end and the
        // last step the upper one.
        float lo = MathF.Min(a, b), hi = MathF.Max(a, b);
        Assert.Equal(lo, GameRandom.Lerp(a, b, 0));
        // Compared exactly, because rounding in the interpolation could otherwise miss or
        // overshoot an end such as 0.7.
        Assert.Equal(hi, GameRandom.Lerp(a, b, GameRandom.FloatSteps - 1));
        GameRandom.Seed(3);
        for (int i = 0; i < 1000; i++) Assert.InRange(GameRandom.Range(a, b), lo, hi);
    }

    [Fact]
    public void Value_maps_24_bits_onto_the_closed_unit_interval()
    {
        Assert.Equal(0f, GameRandom.FromBits(0));
        Assert.Equal(1f, GameRandom.FromBits(GameRandom.FloatSteps - 1));
        // Half of FloatSteps divided by FloatSteps - 1 is slightly more than 0.5, hence the
        // comparison to 6 places.
        Assert.Equal(0.5f, GameRandom.FromBits(GameRandom.FloatSteps / 2), 6);
        GameRandom.Seed(11);
        for (int i = 0; i < 1000; i++) Assert.InRange(GameRandom.Value, 0f, 1f);
    }

    [Fact]
    public void Same_seed_repeats_the_sequence()
    {
        GameRandom.Seed(42);
        var first = Enumerable.Range(0, 5).Select(_ => GameRandom.Range(0, 1000)).ToList();
        GameRandom.Seed(42);
        var second = Enumerable.Range(0, 5).Select(_ => GameRandom.Range(0, 1000)).ToList();
        Assert.Equal(first, second);
    }
}
