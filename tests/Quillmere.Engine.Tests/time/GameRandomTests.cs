/*
 * Checks that equal seeds give equal sequences and that ranges respect their ends.
 */
using Quillmere.Engine;

namespace Quillmere.Engine.Tests.TimeTests;

public sealed class GameRandomTests
{
    [Fact]
    public void One_seed_gives_one_sequence_and_ranges_keep_their_ends()
    {
        var a = new GameRandom(42);
        var b = new GameRandom(42);
        for (var i = 0; i < 100; i++)
            Assert.Equal(a.NextUInt(), b.NextUInt());

        var r = new GameRandom(7);
        // The upper end is excluded for integers, yet an empty range returns its lower end. With
        // 2000 draws, a missing value is practically impossible.
        var ints = Enumerable.Range(0, 2000).Select(_ => r.Range(2, 5)).ToHashSet();
        Assert.Equal([2, 3, 4], ints.Order());
        Assert.Equal(2, r.Range(2, 2));
        Assert.All(Enumerable.Range(0, 2000).Select(_ => r.Range(-1f, 1f)), v => Assert.InRange(v, -1f, 1f));
    }
}
