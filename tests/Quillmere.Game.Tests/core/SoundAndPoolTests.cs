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
        var used = Enumerable.Range(0, 4).Select(_ => sound!.Play(SoundMana.AudioCate.SE, Clip("x"))).ToList();
        Assert.Equal([sound!.auss_se[0], sound.auss_se[1], sound.auss_se[2], sound.auss_se[0]], used);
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
        for (var i = 1; i < picks.Count; i++)
            Assert.NotEqual(picks[i - 1], picks[i]);
        Assert.Null(new SoundPack().GetAudioClip());
    }

    [Fact]
    public void The_pool_hands_out_the_first_inactive_object_and_grows_when_all_are_busy()
    {
        ObjectPool? pool = null;
        var built = 0;
        using var f = new ManagersFixture(s =>
        {
            pool = s.Create("Pool").Add<ObjectPool>();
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
        Assert.Same(a, pool.GetObject(ObjectPool.PoolingObject.Arrow, setActive: false));
        Assert.False(a.ActiveSelf);
        Assert.Same(a, pool.GetObject(ObjectPool.PoolingObject.Arrow));
        Assert.Equal(2, built);
    }
}
