/*
 * Tests how SoundMana shares out its audio sources, how SoundPack picks clips and how ObjectPool
 * reuses objects. The sound and pool tests add their component through the fixture's scene
 * callback and keep it in a captured variable, because it exists only once the host has built the
 * scene. Both services carry state between calls, such as whose turn it is or which object is
 * active, so the order of the calls within a test matters.
 */
using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Game.Tests.Core;

public sealed class SoundAndPoolTests
{
    static AudioClip Clip(string name) => new(name, new float[480]);

    [Fact]
    public void Sources_of_a_category_take_turns_and_an_empty_pack_still_takes_one()
    {
        SoundMana? sound = null;
        using var f = new ManagersFixture(s =>
        {
            sound = s.Create("Sound").Add<SoundMana>();
            sound.auss_se = [.. Enumerable.Range(0, 3).Select(i => s.Create($"se{i}", sound.Transform).Add<AudioSource>())];
        });
        // Three sources and four plays: the fourth comes round to the first source again.
        var used = Enumerable.Range(0, 4).Select(_ => sound!.Play(SoundMana.AudioCate.SE, Clip("x"))).ToList();
        Assert.Equal([sound!.auss_se[0], sound.auss_se[1], sound.auss_se[2], sound.auss_se[0]], used);
        // An empty pack has nothing to play but still uses up a turn, source 1. The button sound
        // after it uses none, so the next request gets source 2.
        Assert.Same(sound.auss_se[1], sound.Play(SoundMana.AudioCate.SE, new SoundPack()));
        SoundMana.PlayBtnActionSound(0);
        Assert.Same(sound.auss_se[2], sound.GetAudioSource(SoundMana.AudioCate.SE));
    }

    [Fact]
    public void A_pack_of_two_clips_without_streaks_alternates()
    {
        GameProcess.Restart();
        var pack = new SoundPack { acs = [Clip("a"), Clip("b")] };
        var picks = Enumerable.Range(0, 20).Select(_ => pack.GetAudioClip()!.Name).ToList();
        // With repeats ruled out, two clips leave one choice each time, so no neighbouring picks
        // may match.
        for (var i = 1; i < picks.Count; i++)
            Assert.NotEqual(picks[i - 1], picks[i]);
        Assert.Null(new SoundPack().GetAudioClip());
    }

    [Fact]
    public void What_is_heard_never_moves_the_shared_source_and_one_seed_sounds_alike()
    {
        SoundMana? sound = null;
        using var f = new ManagersFixture(s =>
        {
            sound = s.Create("Sound").Add<SoundMana>();
            sound.auss_se = [s.Create("se", sound.Transform).Add<AudioSource>()];
        });
        var pack = new SoundPack { acs = [Clip("a"), Clip("b"), Clip("c")], pitchRange = 0.2f, allowClipStreak = true };
        List<string> Hear(ulong seed)
        {
            // Sounds depend on the shared source's seed but must not advance it, otherwise playing
            // one would change the game's later random results. State is therefore compared before
            // and after.
            GameRandom.Shared = new GameRandom(seed);
            var before = GameRandom.Shared.State;
            var heard = Enumerable.Range(0, 24).Select(_ =>
            {
                var aus = sound!.Play(SoundMana.AudioCate.SE, pack)!;
                sound.Play(SoundMana.AudioCate.SE, [Clip("x"), Clip("y")], 1, 0.1f);
                // The "R" format keeps the full float value, so even a tiny pitch difference
                // between two runs shows up.
                return pack.lastUsedClipIndex + ":" + aus.Pitch.ToString("R", System.Globalization.CultureInfo.InvariantCulture);
            }).ToList();
            Assert.Equal(before, GameRandom.Shared.State);
            return heard;
        }
        var first = Hear(42);
        // The pack and the source turns carry over from the first run, so equal results also show
        // that this leftover state does not affect what is heard.
        Assert.Equal(first, Hear(42));
        Assert.NotEqual(first, Hear(43));
        Assert.True(first.Distinct().Count() > 3, "the picks and pitches vary");
    }

    [Fact]
    public void The_pool_hands_out_the_first_inactive_object_and_grows_when_all_are_busy()
    {
        ObjectPool? pool = null;
        var built = 0;
        using var f = new ManagersFixture(s =>
        {
            pool = s.Create("Pool").Add<ObjectPool>();
            // Slot 0 of both arrays serves PoolingObject.Arrow: the parent for its objects and the
            // template that builds them, counted by built.
            pool.poolParentTfs[0] = s.Create("Arrows", pool.Transform).Transform;
            pool.poolingTemplates[0] = new Template("Arrow", _ => built++);
        });
        var a = pool!.GetObject(ObjectPool.PoolingObject.Arrow, initialPos: new Vector2(3, 4))!;
        var b = pool.GetObject(ObjectPool.PoolingObject.Arrow)!;
        Assert.NotSame(a, b);
        Assert.Equal(2, built);
        Assert.Equal(new Vector2(3, 4), a.Transform.Position2);
        Assert.InRange(a.Transform.Position.Z, -5f, 0f);
        pool.ReturnObject(a, ObjectPool.PoolingObject.Arrow);
        // Handed out without being activated, the object still counts as free, so the next request
        // gets the same one and nothing new is built.
        Assert.Same(a, pool.GetObject(ObjectPool.PoolingObject.Arrow, setActive: false));
        Assert.False(a.ActiveSelf);
        Assert.Same(a, pool.GetObject(ObjectPool.PoolingObject.Arrow));
        Assert.Equal(2, built);
    }
}
