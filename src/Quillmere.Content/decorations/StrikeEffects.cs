/*
 * Holds the templates that Decorations.Build registers in the object pool, each pairing an effect
 * component with a sprite renderer on the same root.
 */
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>The pooled flash and ring that some decorations leave where they strike.</summary>
static class StrikeEffects
{
    public static Template Lightning { get; } = new("LightningEffect", root => root.Add(new LightningEffect { sr = Sprite(root, "deco/fx/lightning") }));

    public static Template Wave { get; } = new("WaveEffect", root => root.Add(new WaveEffect { sr = Sprite(root, "deco/fx/wave") }));

    /// <summary>
    /// Runs inside the effect's initializer, so the renderer joins the root before the effect does.
    /// </summary>
    static SpriteRenderer Sprite(SceneObject root, string picture)
    {
        var sr = root.Add<SpriteRenderer>();
        sr.Sprite = GameArt.Get(picture);
        sr.SortingLayer = Core.sLayer_charaProjectile;
        return sr;
    }
}
