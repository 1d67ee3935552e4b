using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// The decorations of arrows (indexes 0–23, 0 the plain arrow) and knives (from 24), built as children of the
/// decoration manager, with the pooled flash and ring some of them leave where they strike.
/// </summary>
public static class Decorations
{
    public const int ArrowCount = 24;
    /// <summary>The plain knife, given to a record that has chosen no knife decoration.</summary>
    public const int KnifeDefaultIndex = ArrowCount;

    /// <summary>Fills the manager's list; a content mistake (a missing picture or sound) fails here with its name.</summary>
    public static void Build(DecoMane mane, ObjectPool pool)
    {
        var fx = DecoParticles.Build(mane.Object);
        var list = new List<Deco>();
        foreach (var (jp, en, dress) in ArrowDecos.All(fx))
            list.Add(Make(mane.Object, list.Count, jp, en, true, dress));
        foreach (var (jp, en, dress) in KnifeDecos.All(fx))
            list.Add(Make(mane.Object, list.Count, jp, en, false, dress));
        mane.decos = [.. list];
        mane.knifeDefaultDecoIndex = KnifeDefaultIndex;
        pool.poolingTemplates[(int)ObjectPool.PoolingObject.LightningEffect] = StrikeEffects.Lightning;
        pool.poolingTemplates[(int)ObjectPool.PoolingObject.WaveEffect] = StrikeEffects.Wave;
    }

    static Deco Make(SceneObject parent, int index, string jp, string en, bool arrow, Action<Deco> dress)
    {
        var d = parent.CreateChild("Deco " + index + " " + en).Add(new Deco { decoIndex = index, name_jp = jp, name_en = en, isArrowDeco = arrow });
        var look = arrow ? $"deco/arrow/{index:00}" : $"deco/knife/{index - ArrowCount:00}";
        d.enableSprite = true;
        d.sps = [GameArt.Get(look)];
        dress(d);
        return d;
    }

    /// <summary>A trail from a system: puffs every so often, a few particles, scattered a little.</summary>
    internal static TrailParticle Trail(ParticleSystem ps, float every, int most = 2, float behind = 0.9f, float scatter = 0.05f) => new()
    {
        ps = ps,
        interval_mm = new Vector2(every * 0.7f, every * 1.3f),
        count_mm = new Vector2Int(1, most + 1),
        radius_mm = new Vector2(0, scatter),
        offset = new Vector2(-behind, -behind),
    };

    internal static SoundPack Sound(string name) => new() { acs = [GameSounds.Get(name)], vol = 1, pitchRange = 0.15f };

    internal static Sprite Pic(string name) => GameArt.Get(name);
}
