using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// Mother's vents: once a hit leaves her below a share of her health they start to blow, one free vent at a time,
/// more often the lower her health falls, for the rest of the fight.
/// </summary>
public sealed class OnDamagedAction_EmitGas : AbsOnDamagedAction, IFrameUpdate
{
    public List<MotherGas> gasList = [];
    public float minHealthRatioToBlow = 0.5f;
    /// <summary>Seconds of game time between two puffs at no health and at the threshold.</summary>
    public float blowInterval_min = 1.5f, blowInterval_max = 6;
    public bool isBlowing { get; private set; }
    public float blowIntervalCounter { get; private set; }
    public float currentBlowInterval { get; private set; }

    readonly List<MotherGas> free = [];

    public override void OnDamaged(AttackData a)
    {
        var r = a.damageable.GetHealthRatio();
        if (r >= minHealthRatioToBlow)
            return;
        isBlowing = true;
        var share = minHealthRatioToBlow > 0 ? Math.Clamp(r / minHealthRatioToBlow, 0, 1) : 0;
        currentBlowInterval = blowInterval_min + (blowInterval_max - blowInterval_min) * share;
    }

    public void FrameUpdate()
    {
        if (!isBlowing)
            return;
        blowIntervalCounter += Time.Delta;
        if (blowIntervalCounter <= currentBlowInterval)
            return;
        blowIntervalCounter = 0;
        free.Clear();
        foreach (var g in gasList)
            if (!g.isEmitting)
                free.Add(g);
        if (free.Count > 0)
            free[GameRandom.Shared.Range(0, free.Count)].Emit();
    }
}
