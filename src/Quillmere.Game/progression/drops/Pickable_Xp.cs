using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>A bite of flesh worth experience; in the melee mode the Drain skill also heals a moment after it is eaten.</summary>
public sealed class Pickable_Xp : AbsPickable
{
    /// <summary>Seconds (game time) between the bite and the heal.</summary>
    const float drainDelaySec = 0.2f;
    const float drainPerXp = 100;

    public float xpValue = 1;

    protected override void OnEnabled() =>
        Transform.LocalScale = new Vector3(GameRandom.Shared.Range(0.75f, 1.25f), GameRandom.Shared.Range(0.75f, 1.25f), 0);

    public void SetXpValue(float value) => xpValue = value;

    public override void OnPicked()
    {
        XpManager.AddXp(xpValue, true);
        if (GamemodeManager.GetCurrentSkillPool() != SkillData.SkillPool.YellowMelee || !CharaCoroutineStore.Exists)
            return;
        var heal = xpValue * SkillData.GetNowSkillValue(SkillData.SkillType.Drain) * drainPerXp;
        // The pick-up is back in the pool by then, so the player's store runs the wait.
        CharaCoroutineStore.I.StartRoutine(HealLater(heal));
    }

    static IEnumerator<Wait> HealLater(float amount)
    {
        yield return Wait.Seconds(drainDelaySec);
        CharaDataServer.cDamageable?.Heal(amount);
    }
}
