namespace Marzipop.Engine;

/// <summary>
/// A small, fast generator whose sequence is fixed by its seed on every platform and runtime version,
/// so that a game replays exactly from a seed. Rules and cosmetics each draw from their own one.
/// </summary>
public sealed class Chance
{
    ulong state0, state1;

    public Chance(ulong seed) => Reseed(seed);

    /// <summary>The generator that the game rules draw from.</summary>
    public static Chance Rules => Runtime.Current.Rules;

    /// <summary>The generator for looks only: particles, wobbles, idle fidgets. Drawing from it never changes play.</summary>
    public static Chance Cosmetic => Runtime.Current.Cosmetic;

    public void Reseed(ulong seed)
    {
        state0 = SplitMix(ref seed);
        state1 = SplitMix(ref seed);
        if ((state0 | state1) == 0)
            state1 = 1;
    }

    public ulong NextBits()
    {
        // xorshift128+
        ulong s1 = state0, s0 = state1;
        state0 = s0;
        s1 ^= s1 << 23;
        state1 = s1 ^ s0 ^ (s1 >> 17) ^ (s0 >> 26);
        return state1 + s0;
    }

    /// <summary>A whole number from <paramref name="min"/> up to but not including <paramref name="max"/>; min when the range is empty.</summary>
    public int Range(int min, int max)
    {
        if (max <= min)
            return min;
        var span = (ulong)((long)max - min);
        return (int)(min + (long)(NextBits() % span));
    }

    /// <summary>A float from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value01Inclusive();

    /// <summary>A float in [0, 1).</summary>
    public float Value => (NextBits() >> 40) * (1f / (1 << 24));

    float Value01Inclusive() => (NextBits() >> 40) * (1f / ((1 << 24) - 1));

    public bool Chancing(float probability) => Value < probability;

    static ulong SplitMix(ref ulong x)
    {
        ulong z = x += 0x9E3779B97F4A7C15;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
        return z ^ (z >> 31);
    }

    /// <summary>A well-mixed hash of a seed and an index, for looks that are a pure function of their number.</summary>
    public static uint Hash(uint seed, uint index)
    {
        ulong x = ((ulong)seed << 32) | index;
        return (uint)(SplitMix(ref x) >> 16);
    }

    /// <summary><see cref="Hash"/> as a float in [0, 1).</summary>
    public static float Hash01(uint seed, uint index) => (Hash(seed, index) >> 8) * (1f / (1 << 24));
}
