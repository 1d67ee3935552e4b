using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// Mother's death. The first time, the cut scene of her killing plays; in a rematch after the clear she simply
/// falls: the red flash, the way home and her skill box appear, and experience rains from where she stood.
/// </summary>
public sealed class OnDamagedAction_OnKilledMother : AbsOnDamagedAction
{
    public const string afterClearedKey = "OnKilledMotherAfterCleared";
    /// <summary>Game seconds of the red flash, during which the player cannot be hurt.</summary>
    public const float redSec = 3.3f;
    public const int orbCount = 35;
    /// <summary>Game seconds between two orbs, and the experience of each.</summary>
    public const float orbGapSec = 0.2f, orbXp = 0.1f;
    static readonly Vector2 orbForceX = new(-2, 2), orbForceY = new(2, 8);

    public MotherAnimEventer? motherAnimEventer;
    public CutSceneManager.CutScene playingCutScene = CutSceneManager.CutScene.KillRed;
    public SceneObject? entityMother_go, backMother_go, returnInteractive_go, motherSkillBox_go, commonRed_go, killaura_go;
    public Transform? dropPos_tf;

    public override void OnDamaged(AttackData a)
    {
        if (!a.isFinalBlow)
            return;
        if (ItemMane.Exists)
            ItemMane.I.SetBlueFireToCaveEntranceInvTorch();
        if (CameraManager.cmBrain is { } brain)
            brain.DefaultBlend = 0;
        if (motherAnimEventer?.motherEat_cm is { } eat)
            eat.Priority = MotherAnimEventer.offPriority;
        killaura_go?.SetActive(true);
        if (GameDataServer.GD_Bool(DataBool.Cleared_YellowMelee))
        {
            if (CharaCoroutineStore.Exists)
                CharaCoroutineStore.I.AddCoroutine(afterClearedKey, FallAfterCleared);
        }
        else if (!DebugSetting.On(static s => s.skipCutSceneOnKillRed))
            CutSceneManager.PlayCutScene(playingCutScene);
    }

    IEnumerator<Wait> FallAfterCleared()
    {
        var invu = CharaDataServer.cInvulnerabler;
        invu?.SetInvulnerable(true, false, true);
        commonRed_go?.SetActive(true);
        entityMother_go?.SetActive(false);
        backMother_go?.SetActive(false);
        returnInteractive_go?.SetActive(true);
        motherSkillBox_go?.SetActive(true);
        yield return Wait.Seconds(redSec);
        commonRed_go?.SetActive(false);
        invu?.SetInvulnerable(false, false, true);
        for (var i = 0; i < orbCount; i++)
        {
            if (dropPos_tf is not null)
                XpDropper.I.DropXp(orbXp, dropPos_tf.Position.XY(), true, orbForceX, orbForceY);
            yield return Wait.Seconds(orbGapSec);
        }
        DataMane.SaveAll();
    }
}
