using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// Drops an experience orb on the final blow, and one more the first time health falls to half when the kind asks
/// for it. The melee mode's experience falls off with the kills of the kind; the bow modes use a fixed amount.
/// </summary>
public sealed class OnDamagedAction_DropXp : AbsOnDamagedAction
{
    /// <summary>Without a drop point, orbs leave this far above the object.</summary>
    static readonly Vector2 defaultDropOffset = new(0, 0.5f);

    public Transform? dropPos_tf;
    public bool enabledLegacyXp;
    public float legacyXp;
    public bool droppedXpAtHalf { get; private set; }

    public override void OnDamaged(AttackData a)
    {
        float xp;
        if (GamemodeManager.currentGamemode == Gamemode.YellowMelee)
            xp = (a.xp_mult != 0 ? a.xp_mult : 1) * a.damageableParams.CalcUnifiedXp();
        else if (enabledLegacyXp)
            xp = legacyXp;
        else
            return;
        if (a.health_current <= a.health_max * 0.5f && a.damageableParams._dropXpAtHalf && !droppedXpAtHalf)
        {
            droppedXpAtHalf = true;
            Drop(xp);
        }
        if (a.isFinalBlow)
            Drop(xp);
    }

    void Drop(float xp)
    {
        var pos = dropPos_tf is not null ? dropPos_tf.Position2 : Transform.Position2 + defaultDropOffset;
        XpDropper.I.DropXp(xp, pos, !enabledLegacyXp);
    }
}
