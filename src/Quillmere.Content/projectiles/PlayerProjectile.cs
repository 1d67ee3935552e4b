using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// What every pooled projectile the player throws or shoots is built of: a body that falls under gravity with a
/// small trigger at its tip, a sprite child turned along the flight and dressed in the worn decoration, its dier
/// back to the pool, the destroyer that ends its life, and the angler that turns it. Each projectile adds its own
/// damager (and anything else it needs) between <see cref="Begin"/> and <see cref="Finish"/>.
/// </summary>
public static class PlayerProjectile
{
    /// <summary>The parts <see cref="Begin"/> builds, for the damager and the rest to wire to.</summary>
    public readonly record struct Parts(Body Rb, SceneObject Sprite, SpriteRenderer Sr, Dier_Projectile Dier);

    /// <summary>The parts <see cref="Finish"/> builds.</summary>
    public readonly record struct Ends(ProjectileDestroyer Destroyer, ArrowAngler Angler, DecoWearer Wearer);

    /// <summary>
    /// The falling body, its tip trigger (<paramref name="tipRadius"/> world units), any <paramref name="solid"/>
    /// collider of the projectile's own beside it, the sprite and the dier.
    /// </summary>
    public static Parts Begin(SceneObject root, float tipRadius, string picture, ObjectPool.PoolingObject pool, Collider? solid = null)
    {
        root.Layer = Core.layerIndex_cProjMass;
        var rb = root.Add(new Body { GravityScale = 1 });
        root.Add(new CircleCollider { Radius = tipRadius, IsTrigger = true });
        if (solid is not null)
            root.Add(solid);

        var sprite = root.CreateChild("Sprite");
        var sr = sprite.Add<SpriteRenderer>();
        sr.Sprite = GameArt.Get(picture);
        sr.SortingLayer = Core.sLayer_charaProjectile;
        sprite.Add<FixedScaleSetter>();
        return new Parts(rb, sprite, sr, root.Add(new Dier_Projectile { pool = pool }));
    }

    /// <summary>
    /// Ends the projectile's life <paramref name="lifeSec"/> seconds of game time after it is sent, stuck or flying,
    /// turns it along its flight and dresses it in what <paramref name="damager"/>'s owner wears.
    /// </summary>
    public static Ends Finish(SceneObject root, Parts parts, Damager damager, float lifeSec)
    {
        var destroyer = root.Add(new ProjectileDestroyer { dier = parts.Dier, untilAutoDestroy = lifeSec });
        var angler = root.Add(new ArrowAngler { rb = parts.Rb, sprite_tf = parts.Sprite.Transform });
        var wearer = parts.Sprite.Add(new DecoWearer { sr = parts.Sr, damager = damager, forShooting = true });
        return new Ends(destroyer, angler, wearer);
    }
}
