using System.Numerics;
using Quillmere.Content;
using Quillmere.Engine;

namespace Quillmere.Game.Tests.World;

public sealed class MudTriggerTests
{
    /// <summary>Remembers what the mud told it.</summary>
    sealed class MudLog : AbsMudEnterer
    {
        public readonly List<bool> Calls = [];
        protected override void OnSetInMud(bool inMud) => Calls.Add(inMud);
    }

    /// <summary>
    /// A floor from x 0 to 20 with mud lying on it from x 8 to 11, as the Cave Mouth lays it, and a box that slides
    /// along the floor through the mud; <paramref name="withMudState"/> gives the box a mud state.
    /// </summary>
    sealed class MudWorld : IDisposable
    {
        public readonly HeadlessHost Host;
        public Body Walker = null!;
        public MudLog? Log;
        public MudTrigger Trigger = null!;
        public AudioSource Se = null!;

        public MudWorld(bool withMudState, int layer = Game.Core.layerIndex_mapWalker)
        {
            Host = new HeadlessHost(new SceneDefinition("Mud", scene =>
            {
                var map = TextMap.Parse("mud.txt", "legend # . ~\n" + new string('.', 21) + "\n........~~~~.........\n" + new string('#', 21) + "\n");
                CaveRock.Build(scene, map, "rock");
                Trigger = CaveMud.Build(scene, map).Triggers.Single();
                scene.Create("Particles").Add<ParticleMane>();
                var sound = scene.Create("Sound");
                Se = sound.CreateChild("SE").Add<AudioSource>();
                sound.Add(new SoundMana { auss_se = [Se] });

                var o = scene.Create("Walker", new Vector3(4, 1.5f, 0));
                o.Layer = layer;
                Walker = o.Add<Body>();
                Walker.FreezeRotation = true;
                o.Add<BoxCollider>().Size = new Vector2(0.8f, 0.9f);
                if (withMudState)
                    Log = o.Add<MudLog>();
            }));
        }

        /// <summary>Slides the walker right at 4 units a second until it is past <paramref name="x"/>.</summary>
        public void SlideTo(float x) => SlideUntil(() => Walker.Position.X >= x);

        public void SlideUntil(Func<bool> done)
        {
            for (var i = 0; i < 600 && !done(); i++)
            {
                Walker.Velocity = new Vector2(4, Walker.Velocity.Y);
                Host.Step();
            }
        }

        public int Splashes => Trigger.onEnterAndExit_ps!.ParticleCount;

        public void Dispose() => Host.Dispose();
    }

    [Fact]
    public void A_walker_with_a_mud_state_is_told_on_entering_and_leaving_and_splashes_the_floor_each_time()
    {
        using var w = new MudWorld(withMudState: true);
        w.SlideTo(7);
        Assert.Empty(w.Log!.Calls);
        w.SlideUntil(() => w.Log.Calls.Count == 1);
        Assert.Equal([true], w.Log.Calls);
        Assert.InRange(w.Walker.Position.X, 7.4f, 8f);
        Assert.True(w.Log.inMud);
        Assert.Same(w.Trigger.in_sp, w.Log.onEnter_sp);
        Assert.InRange(w.Splashes, 7, 11);
        Assert.Equal(1, w.Se.Transform.Position.Y, 0);

        // The entry's muck has settled by the far side; leaving throws up a splash of its own.
        w.SlideUntil(() => w.Log.Calls.Count == 2);
        Assert.Equal([true, false], w.Log.Calls);
        Assert.False(w.Log.inMud);
        Assert.InRange(w.Walker.Position.X, 12, 13);
        Assert.InRange(w.Splashes, 7, 11);
    }

    [Fact]
    public void A_walker_without_a_mud_state_hears_the_mud_but_raises_no_splash()
    {
        using var w = new MudWorld(withMudState: false);
        var before = w.Se.Transform.Position;
        w.SlideTo(9.5f);
        Assert.NotEqual(before, w.Se.Transform.Position);
        Assert.InRange(w.Se.Transform.Position.X, 7.5f, 9.5f);
        w.SlideTo(14);
        Assert.Equal(0, w.Splashes);
    }

    [Fact]
    public void Something_off_the_walking_layer_enters_mud_silently()
    {
        using var w = new MudWorld(withMudState: true, layer: 0);
        var before = w.Se.Transform.Position;
        w.SlideTo(9.5f);
        Assert.Equal([true], w.Log!.Calls);
        Assert.Equal(before, w.Se.Transform.Position);
    }
}
