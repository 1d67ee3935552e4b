using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// The reach of a lashed tongue: a strip along the floor that hurts the player only while the tongue is out.
/// The clip puts it out and in; it also goes in by itself after a while, so a lash cut short never stays out.
/// </summary>
public sealed class TongueReach : Component
{
    /// <summary>Seconds of game time the reach stays out at most.</summary>
    const float longestOutSec = 1.2f;
    static readonly Vector2 force = new(4, 6);

    public Collider reach = null!;
    public EntityFacade e = null!;
    Routine? stow;

    public static void Grow(EnemyParts p, Vector2 centre, Vector2 size)
    {
        var o = p.Walker.Object.CreateChild("Reach");
        o.Layer = CollisionLayers.EnemyTouch;
        var c = o.Add(new BoxCollider { Size = size, Offset = centre, IsTrigger = true });
        c.Enabled = false;
        o.Add(new Damager { damagerType = Damager.DamagerType.Entity, baseDamage = 1, baseForceX_mm = force, baseForceY_mm = force, dier = p.Root.Get<Dier_Entity>() });
        p.AddToRoot(new TongueReach { reach = c, e = p.Hub });
    }

    public void AE_Out()
    {
        if (e.isDead)
            return;
        reach.Enabled = true;
        if (stow is not null)
            StopRoutine(stow);
        stow = StartRoutine(InLater());
    }

    public void AE_In() => reach.Enabled = false;

    IEnumerator<Wait> InLater()
    {
        yield return Wait.Seconds(longestOutSec);
        reach.Enabled = false;
    }
}
