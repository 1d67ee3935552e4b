using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>The warm area by a torch: while the player stands in it, it heals a little every few seconds of game time.</summary>
public sealed class HealSpot : Component, ITriggerListener, IStepUpdate
{
    public Vector2 healing_mm;
    /// <summary>Seconds between heals, as a min-max pair.</summary>
    public Vector2 intervalSec_mm;

    Damageable_Chara? healing_damageableChara;
    float nextInterval;
    float counter;

    protected override void OnStarted() => SetNextInterval(intervalSec_mm);

    public void SetNextInterval(Vector2 mm) => nextInterval = CommonUtility.GetValueFromMM(mm);

    public void OnTriggerEnter(Collider other)
    {
        if (CommonUtility.SearchComponentTowardParent<Damageable_Chara>(other.Object) is { } chara)
            healing_damageableChara = chara;
    }

    public void OnTriggerExit(Collider other)
    {
        if (healing_damageableChara is not null && CommonUtility.SearchComponentTowardParent<Damageable_Chara>(other.Object) == healing_damageableChara)
            healing_damageableChara = null;
    }

    public void StepUpdate()
    {
        if (healing_damageableChara is not { } chara)
            return;
        counter += Time.FixedDelta;
        if (counter <= nextInterval)
            return;
        counter = 0;
        Heal(chara);
        SetNextInterval(intervalSec_mm);
    }

    public void Heal(Damageable_Chara chara) => chara.Heal(CommonUtility.GetValueFromMM(healing_mm));
}
