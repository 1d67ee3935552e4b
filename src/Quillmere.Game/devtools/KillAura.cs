using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// The developers' kill aura: while its object is active, every enemy body within its radius is struck through its
/// damager a few times a second, hard enough to fell anything.
/// </summary>
public sealed class KillAura : Component, IStepUpdate
{
    /// <summary>World units around the aura's centre, and game seconds between two strikes.</summary>
    public float radius = 6, strikeEverySec = 0.25f;
    public Damager damager = null!;
    public LayerMask targets = LayerMask.Of(Core.layerIndex_entityMass, Core.layerIndex_entityCore);

    readonly List<Collider> found = [];
    float untilStrike;

    public void StepUpdate()
    {
        untilStrike -= Time.FixedDelta;
        if (untilStrike > 0)
            return;
        untilStrike = strikeEverySec;
        found.Clear();
        Scene.Physics.OverlapCircle(Transform.Position.XY(), radius, targets, found);
        foreach (var col in found)
            if (col.IsAlive)
                damager.OnDetectCollider(col);
    }
}
