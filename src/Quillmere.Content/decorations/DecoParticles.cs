/*
 * Creates twelve particle systems under one child object, all configured by the same helper and
 * differing in shape, colour, life, speed, size, gravity and spin. Decorations.Build calls this
 * once, before any decoration is made, and passes the result to the arrow and knife tables.
 * Decorations that name the same system therefore share one instance, and changing its settings
 * changes them all.
 */
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>The particle systems decorations shed and burst: small white shapes, tinted and moved per kind.</summary>
public sealed class DecoParticles
{
    /// <summary>
    /// Being required, a kind added here won't compile until Build sets it too.
    /// </summary>
    public required ParticleSystem Ember, Frost, Leaf, Blood, Glitter, Dusk, Spark, Smoke, Petal, Bubble, Snow, Sunburst;

    public static DecoParticles Build(SceneObject root)
    {
        var o = root.CreateChild("Decoration Particles");
        return new DecoParticles
        {
            Ember = Make(o, "Ember", "spark", 0xf3, 0x9a, 0x3a, life: (0.3f, 0.6f), speed: (0.2f, 0.6f), size: (0.12f, 0.2f), gravity: -0.3f),
            Frost = Make(o, "Frost", "flake", 0xa8, 0xd0, 0xf0, life: (0.4f, 0.8f), speed: (0.1f, 0.4f), size: (0.12f, 0.2f), gravity: 0.1f),
            Leaf = Make(o, "Leaf", "leaf", 0x9c, 0xbf, 0x6a, life: (0.6f, 1.1f), speed: (0.2f, 0.5f), size: (0.14f, 0.22f), gravity: 0.25f, spin: 180),
            Blood = Make(o, "Blood", "dot", 0xb0, 0x44, 0x5a, life: (0.3f, 0.6f), speed: (0.5f, 2f), size: (0.08f, 0.14f), gravity: 1.2f),
            Glitter = Make(o, "Glitter", "star", 0xff, 0xc8, 0x57, life: (0.3f, 0.7f), speed: (0.1f, 0.4f), size: (0.12f, 0.22f), gravity: 0, spin: 90),
            Dusk = Make(o, "Dusk", "dot", 0x5a, 0x86, 0xc0, life: (0.5f, 0.9f), speed: (0f, 0.15f), size: (0.1f, 0.2f), gravity: 0),
            Spark = Make(o, "Spark", "spark", 0xf4, 0xef, 0xe6, life: (0.15f, 0.35f), speed: (1.5f, 4f), size: (0.1f, 0.16f), gravity: 0.5f),
            Smoke = Make(o, "Smoke", "dot", 0x94, 0x85, 0x97, life: (0.5f, 1f), speed: (0.1f, 0.3f), size: (0.14f, 0.26f), gravity: -0.1f),
            Petal = Make(o, "Petal", "leaf", 0xe0, 0x7a, 0x8a, life: (0.7f, 1.2f), speed: (0.2f, 0.8f), size: (0.14f, 0.2f), gravity: 0.2f, spin: 240),
            Bubble = Make(o, "Bubble", "ring", 0xa8, 0xd0, 0xf0, life: (0.4f, 0.9f), speed: (0.2f, 0.6f), size: (0.12f, 0.24f), gravity: -0.2f),
            Snow = Make(o, "Snow", "flake", 0xf4, 0xef, 0xe6, life: (0.5f, 1f), speed: (0.8f, 2.2f), size: (0.1f, 0.18f), gravity: 0.3f, spin: 120),
            Sunburst = Make(o, "Sunburst", "star", 0xff, 0xf3, 0xc4, life: (0.2f, 0.45f), speed: (1.5f, 3.5f), size: (0.14f, 0.24f), gravity: 0, spin: 200),
        };
    }

    static ParticleSystem Make(SceneObject root, string name, string shape, byte r, byte g, byte b,
        (float, float) life, (float, float) speed, (float, float) size, float gravity, float spin = 0)
    {
        var ps = root.CreateChild(name).Add<ParticleSystem>();
        var color = Color.FromBytes(r, g, b);
        // Kinds may share a picture and differ by tint: Blood, Dusk and Smoke all load
        // "deco/fx/dot".
        ps.Sprite = GameArt.Get("deco/fx/" + shape);
        ps.SortingLayer = Core.sLayer_charaProjectile;
        ps.PlayOnEnable = false;
        // With no rate and no play on enable, a system emits nothing by itself; particles appear
        // when a trail or burst asks for them.
        ps.RateOverTime = 0;
        // The cap belongs to the system, so decorations using the same one draw on the same 120.
        ps.MaxParticles = 120;
        ps.Lifetime = new FloatRange(life.Item1, life.Item2);
        ps.Speed = new FloatRange(speed.Item1, speed.Item2);
        ps.Size = new FloatRange(size.Item1, size.Item2);
        // Spin is mirrored around zero so particles turn either way: Petal's 240 gives -240 to
        // 240, and the default 0 gives no turn.
        ps.AngularVelocity = new FloatRange(-spin, spin);
        ps.Angle = 180;
        ps.Gravity = gravity;
        ps.StartColor = color;
        ps.ColorOverLife = ColorGradient.FadeOut(color, 0.4f);
        return ps;
    }
}
