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
