using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// The knife move's throw: knives wait at the muzzle while the move charges, the forecast shows from the first
/// charge level on, and the release throws every row a knife per level, or, with no level reached, puts the
/// knives away and slashes instead.
/// </summary>
public sealed class MotionAction_ThrowAsKnife : AbsMotionAction
{
    public const string throwState = "SwordThrowAsKnife Fn", slashState = "SwordSlash La";
    /// <summary>Rows and knives per row at most; the stack skill is kept within the rows.</summary>
    public const int rowCount = 3, knivesPerRow = 3;
    /// <summary>Seconds of game time between two knives of one row.</summary>
    public const float knifeIntervalSec = 0.12f;
    /// <summary>Added to the throw's y direction for rows 0, 1, 2: the stacked rows fly a little higher and lower.</summary>
    public static readonly float[] throwForceYAdditions = [0, 0.1f, -0.1f];
    /// <summary>The world slows to this share of the support skill while a throw is aimed.</summary>
    const float aimSlowShare = 0.9f;

    public MotionAction_ChargeWithSkill? chargeWithSkill_ma;
    public Transform[] muzzle_tfs = [];
    /// <summary>The extra knives shown in the hand, one per stacked row.</summary>
    public SpriteRenderer[] stackKnife_srs = [];
    public float force_min, force_adding;
    public TrailForecaster? trailForecaster;

    public readonly AimingKnife?[][] aimingKnivess = [new AimingKnife?[knivesPerRow], new AimingKnife?[knivesPerRow], new AimingKnife?[knivesPerRow]];
    public Vector2 centerThrowDir;
    public Vector3 centerThrowForce;

    int chargedLv => chargeWithSkill_ma?.chargedLv ?? 0;
    float chargedValue => chargeWithSkill_ma?.chargedValue ?? 0;
    static bool NoShoot => DecoMane.knifeWearing_deco?.noShoot == true;

    /// <summary>The muzzle of the worn knife decoration.</summary>
    public Transform? Muzzle_tf
    {
        get
        {
            if (muzzle_tfs.Length == 0)
                return null;
            var i = DecoMane.knifeWearing_deco?.muzzleIndex ?? 0;
            return muzzle_tfs[(uint)i < (uint)muzzle_tfs.Length ? i : 0];
        }
    }

    /// <summary>Rows this throw holds: one, plus the stack skill's draw, within the three rows; none for a decoration that never throws.</summary>
    public static int DrawRowCount() =>
        NoShoot ? 0 : Math.Min(rowCount, CommonUtility.LotteryFromChancePer100(SkillData.GetNowSkillValue(SkillData.SkillType.StackThrow)) + 1);

    public override void OnLaunch()
    {
        ClearRows(putBack: true);
        var rows = DrawRowCount();
        if (Muzzle_tf is { } muzzle)
            for (var i = 0; i < rows; i++)
                aimingKnivess[i][0] = AimingKnife.Create(muzzle);
        for (var j = 0; j < stackKnife_srs.Length; j++)
            stackKnife_srs[j].Enabled = j + 1 < rows;
        Motion.SetSlow(SkillData.GetNowSkillValue(SkillData.SkillType.SupportShot) * aimSlowShare);
    }

    public override void OnMotioning()
    {
        if (NoShoot || Muzzle_tf is not { } muzzle)
            return;
        var right = muzzle.Right;
        centerThrowDir = new Vector2(right.X, right.Y);
        centerThrowForce = CalcThrowForce(centerThrowDir);
        if (trailForecaster is null)
            return;
        if (trailForecaster.isActive)
            trailForecaster.force = centerThrowForce;
        else if (chargedLv > 0 && aimingKnivess[0][0] is { } first)
        {
            trailForecaster.force = centerThrowForce;
            trailForecaster.Activate(first.rb, muzzle);
        }
    }

    public override void OnFinish()
    {
        var lv = chargedLv;
        if (CharaDataServer.Exists)
            CharaDataServer.cAnimator.ani.Play(lv != 0 ? throwState : slashState, 0, 0);
        trailForecaster?.Deactivate();
        for (var i = 0; i < rowCount; i++)
        {
            if (!RowExists(i))
                continue;
            if (lv != 0)
                StartRoutine(ThrowRow(i, CalcThrowForce(new Vector2(centerThrowDir.X, centerThrowDir.Y + throwForceYAdditions[i])), lv));
            else
                PutBackRow(i);
        }
        Motion.SetSlow(1);
        foreach (var sr in stackKnife_srs)
            sr.Enabled = false;
    }

    // A move broken off puts its knives away like an uncharged release, without the slash.
    public override void OnBreak()
    {
        trailForecaster?.Deactivate();
        ClearRows(putBack: true);
        Motion.SetSlow(1);
        foreach (var sr in stackKnife_srs)
            sr.Enabled = false;
    }

    /// <summary>The throw's velocity along <paramref name="dir"/>: faster with charge, mirrored with the muzzle, and scaled by the throw skill.</summary>
    public Vector3 CalcThrowForce(Vector2 dir)
    {
        var speed = force_min + chargedValue * force_adding;
        var sx = Muzzle_tf?.LossyScale.X ?? 1;
        var power = SkillData.GetNowSkillValue(SkillData.SkillType.PowerThrow);
        return new Vector3(speed * sx * dir.X * power, speed * sx * dir.Y * power, 0);
    }

    bool RowExists(int i)
    {
        foreach (var k in aimingKnivess[i])
            if (k is not null)
                return true;
        return false;
    }

    IEnumerator<Wait> ThrowRow(int row, Vector3 force, int lv)
    {
        var slots = aimingKnivess[row];
        for (var x = 0; x < knivesPerRow; x++)
        {
            if (slots[x] is null && x < lv && Muzzle_tf is { } muzzle)
                slots[x] = AimingKnife.Create(muzzle);
            if (slots[x] is { } knife)
            {
                slots[x] = null;
                knife.Throw(force);
            }
            yield return Wait.Seconds(knifeIntervalSec);
        }
    }

    void PutBackRow(int row)
    {
        var slots = aimingKnivess[row];
        for (var x = 0; x < slots.Length; x++)
        {
            slots[x]?.Destroy();
            slots[x] = null;
        }
    }

    void ClearRows(bool putBack)
    {
        for (var i = 0; i < rowCount; i++)
            if (putBack)
                PutBackRow(i);
            else
                Array.Clear(aimingKnivess[i]);
    }
}
