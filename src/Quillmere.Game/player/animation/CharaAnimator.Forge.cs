using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>The sword's forging show: the player steps up to the anvil, throws the sword in and takes it back reforged.</summary>
public sealed partial class CharaAnimator
{
    /// <summary>Where the player stands: this many units left of the anvil, reached over this many real seconds.</summary>
    const float anvilStandOffsetX = 1f, walkToAnvilSec = 0.5f;
    /// <summary>The anvil's punch: out in the first time, back in the second (seconds, scaled).</summary>
    const float popOutSec = 0.065f, popBackSec = 0.1f, popScale = 1.1f, hitPopScale = 1.06f;
    const float soundPitchRange = 0.1f;
    /// <summary>The throw and the take-back (scaled seconds, degrees, units).</summary>
    const float throwScale = 0.4f, throwScaleSec = 0.65f, flightSec = 0.7f, spinDeg = 900f, jumpPower = 2f, takeScaleSec = 0.4f;
    static readonly Vector3 inAnvilLocalPos = new(0, 0.75f, 0);
    const int flameCount = 8, smashCount = 6, lastSmashCount = 10, lastSmashNum = 2;

    public SwordPosController? swordPosCon;
    public Panel_ForgeConfirm? panel_ForgeConfirm;
    public Transform? openingAnvil_tf;
    public Transform? swordFreeParent_tf;
    Transform? swordHomeParent;
    Vector3 swordHomeLocalPos;

    /// <summary>Remembers the anvil, faces right and walks the player to its left side.</summary>
    public void SetOpeningAnvil(Transform anvil)
    {
        openingAnvil_tf = anvil;
        SetCharaDirection(1, false);
        if (!CharaDataServer.Exists)
            return;
        // The game is paused under the panel, so no physics step carries the body: it is placed each frame.
        var chara = CharaDataServer.cTf;
        var start = chara.Position;
        chara.Object.Scene.Tweens.To(chara, () => chara.Position.X, x => CharaPosManager.MoveCharaTo(start with { X = x }),
            anvil.Position.X - anvilStandOffsetX, walkToAnvilSec).SetUnscaled();
    }

    public void PopOpeningAnvil(bool se, float endScale)
    {
        if (se && SoundMana.Exists)
            SoundMana.I.Play(SoundMana.AudioCate.SE, SoundMana.I.popAnvil, 1, soundPitchRange);
        CommonUtility.MyDOScale(openingAnvil_tf, endScale, popOutSec, popBackSec);
    }

    /// <summary>A hammer blow (0, 1, then the last, 2): the anvil jumps, rings, and throws flame and sparks from the hammer's edge.</summary>
    public void AE_HitAnvil(int num)
    {
        PopOpeningAnvil(false, hitPopScale);
        if (SoundMana.Exists && SoundMana.I.forgeSmashes.Length > 0)
            SoundMana.I.Play(SoundMana.AudioCate.SE, SoundMana.I.forgeSmashes[Math.Clamp(num, 0, SoundMana.I.forgeSmashes.Length - 1)], 1, soundPitchRange);
        if (!ParticleMane.Exists)
            return;
        var at = hammerEdgePos_tf?.Position ?? openingAnvil_tf?.Position ?? Vector3.Zero;
        ParticleMane.I.EmitParticle(ParticleMane.I.forge_flame, at, flameCount);
        ParticleMane.I.EmitParticle(ParticleMane.I.forge_smash, at, num == lastSmashNum ? lastSmashCount : smashCount);
    }

    /// <summary>The sword spins into the anvil; as it lands the anvil takes the step chosen on the confirmation.</summary>
    public void ThrowSwordToOpeningAnvil()
    {
        if (swordPosCon?.GetSwordFreeController() is not { } holder || openingAnvil_tf is not { } anvil)
            return;
        swordFreeParent_tf = holder;
        swordHomeParent = holder.Parent;
        swordHomeLocalPos = holder.LocalPosition;
        holder.SetParent(anvil);
        holder.TweenScale(throwScale, throwScaleSec);
        Spin(holder, -spinDeg);
        holder.TweenLocalJump(inAnvilLocalPos, jumpPower, 1, flightSec).SetEase(Ease.Linear).OnComplete(() =>
        {
            PopOpeningAnvil(true, popScale);
            holder.Object.SetActive(false);
            if (AnvilManager.Exists && panel_ForgeConfirm is { } confirm)
                AnvilManager.I.TryForgeSwordOn(confirm.prop_confirming, confirm.toHigher_confirming);
        });
    }

    /// <summary>The reforged sword leaps out of the anvil back into the hand.</summary>
    public void TakeSwordFromOpeningAnvil()
    {
        if (swordFreeParent_tf is not { } holder)
            return;
        PopOpeningAnvil(true, popScale);
        holder.Object.SetActive(true);
        holder.TweenScale(1, takeScaleSec);
        Spin(holder, spinDeg);
        holder.SetParent(swordHomeParent);
        holder.TweenLocalJump(swordHomeLocalPos, jumpPower, 1, flightSec).SetEase(Ease.Linear).OnComplete(() =>
        {
            swordPosCon?.ReturnSwordFreeController();
            swordPosCon?.FinishReturningSwordFreeController();
            swordFreeParent_tf = null;
            if (SoundMana.Exists)
                SoundMana.I.Play(SoundMana.AudioCate.SE, SoundMana.I.grab, 1, soundPitchRange);
        });
    }

    /// <summary>Turns by <paramref name="deg"/> about its own z, however far, at a steady rate.</summary>
    static void Spin(Transform tf, float deg)
    {
        var start = tf.LocalEulerAngles.Z;
        tf.Object.Scene.Tweens.To(tf, () => 0f, t => tf.LocalEulerAngles = tf.LocalEulerAngles with { Z = start + t }, deg, flightSec).SetEase(Ease.Linear);
    }
}
