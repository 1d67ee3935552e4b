using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>The player's death: everything the player had running stops, the death is counted, and the death screen takes over.</summary>
public sealed class Dier_Chara : AbsDier
{
    public override void OnDie(AttackData? a)
    {
        if (CharaCoroutineStore.Exists)
            CharaCoroutineStore.I.BreakAllCoroutines();
        if (SoundMana.Exists)
            SoundMana.I.StopLongSE();
        DataMane.gd.deathCount[(int)GamemodeManager.currentGamemode]++;
        // A death at full draw must not leave the world in aiming's slow motion.
        Motion.SetSlow(1);
        // The "Death" event goes out here with the analytics (AnalyticsManager.Send_GameProcess).
        // Dying in Blue's phantom-shooting cut scene ends Blue here instead, with the cut scenes (CutSceneManager).
        if (!DeathMane.Exists)
            return;
        DeathMane.I.ShowDeath();
        DeathMane.I.ResetDeathTimer();
    }

    public override void OnResurrect() => Log.Error("Resurrected but not supported", this);
}
