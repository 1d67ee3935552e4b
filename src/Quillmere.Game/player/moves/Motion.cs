using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// One move of the player, carried by a move button: an authored list of actions that the move runner launches,
/// runs every frame, finishes and ends.
/// </summary>
public class Motion : Component, IFrameUpdate
{
    /// <summary>The speed word shown with a move.</summary>
    public enum WordHowFast
    {
        None = 0,
        Slowest = 1,
        VerySlow = 2,
        Slow = 3,
        Normal = 4,
        Fast = 5,
        VeryFast = 6,
        Fastest = 7,
    }

    /// <summary>The time-scale key under which moves slow the world.</summary>
    public const string timeScaleKey = "Motion";
    /// <summary>The sword's base damage per second of the finished move, plus one second's worth.</summary>
    public const float swordDamagePerSec = 30;

    public Sprite? _icon;
    public WordHowFast _wordHowFast;
    public bool _haveFinishAction;
    public bool _canFinishInstantly;
    public bool _endMotionInstantly;
    public MotionActions _motionActions = new();
    public int _variationCount;
    public bool _canWalk;
    public float _walkSpeedMult = 1;
    public float _initialMotionPower = 1;
    // The sword-property level a move needs for a button (`_dirLvRequirement`) joins with the sword properties.

    public bool isMotioning;
    public AbsBtn? linkedBtn;

    public Sprite? icon => _icon;
    public WordHowFast wordHowFast => _wordHowFast;
    public bool haveFinishAction => _haveFinishAction;
    public bool canFinishInstantly => _canFinishInstantly;
    public bool endMotionInstantly => _endMotionInstantly;
    public MotionActions motionActions => _motionActions;
    public int variationCount => _variationCount;
    public bool canWalk => _canWalk;
    public float walkSpeedMult => _walkSpeedMult;
    public float initialMotionPower => _initialMotionPower;
    public bool IsDirectional => _motionActions.IsDirectional;

    public void SetLinkedBtn(AbsBtn? btn) => linkedBtn = btn;

    public virtual void OnLaunch() { }

    public virtual void OnFinish() { }

    public virtual void OnBreak() { }

    public virtual void OnMotioning() { }

    /// <summary>The move's state name on the body's clips: its type name without the "Motion_" prefix.</summary>
    public virtual string GetMotionAnimationName() => GetType().Name.Replace("Motion_", "", StringComparison.Ordinal);

    public void Launch()
    {
        _motionActions.OnLaunch();
        OnLaunch();
        isMotioning = true;
        CharaMotioner.chargedSec = 0;
    }

    public void Finish()
    {
        isMotioning = false;
        // The longer a move was held, the harder its cut: 30 at once, 45 after half a second.
        if (CharaMotioner.damager_Sword is { } sword)
            sword.baseDamage = (CharaMotioner.chargedSec + 1) * swordDamagePerSec;
        _motionActions.OnFinish();
        OnFinish();
    }

    public void Break()
    {
        isMotioning = false;
        _motionActions.OnBreak();
        OnBreak();
    }

    public void FrameUpdate()
    {
        if (!isMotioning)
            return;
        _motionActions.OnMotioning();
        OnMotioning();
        CharaMotioner.chargedSec += Time.Delta;
    }

    /// <summary>Slows (or with 1 restores) the world under the moves' key.</summary>
    public static void SetSlow(float timeScale)
    {
        if (Core.Exists)
            Core.I.SetTimeScaleToDic(timeScaleKey, timeScale);
    }
}
