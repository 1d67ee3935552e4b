using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// Shows the charge sight at one of the runner's sight points (or, linked to a knife throw, at the worn knife's
/// muzzle), turned with the aiming box, for the move's span.
/// </summary>
public sealed class MotionAction_Sight : AbsMotionAction
{
    public ChargeSight.SightPos sightPos;
    public ChargeSight.SightSpriteType sightSpriteType;
    public bool isAngleOpposite, tweenOnActivate;
    public SightParamEffecter_Conti onActivate_st = new();
    public float duration = 0.2f;
    public Ease ease = Ease.OutQuad;
    public MotionAction_ThrowAsKnife? motionAction_ThrowAsKnife;

    public override void OnLaunch()
    {
        if (CharaMotioner.cChargeSight is not { } sight)
            return;
        var angle = isAngleOpposite ? CharaMotioner.aimingBoxOpposite_tf : CharaMotioner.aimingBox_tf;
        var points = CharaMotioner.sightPos_tfs;
        var position = motionAction_ThrowAsKnife is { } knife ? knife.Muzzle_tf
            : (uint)sightPos < (uint)points.Length ? points[(int)sightPos] : null;
        sight.Activate(position, angle, sightSpriteType);
        if (tweenOnActivate)
            onActivate_st.TweenParams(duration, ease);
    }

    public override void OnFinish() => CharaMotioner.cChargeSight?.Deactivate();
}
