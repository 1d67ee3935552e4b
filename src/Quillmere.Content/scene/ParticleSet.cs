using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>The particle systems the game emits from by name.</summary>
public static class ParticleSet
{
    static readonly Color Stone = Color.FromBytes(0x94, 0x85, 0x97);
    static readonly Color DarkStone = Color.FromBytes(0x3d, 0x33, 0x44);
    static readonly Color Mud = Color.FromBytes(0x5a, 0x3a, 0x22);

    public static void Assign(ParticleMane p, SceneObject root)
    {
        p.chara_step = Puff(root, "Step", Stone, up: true);
        p.chara_stepBack = Puff(root, "Step Back", Stone, up: false);
        p.chara_step_black = Puff(root, "Step Black", DarkStone, up: true);
        p.chara_step_blackBack = Puff(root, "Step Black Back", DarkStone, up: false);
        p.hit_map = Chips(root, "Map Hit", Stone);
        p.hit_map_black = Chips(root, "Map Hit Black", DarkStone);
        p.mud = Chips(root, "Mud", Mud);
        GunRay(p, root);
        MotherBeam(p, root);
    }

    static readonly Color BeamCore = Color.FromBytes(0xff, 0xd8, 0xd0), BeamRed = Color.FromBytes(0xff, 0x3a, 0x2a);
    static readonly Color MistPurple = Color.FromBytes(0xc8, 0x9a, 0xd0, 0x80);

    /// <summary>
    /// Mother's beam: a glowing bead at each step of the ray that dies fast (the beam is fired anew every 70 ms, so the
    /// beads read as one solid line), sparks and splashes where it strikes, and a wisp of her mist.
    /// </summary>
    static void MotherBeam(ParticleMane p, SceneObject root)
    {
        var beam = System(root, "Mother Laser");
        beam.Lifetime = new FloatRange(0.08f, 0.14f);
        beam.Speed = new FloatRange(0, 0.3f);
        beam.Size = new FloatRange(0.35f, 0.5f);
        beam.Angle = 180;
        beam.StartColor = BeamCore;
        beam.StartColorOther = BeamRed;
        beam.ColorOverLife = ColorGradient.FadeOut(BeamRed, 0.4f);
        beam.MaxParticles = 1200;
        beam.SortingLayer = "Aiming Arrow";
        p.motherLaser = beam;
        var hit = Sparks(root, "Mother Laser Hit", new(0.12f, 0.3f), new(2f, 6f), new(0.1f, 0.22f), 1.2f, 0.3f);
        hit.StartColor = BeamCore;
        hit.ColorOverLife = ColorGradient.FadeOut(BeamRed, 0.3f);
        hit.MaxParticles = 200;
        p.motherLaserHit = hit;
        var mist = System(root, "Mother Mist");
        mist.Lifetime = new FloatRange(1.2f, 2.4f);
        mist.Speed = new FloatRange(0.1f, 0.4f);
        mist.Size = new FloatRange(0.6f, 1.2f);
        mist.Angle = 180;
        mist.StartColor = MistPurple;
        mist.ColorOverLife = ColorGradient.FadeOut(MistPurple, 0.5f);
        p.motherMist = mist;
    }

    static readonly Color RayHot = Color.FromBytes(0xff, 0xf3, 0xc4), RayEnd = Color.FromBytes(0xff, 0xc8, 0x57);

    /// <summary>The gun's shot: a thin line that fades in a tenth of a second, a flash at the muzzle and sparks where it ends.</summary>
    static void GunRay(ParticleMane p, SceneObject root)
    {
        var line = root.CreateChild("Gun Ray").Add(new LineRenderer
        {
            UseWorldSpace = true,
            StartWidth = 2.5f * Core.PIXEL,
            EndWidth = 1.2f * Core.PIXEL,
            // The fade lowers only the far end's alpha, so the muzzle's end starts clear and the line reads as a streak.
            StartColor = RayHot with { A = 0 },
            EndColor = Color.White with { A = 0 },
        });
        line.SortingLayer = "Aiming Arrow";
        p.gunRay_lr = line;

        p.gunMuzzleFlash = Sparks(root, "Gun Muzzle Flash", new(0.05f, 0.12f), new(0.5f, 2.5f), new(0.12f, 0.3f), 0, 0.2f);
        p.gunRayEnd = Sparks(root, "Gun Ray End", new(0.1f, 0.3f), new(2f, 5f), new(0.06f, 0.12f), 0.8f, 0.4f);
    }

    /// <summary>Hot sparks thrown every way, over everything in the world, cooling to lamp yellow as they fade.</summary>
    internal static ParticleSystem Sparks(SceneObject root, string name, FloatRange life, FloatRange speed, FloatRange size, float gravity, float fadeFrom)
    {
        var ps = System(root, name);
        ps.Lifetime = life;
        ps.Speed = speed;
        ps.Size = size;
        ps.Angle = 180;
        ps.Gravity = gravity;
        ps.StartColor = RayHot;
        ps.ColorOverLife = ColorGradient.FadeOut(RayEnd, fadeFrom);
        ps.SortingLayer = "Aiming Arrow";
        return ps;
    }

    static ParticleSystem System(SceneObject root, string name)
    {
        var ps = root.CreateChild(name).Add<ParticleSystem>();
        ps.Sprite = GameArt.Atlas.TryGet("fx/step", out var step) ? step : GameArt.Atlas["fx/dust"];
        ps.SortingLayer = "Mob";
        ps.PlayOnEnable = false;
        ps.RateOverTime = 0;
        ps.MaxParticles = 80;
        return ps;
    }

    /// <summary>Soft dust at the feet: in front of the player, or behind. The surfaces' footsteps use it too.</summary>
    public static ParticleSystem Puff(SceneObject root, string name, Color color, bool up)
    {
        var ps = System(root, name);
        ps.Lifetime = new FloatRange(0.35f, 0.7f);
        ps.Speed = new FloatRange(0.4f, 1.2f);
        ps.Size = new FloatRange(0.2f, 0.35f);
        ps.Angle = up ? 70 : 80;
        ps.Gravity = 0.1f;
        ps.StartColor = color;
        ps.ColorOverLife = ColorGradient.FadeOut(color, 0.3f);
        ps.SortingOrder = up ? 0 : -5;
        return ps;
    }

    /// <summary>Little chips thrown off a surface that was hit.</summary>
    static ParticleSystem Chips(SceneObject root, string name, Color color)
    {
        var ps = System(root, name);
        ps.Lifetime = new FloatRange(0.25f, 0.6f);
        ps.Speed = new FloatRange(1.5f, 3.5f);
        ps.Size = new FloatRange(0.08f, 0.16f);
        ps.Angle = 70;
        ps.Gravity = 1.2f;
        ps.StartColor = color;
        ps.ColorOverLife = ColorGradient.FadeOut(color, 0.6f);
        return ps;
    }
}
