using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>How a dead enemy leaves: at once, as a fading phantom, as a grey shrunken corpse, or in a splash.</summary>
public abstract class AbsEntityDyingAnimation : Component
{
    /// <summary>Seconds of game time a phantom takes to fade.</summary>
    public const float phantomFadeSec = 1;

    /// <summary>Logged when a dying animation that cannot be undone is asked to.</summary>
    protected const string notSupported = "非対応です";

    public abstract void Play();

    public abstract void Rewind();

    /// <summary>The map walker always stops meeting the player's body; the other colliders follow <paramref name="active"/>.</summary>
    public static void SetColliderActive(Collider? mapWalker_coll, Collider[] other_colls, bool active)
    {
        if (mapWalker_coll is not null)
            mapWalker_coll.Object.Layer = Core.layerIndex_mapWalkerNoCollide;
        foreach (var c in other_colls)
            c.Enabled = active;
    }

    /// <summary>Stuck projectiles go home; the enemy's root (this object's parent) goes dark.</summary>
    public void Hide_Instant()
    {
        Core.ReturnStickingProjectiles(Object);
        (Transform.Parent?.Object ?? Object).SetActive(false);
    }

    public void Hide_Phantom()
    {
        var tweens = Scene.Tweens;
        foreach (var sr in Object.GetAllInChildren<SpriteRenderer>())
            FadeOut(tweens, sr);
        foreach (var p in Object.GetAllInChildren<Dier_Projectile>())
        {
            foreach (var sr in p.Object.GetAllInChildren<SpriteRenderer>())
                FadeOut(tweens, sr);
            // Started on the root object, so that it outlives this enemy.
            if (Core.Exists)
                Core.I.StartRoutine(ReturnLater(p, p.poolGeneration));
        }
        // An enemy its fight already took off the stage (Mother as she falls in a rematch) is gone at once.
        if (Object.ActiveInHierarchy)
            StartRoutine(DeactivateLater());
        else
            Object.SetActive(false);
    }

    static void FadeOut(TweenRunner tweens, SpriteRenderer sr) =>
        tweens.To(sr, () => sr.Color.A, a => sr.Color = sr.Color.WithAlpha(a), 0, phantomFadeSec);

    static IEnumerator<Wait> ReturnLater(Dier_Projectile p, int generation)
    {
        yield return Wait.Seconds(phantomFadeSec);
        // One already sent home (and perhaps shot again) in the meantime is left alone.
        if (p.IsAlive && p.poolGeneration == generation)
            p.BackToPool();
    }

    IEnumerator<Wait> DeactivateLater()
    {
        yield return Wait.Seconds(phantomFadeSec);
        Object.SetActive(false);
    }
}
