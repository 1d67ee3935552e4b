using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// The one way into the player: static getters that hand out the player's parts, set on the scene's
/// instance, and answer small questions about its state (grounded, facing, in mud).
/// </summary>
public sealed partial class CharaDataServer : SceneSingleton<CharaDataServer>
{
    static readonly ProcessStatic<CharaImpulser> impulser = new(() => new CharaImpulser());

    public Transform _cTf = null!;
    public Body _cRb = null!;
    public Movement_Chara _cMovement = null!;
    public CharaMover _cMover = null!;
    public CharaAnimator _cAnimator = null!;
    public CharaTimeScaler _cTimeScaler = null!;
    public CharaSoundPlayer _cSoundPlayer = null!;
    public FootstepEffector _cFootstepEffector = null!;
    public CharaLooks _cLooks = null!;
    public CharaCoroutineStore _cCoroutineStore = null!;
    public CharaLeaner _cLeaner = null!;
    public MudEnterer_Chara _cMudEnterer = null!;
    public CharaMotioner? _cMotioner;
    /// <summary>The shield's reaction that passes a guarded hit on to the player; none outside the knife mode's rig.</summary>
    public OnDamagedAction_DamageToOther? _cShield_odaDamageToOther;
    // The damage intake, invulnerability and death are in the combat half of this class.

    /// <summary>The jump and air-jump keeper; a plain object that outlives scene reloads.</summary>
    public static CharaImpulser cImpulser => impulser.Value;

    public static Gamemode currentGamemode => GamemodeManager.currentGamemode;
    public static bool isMode_Blue => currentGamemode == Gamemode.Blue;
    public static bool charaHasBody => GamemodeManager.GetCharaHasBody();
    public static SkillData.SkillPool currentSkillPool => GamemodeManager.GetCurrentSkillPool();

    public static int currentBodyDir => MathF.Sign(I._cAnimator.body_tf.LocalScale.X) >= 0 ? 1 : -1;
    public static int currentFeetDir => MathF.Sign(I._cAnimator.feetParent_tf.LocalScale.X) >= 0 ? 1 : -1;
    public static float currentInputDir => MoveBtnParent.Exists ? MoveBtnParent.I.GetInputDir() : 0;
    public static bool isWallClimbing => CharaMover.I.isWallClimbing;
    public static bool isSupermanMovementEnabled => I._cMovement.isSupermanMovementEnabled;
    public static bool isGround => CharaGroundChecker.I.isGround;
    public static bool isMovingUpwards => I._cRb.Velocity.Y > 0.05f;
    public static float secInAir => CharaGroundChecker.I.secInAir;
    public static bool inMud => I._cMudEnterer.inMud;
    public static SoundPack? onEnterMud_sp => I._cMudEnterer.onEnter_sp;

    /// <summary>Whether a move is running, from its launch to its end.</summary>
    public static bool isMotioning => currentMotion is not null;
    public static Motion? currentMotion => Exists ? I._cMotioner?.currentMotion : null;
    public static bool canWalkOfMotion => !isMotioning;

    public static CharaParamMultStore cParamMultStore => CharaParamMultStore.I;

    public static Transform cTf => I._cTf;
    public static Body cRb => I._cRb;
    public static Movement_Chara cMovement => I._cMovement;
    public static CharaMover cMover => I._cMover;
    public static CharaAnimator cAnimator => I._cAnimator;
    public static CharaTimeScaler cTimeScaler => I._cTimeScaler;
    public static CharaSoundPlayer cSoundPlayer => I._cSoundPlayer;
    public static FootstepEffector cFootstepEffector => I._cFootstepEffector;
    public static CharaLooks cLooks => I._cLooks;
    public static CharaCoroutineStore cCoroutineStore => I._cCoroutineStore;
    public static CharaLeaner cLeaner => I._cLeaner;
    public static MudEnterer_Chara cMudEnterer => I._cMudEnterer;
    public static CharaMotioner? cMotioner => I._cMotioner;
    public static OnDamagedAction_DamageToOther? cShield_odaDamageToOther => Exists ? I._cShield_odaDamageToOther : null;
    public static AbsWeapon? currentWeapon => WeaponEquipper.Exists ? WeaponEquipper.I.currentWeapon : null;

    /// <summary>The player's position as (x mod 10, y mod 10), each remainder keeping its coordinate's sign.</summary>
    public static Vector2 GetCurrentCharaRoughPos()
    {
        var p = cTf.Position;
        return new Vector2(p.X % 10f, p.Y % 10f);
    }

    protected override void OnCreated()
    {
        if (!CheckInstance())
            return;
        // A reload may have cut off the move or the slowed animation that set these, before it put them back.
        CharaParamMultStore.I.ResetSceneBoundKeys();
    }
}
