namespace Quillmere.Engine;

/// <summary>
/// The game's one random source (xoshiro128**), seeded by the host so that a seed and an input give one result.
/// Integer draws exclude the upper bound (a when b ≤ a); real draws include both ends.
/// </summary>
public sealed class GameRandom
{
    uint s0, s1, s2, s3;

    public GameRandom(ulong seed) => Reseed(seed);

    /// <summary>The process's shared source; <see cref="GameProcess.Restart"/> reseeds it with 1.</summary>
    public static GameRandom Shared { get; set; } = new(1);

    /// <summary>The seed this source was last given.</summary>
    public ulong Seed { get; private set; }

    /// <summary>
    /// A new source with a stream of its own, seeded from this one's seed and a salt: its draws never move
    /// this one, so choices that must not steer play (what is heard, say) can draw from it freely.
    /// </summary>
    public GameRandom Branch(ulong salt) => new(Seed ^ salt);

    public void Reseed(ulong seed)
    {
        Seed = seed;
        // splitmix64 spreads any seed over the four words; an all-zero state is impossible afterwards.
        ulong Next()
        {
            seed += 0x9E3779B97F4A7C15UL;
            var z = seed;
            z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
            z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
            return z ^ (z >> 31);
        }
        var a = Next();
        var b = Next();
        s0 = (uint)a;
        s1 = (uint)(a >> 32);
        s2 = (uint)b;
        s3 = (uint)(b >> 32) | 1;
    }

    public uint NextUInt()
    {
        var result = BitRotate(s1 * 5, 7) * 9;
        var t = s1 << 9;
        s2 ^= s0;
        s3 ^= s1;
        s1 ^= s2;
        s0 ^= s3;
        s2 ^= t;
        s3 = BitRotate(s3, 11);
        return result;
    }

    static uint BitRotate(uint x, int k) => (x << k) | (x >> (32 - k));

    /// <summary>A real number in [0, 1], both ends included.</summary>
    public float Value => (NextUInt() >> 8) / (float)((1 << 24) - 1);

    /// <summary>A real number from a to b, both ends included.</summary>
    public float Range(float a, float b) => a + (b - a) * Value;

    /// <summary>An integer from a (inclusive) to b (exclusive); a when b ≤ a.</summary>
    public int Range(int a, int b)
    {
        if (b <= a)
            return a;
        var span = (uint)(b - a);
        return a + (int)((NextUInt() * (ulong)span) >> 32);
    }

    /// <summary>A state that can be restored with <see cref="Restore"/>, for hashing and replays.</summary>
    public (uint, uint, uint, uint) State => (s0, s1, s2, s3);

    public void Restore((uint, uint, uint, uint) state) => (s0, s1, s2, s3) = state;
}
