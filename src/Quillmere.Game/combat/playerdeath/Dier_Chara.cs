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
        AnalyticsManager.Send_GameProcess("Death", "");
        if (GamemodeManager.currentGamemode == Gamemode.Blue && CutSceneManager.CS_ShootingPhantom)
        {
            // Eaten among the phantoms: this is Blue's ending, not a death to come back from.
            StartRoutine(BlueEnding());
            return;
        }
        if (!DeathMane.Exists)
            return;
        DeathMane.I.ShowDeath();
        DeathMane.I.ResetDeathTimer();
    }

    /// <summary>Real seconds between the phantoms' end and the blue cover.</summary>
    public const float blueEndingDelaySec = 2;

    IEnumerator<Wait> BlueEnding()
    {
        if (CockPhantomManager.Exists)
            CockPhantomManager.I.KillAllPhantoms();
        yield return Wait.RealSeconds(blueEndingDelaySec);
        Core.I.panel_opening?.ShowBlueCleared();
    }

    public override void OnResurrect() => Log.Error("Resurrected but not supported", this);
}
