/*
 * Checks how particles are emitted, moved, coloured and removed. Build makes a scene with a camera
 * and one particle system that does not start by itself, so particles come only from the Emit and
 * Play calls in a test. Most tests then step the system directly with Advance; the pause test runs
 * whole scene frames, because there the game clock matters. Drawn recovers positions, colours and
 * sizes from the vertices of a rendered frame, so those checks cover drawing as well as
 * simulation.
 */
using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Engine.Tests.Graphics;

public class ParticleSystemTests
{
    static (Scene Scene, ParticleSystem Ps) Build(Action<ParticleSystem> setup)
    {
        ParticleSystem ps = null!;
        var scene = GraphicsWorld.Build(s =>
        {
            // Size 20 shows 40 units, so the 400-pixel drawing in Drawn has 10 pixels per unit and
            // room for the particles these tests send out.
            GraphicsWorld.AddCamera(s, Vector2.Zero, 20);
            ps = s.Create("Sparks").Add<ParticleSystem>();
            ps.PlayOnEnable = false;
            setup(ps);
        });
        return (scene, ps);
    }

    /// <summary>The centres of the drawn particles, in world units (the camera sits at the origin).</summary>
    static List<(Vector2 Centre, Color Color, float Size)> Drawn(Scene scene)
    {
        var list = GraphicsWorld.Draw(scene, 400, 400);
        var cam = scene.FindFirst<Camera>()!;
        var result = new List<(Vector2, Color, float)>();
        // Each particle is a quad of four vertices, and nothing else in these scenes is drawn, so
        // every group of four is one particle.
        for (var i = 0; i + 3 < list.VertexCount; i += 4)
        {
            var v = list.Vertices;
            // Corners i and i + 2 are opposite each other, so their midpoint is the centre even
            // when the quad is turned.
            var c = (v[i].Position + v[i + 2].Position) / 2;
            // Drawn vertices count y from the top while the camera counts it from the bottom, so y
            // is flipped before converting.
            var w = cam.ScreenToWorld(new Vector2(c.X, 400 - c.Y)).XY();
            result.Add((w, v[i].Color, Vector2.Distance(v[i].Position, v[i + 1].Position) / cam.PixelsPerUnit));
        }
        return result;
    }

    [Fact]
    public void EmitLetsOutThatManyUpToTheCapAndEachDiesAtTheEndOfItsLife()
    {
        var (_, ps) = Build(p =>
        {
            p.MaxParticles = 50;
            p.Lifetime = (0.5f, 1f);
        });
        ps.Emit(30);
        ps.Emit(30);
        Assert.Equal(50, ps.ParticleCount);
        // Ages run 0.49, 0.79, then 1.01 seconds. With lifetimes from 0.5 to 1, none has died at
        // the first check, some have at the second, and all have at the third.
        ps.Advance(0.49f);
        Assert.Equal(50, ps.ParticleCount);
        ps.Advance(0.3f);
        Assert.InRange(ps.ParticleCount, 1, 49);
        ps.Advance(0.22f);
        Assert.Equal(0, ps.ParticleCount);
        ps.Emit(-3);
        Assert.Equal(0, ps.ParticleCount);
        // Lowering the cap drops the extra particles rather than overrunning the store.
        ps.Emit(40);
        ps.MaxParticles = 10;
        ps.Emit(1);
        ps.Advance(0.1f);
        Assert.Equal(10, ps.ParticleCount);
    }

    [Fact]
    public void RateAndBurstsEmitOverTheCycleAndALoopStartsThemAgain()
    {
        var (_, ps) = Build(p =>
        {
            // Lifetimes far longer than the test mean nothing dies, so the particle count equals
            // the total emitted.
            p.Lifetime = 100;
            p.MaxParticles = 1000;
            p.RateOverTime = 20;
            p.Duration = 1;
            p.Bursts.Add(new ParticleBurst(0, 5));
            // Two rounds of 3, at 0.25 and 0.35 seconds, add 6 to the 5 emitted at the start of
            // the cycle, 11 in all.
            p.Bursts.Add(new ParticleBurst(0.25f, 3, Cycles: 2, Interval: 0.1f));
        });
        ps.Play();
        // One and a half cycles: 30 from the rate, 11 from each cycle's bursts.
        for (var i = 0; i < 75; i++)
            ps.Advance(0.02f);
        // One particle fewer is accepted, because summing many small steps can leave the last one
        // just short of due.
        Assert.InRange(ps.ParticleCount, 30 + 22 - 1, 30 + 22);
        // A system that stops looping finishes its cycle and stops.
        ps.Loop = false;
        // Another second carries the system past the end of its second cycle at 2 seconds. The
        // rate adds only the 10 still due, making 40, and no third set of bursts starts.
        for (var i = 0; i < 50; i++)
            ps.Advance(0.02f);
        Assert.False(ps.IsPlaying);
        Assert.InRange(ps.ParticleCount, 40 + 22 - 2, 40 + 22);
    }

    [Theory]
    [InlineData(ParticleShape.Circle)]
    [InlineData(ParticleShape.Cone)]
    [InlineData(ParticleShape.Box)]
    public void EachShapeStartsParticlesInsideItAndSendsThemItsWay(ParticleShape shape)
    {
        var (scene, ps) = Build(p =>
        {
            p.Shape = shape;
            p.Radius = 2;
            p.Angle = 30;
            p.BoxSize = new Vector2(4, 1);
            p.Speed = 1;
            p.Lifetime = 10;
            p.MaxParticles = 200;
        });
        // Turned a quarter to the left, the system's up points along −x.
        ps.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        ps.Emit(200, new Vector3(5, 5, 0));
        var starts = Drawn(scene).Select(d => d.Centre).ToList();
        // At speed 1 for one second, each particle's displacement is its unit direction. None dies
        // within that second, so index i is the same particle in both lists.
        ps.Advance(1f);
        var moved = Drawn(scene).Select(d => d.Centre).ToList();
        Assert.Equal(200, starts.Count);
        for (var i = 0; i < starts.Count; i++)
        {
            var at = starts[i] - new Vector2(5, 5);
            var dir = moved[i] - starts[i];
            switch (shape)
            {
                case ParticleShape.Circle:
                    Assert.True(at.Length() <= 2.01f);
                    // Close to the centre the outward direction is too sensitive to rounding to
                    // compare, so those particles are skipped.
                    Assert.True(at.Length() < 0.05f || Vector2.Dot(Vector2.Normalize(at), dir) > 0.99f);
                    break;
                case ParticleShape.Cone:
                    // The cone starts particles on a line across its direction, which the quarter
                    // turn lays along y. Half a degree of slack is added to the 30-degree angle.
                    Assert.True(MathF.Abs(at.X) < 0.01f && MathF.Abs(at.Y) <= 2.01f);
                    Assert.True(Vector2.Dot(dir, -Vector2.UnitX) >= MathF.Cos(30.5f * Mathx.Deg2Rad));
                    break;
                default:
                    // The turn swaps the box's sides: 4 by 1 becomes 1 wide and 4 tall, so the
                    // limits are 0.5 and 2 plus slack.
                    Assert.True(MathF.Abs(at.X) <= 0.51f && MathF.Abs(at.Y) <= 2.01f);
                    Assert.True(Vector2.Distance(dir, -Vector2.UnitX) < 0.01f);
                    break;
            }
        }
    }

    [Fact]
    public void GravityColourAndSizeOverLifeShapeTheFlight()
    {
        var (scene, ps) = Build(p =>
        {
            p.Speed = 0;
            p.Gravity = 1;
            p.Lifetime = 2;
            p.Size = 0.5f;
            p.ColorOverLife = ColorGradient.Line(Color.White, Color.Red.WithAlpha(0));
            p.SizeOverLife = ValueCurve.Line(1, 3);
        });
        ps.Emit(1, Vector3.Zero);
        // The step count affects the result: two half-second steps fall about 7.36 units, while a
        // single one-second step would fall 9.81.
        ps.Advance(0.5f);
        ps.Advance(0.5f);
        var (centre, color, size) = Drawn(scene).Single();
        // Falling from rest, stepped twice: v = g t at the end of each step.
        Assert.Equal(-(9.80665f * 0.5f * 0.5f + 9.80665f * 1f * 0.5f), centre.Y, 1);
        // At half of its life, alpha and green are midway from 1 to 0, and the size is 0.5 × 2 =
        // 1.
        Assert.Equal(0.5f, color.A, 2);
        Assert.Equal(0.5f, color.G, 2);
        Assert.Equal(1f, size, 1);
    }

    [Fact]
    public void LocalParticlesMoveWithTheirSystemAndWorldOnesStayBehind()
    {
        foreach (var space in new[] { SimulationSpace.Local, SimulationSpace.World })
        {
            var (scene, ps) = Build(p =>
            {
                p.Space = space;
                p.Speed = 0;
                p.Lifetime = 5;
            });
            ps.Emit(1);
            // The speed is zero, so only the system's move can shift the particle: a local one is
            // drawn at x = 3, a world one stays at 0.
            ps.Transform.Position = new Vector3(3, 0, 0);
            ps.Advance(0.1f);
            Assert.Equal(space == SimulationSpace.Local ? 3f : 0f, Drawn(scene).Single().Centre.X, 1);
        }
    }

    [Fact]
    public void APausedGameFreezesItsParticlesUnlessTheyRunOnRealTime()
    {
        var (scene, ps) = Build(p => p.Lifetime = 0.1f);
        ps.Emit(10);
        Time.Scale = 0;
        // This frame is five times the particles' lifetime, so they survive only because game time
        // stands still.
        scene.RunFrame(0.5);
        Assert.Equal(10, ps.ParticleCount);
        ps.UseUnscaledTime = true;
        scene.RunFrame(0.5);
        Assert.Equal(0, ps.ParticleCount);
    }
}
