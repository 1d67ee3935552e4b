using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// Chooses the body and feet clips from the movement state, faces body and feet (each by the sign of its x
/// scale), and feeds the run speed to both state machines. Sits on the body state machine's object, so the
/// body clips' events reach it.
/// </summary>
public sealed partial class CharaAnimator : SceneSingleton<CharaAnimator>, IFrameUpdate
{
    public enum BodyClip
    {
        Idle = 0,
        Run = 1,
        WallClimb = 2,
    }

    public enum FeetClip
    {
        Idle = 0,
        Jump = 1,
        Run = 2,
        RunBackwards = 3,
        WallClimb = 4,
        OnWall = 5,
    }

    /// <summary>Run-animation speed in a mode already cleared, whatever the speed factors say.</summary>
    public const float clearedRunAnimSpeed = 0.5f;

    static readonly string[] bodyStates = Names("Chara_", Enum.GetNames<BodyClip>());
    static readonly string[] feetStates = Names("Chara_Feet", Enum.GetNames<FeetClip>());
    const string backwardsSuffix = "Backwards";

    public Animator ani = null!;
    public Animator ani_feet = null!;
    public CharaScriptAnimator charaScriptAnimator = null!;
    public Transform body_tf = null!;
    public Transform head_tf = null!;
    public Transform feetParent_tf = null!;
    public Transform? hammerEdgePos_tf;
    public ThrowingSword_Javelin? javelinThrowingSword;

    public float prevRunAnimSpeed;
    public BodyClip? playingBodyClip;
    public FeetClip? playingFeetClip;
    public int lastBodyDir = 1, lastFeetDir = 1;

    /// <summary>Whether input may turn the body: a running move holds the facing until its clip lets go.</summary>
    static bool canInputDirSetCharaBodyDir => CharaDataServer.cMotioner?.canInputDirSetCharaBodyDir ?? true;

    public void FrameUpdate()
    {
        var speed = GameDataServer.IsClearedCurrentGamemode()
            ? clearedRunAnimSpeed
            : CharaParamMultStore.I.GetCalcedMult(CharaParamMultStore.MultParam.MoveSpeed);
        if (DebugMane.PostsValues)
        {
            DebugMane.SendValueToF3("Prev Value", prevRunAnimSpeed);
            DebugMane.SendValueToF3("New  Value", speed);
        }
        if (speed == prevRunAnimSpeed)
            return;
        prevRunAnimSpeed = speed;
        ani.SetFloat("MoveXSpeed", speed);
        ani_feet.SetFloat("MovingSpeedX", speed);
    }

    /// <summary>The javelin move's pull clip: the stuck sword comes back on its string.</summary>
    public void AE_StartPullJavelin() => javelinThrowingSword?.Pull();

    /// <summary>Faces the body (when input may turn it) and the feet; ignored while the game is paused.</summary>
    public void SetCharaDirection(int dir, bool forceSetDir)
    {
        if (Time.Scale == 0)
            return;
        var climbing = CharaDataServer.isWallClimbing;
        if ((forceSetDir || canInputDirSetCharaBodyDir) && !climbing)
        {
            var leaner = CharaDataServer.cLeaner;
            leaner.ResetRotationWithDir(dir);
            if (CharaDataServer.currentBodyDir != dir)
                leaner.ProceedRotation(-1);
            body_tf.LocalScale = new(dir, 1, 1);
        }
        if (!climbing)
            feetParent_tf.LocalScale = new(dir, 1, 1);
    }

    /// <summary>After each walking update, landing and climb change: face the input, then pick body and feet clips.</summary>
    public void UpdateHorizontalAnimation()
    {
        var input = (int)CharaDataServer.currentInputDir;
        if (input != 0)
            SetCharaDirection(input, false);
        var climbing = CharaDataServer.isWallClimbing;
        if (!CharaDataServer.isMotioning)
            PlayBodyClip(climbing ? BodyClip.WallClimb : input != 0 ? BodyClip.Run : BodyClip.Idle);
        PlayFeetClip(ChooseFeetClip(input, climbing));
    }

    FeetClip ChooseFeetClip(int input, bool climbing)
    {
        if (climbing)
            return FeetClip.OnWall;
        if (!CharaDataServer.isGround)
            return FeetClip.Jump;
        if (input == 0 || CharaParamMultStore.I.GetCalcedMult(CharaParamMultStore.MultParam.MoveSpeed) == 0)
            return FeetClip.Idle;
        return input == CharaDataServer.currentFeetDir ? FeetClip.Run : FeetClip.RunBackwards;
    }

    void PlayBodyClip(BodyClip clip)
    {
        if (playingBodyClip == clip)
            return;
        playingBodyClip = clip;
        ani.Play(bodyStates[(int)clip]);
    }

    void PlayFeetClip(FeetClip clip)
    {
        if (!ani_feet.IsActiveAndEnabled || playingFeetClip == clip)
            return;
        playingFeetClip = clip;
        var backwards = clip == FeetClip.Run && CharaDataServer.currentInputDir != CharaDataServer.currentFeetDir;
        ani_feet.Play(backwards ? feetStates[(int)clip] + backwardsSuffix : feetStates[(int)clip]);
    }

    public void OnJumped()
    {
        if (CharaDataServer.isWallClimbing)
            return;
        charaScriptAnimator.SAnimBodyOnJumped();
        if (!CharaDataServer.isMotioning)
            PlayBodyClip(BodyClip.Idle);
        PlayFeetClip(FeetClip.Jump);
    }

    public void OnLanded()
    {
        if (!CharaDataServer.isWallClimbing)
            charaScriptAnimator.SAnimBodyOnLanded();
        UpdateHorizontalAnimation();
    }

    public void OnAirJumped() => charaScriptAnimator.SAnimBodyOnAirJumped();

    /// <summary>When a weapon is equipped: body and head straight, the body facing right.</summary>
    public void ResetAiming()
    {
        body_tf.LocalEulerAngles = default;
        head_tf.LocalEulerAngles = default;
        body_tf.LocalScale = new(1, 1, 1);
        if (CharaMotioner.aimingBox_tf is { } box)
        {
            box.LocalScale = new(1, 1, 1);
            box.LocalEulerAngles = default;
        }
    }

    /// <summary>Clip event: plays a clip on the sound effects, slightly varied in pitch.</summary>
    public void AEX_PlaySound(AudioClip? clip) => SoundMana.I.Play(SoundMana.AudioCate.SE, clip, 1, 0.1f);

    public void AE_ResetRotationWithDir() => CharaDataServer.cLeaner.ResetRotationWithDir(CharaDataServer.currentBodyDir);

    static string[] Names(string prefix, string[] members) => Array.ConvertAll(members, m => prefix + m);
}
