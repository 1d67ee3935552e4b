/*
 * Takes an enemy out of play when Die calls OnDie, and puts it back when Resurrect calls
 * OnResurrect. Death halts the animator and the current state, records the enemy's id and switches
 * off its body colliders, then leaves the visible exit to one chosen dying animation. Resurrection
 * turns the animator and colliders back on and rewinds the animations, but does not take back the
 * recorded id.
 */
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>An enemy's death: its behaviour stops, it is remembered as killed, its body turns passable and it plays its dying animation.</summary>
public sealed class Dier_Entity : AbsDier
{
    public EntityFacade? e;
    public bool dontOverrideAnimationEvenIfBlueMode;
    public AbsEntityDyingAnimation? dyingAnimation;
    public AbsEntityDyingAnimation? dyingAnimationOnCritical;

    readonly List<Collider> colliders = [];

    public override void OnDie(AttackData? a)
    {
        if (e?.ani is { } ani)
            ani.Enabled = false;
        e?.entityStater?.FinishCurrentState();
        if (e?.entityId is { } id && EntityIdManager.Exists)
            EntityIdManager.I.AddAsDeadEntityOnCurrentGamemode(id);
        SetBodyCollidersEnabled(false);
        var chosen = ChooseDyingAnimation(a);
        if (chosen is null)
            Log.Warning("No Dying Animation Attached", this);
        else
            chosen.Play();
    }

    /// <summary>
    /// In blue mode an attached splash wins even over a critical blow, unless the flag forbids it.
    /// A null blow counts as non-critical.
    /// </summary>
    AbsEntityDyingAnimation? ChooseDyingAnimation(AttackData? a)
    {
        if (CharaDataServer.isMode_Blue && !dontOverrideAnimationEvenIfBlueMode && Get<EntityDyingAnimation_Splash>() is { } splash)
            return splash;
        return a is { isCritical: true } ? dyingAnimationOnCritical : dyingAnimation;
    }

    public override void OnResurrect()
    {
        if (e?.ani is { } ani)
            ani.Enabled = true;
        SetBodyCollidersEnabled(true);
        // Which animation played is not remembered, so both are rewound.
        dyingAnimationOnCritical?.Rewind();
        dyingAnimation?.Rewind();
    }

    /// <summary>The enemy's body colliders (layer 11) below this object.</summary>
    void SetBodyCollidersEnabled(bool enabled)
    {
        colliders.Clear();
        Object.GetAllInChildren(colliders, includeInactive: true);
        foreach (var c in colliders)
            if (c.Object.Layer == Core.layerIndex_entityMass)
                c.Enabled = enabled;
        colliders.Clear();
    }
}
