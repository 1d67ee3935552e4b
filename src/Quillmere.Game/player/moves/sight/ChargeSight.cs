using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// The ring drawn at the weapon while a move aims or charges. It follows a point on the player, turns with the aim,
/// and shows its five parameters: fill, size, offset along the aim, extra rings and picture.
/// </summary>
public sealed class ChargeSight : Component, ILateUpdate
{
    /// <summary>Where the sight sits, indexing the move runner's sight points.</summary>
    public enum SightPos
    {
        Bow = 0,
        Sword = 1,
        Gun = 2,
    }

    /// <summary>The ring's picture, indexing <see cref="sightSprites"/>.</summary>
    public enum SightSpriteType
    {
        SharpToBlur = 0,
        BlurToBlur = 1,
        BlurToSharp = 2,
    }

    const float activeAlpha = 0.15f, activateSec = 0.5f, deactivateSec = 0.1f;
    const float flashAlpha = 0.3f, flashSec = 0.05f, flashBackSec = 0.5f;

    public Transform chargePanel_tf = null!;
    public CanvasGroup chargePanel_cg = null!;
    public UiRect chargeSight_rtf = null!;
    public Image chargeSight_img = null!;
    public UiRect[] additionalChargeSight_rtfs = [];
    public Image[] additionalChargeSight_imgs = [];
    public Sprite[] sightSprites = [];

    public readonly SightParamStore sightParamStore = new();
    public bool isActive;
    public int activeAdditionalChargeSightCount = -1;
    public Transform? positionSync_tf, angleSync_tf;

    public void Activate(Transform? position_tf, Transform? angle_tf, SightSpriteType spriteType)
    {
        positionSync_tf = position_tf;
        angleSync_tf = angle_tf;
        isActive = true;
        if ((uint)spriteType < (uint)sightSprites.Length)
            chargeSight_img.Sprite = sightSprites[(int)spriteType];
        Fade(activeAlpha, activateSec, Ease.InCirc, unscaled: true);
    }

    public void Deactivate()
    {
        positionSync_tf = null;
        angleSync_tf = null;
        isActive = false;
        sightParamStore.KillTweens();
        Fade(0, deactivateSec, Ease.OutQuad, unscaled: false);
    }

    /// <summary>A short flash of the panel when a charge level is reached.</summary>
    public void EffectOnChargeLvUp() => CommonUtility.MyDOFade(chargePanel_cg, flashAlpha, flashSec, flashBackSec);

    void Fade(float alpha, float sec, Ease ease, bool unscaled)
    {
        var cg = chargePanel_cg;
        Scene.Tweens.Kill(cg);
        Scene.Tweens.To(cg, () => cg.Alpha, a => cg.Alpha = a, alpha, sec).SetEase(ease).SetUnscaled(unscaled);
    }

    /// <summary>After the frame's moves and lean, so the sight sits where the weapon is drawn.</summary>
    public void LateUpdate()
    {
        if (!isActive || positionSync_tf is null || angleSync_tf is null)
            return;
        var angle = angleSync_tf;
        chargePanel_tf.Rotation = angle.Rotation;
        var scale = angle.LossyScale;
        chargePanel_tf.LocalScale = scale;
        chargePanel_tf.Position = positionSync_tf.Position + angle.Right * scale.X * sightParamStore.GetSightParam(SightParamType.OffsetX);
        ApplyParams();
    }

    /// <summary>Puts the parameters on the rings: fill, size, how many extra rings, picture, and the turn that centres a part ring on the aim.</summary>
    internal void ApplyParams()
    {
        var store = sightParamStore;
        var fill = store.GetSightParam(SightParamType.FillAmount);
        var size = new Vector2(store.GetSightParam(SightParamType.Size));
        var spriteIndex = (int)store.GetSightParam(SightParamType.SightSpriteType);
        var sprite = (uint)spriteIndex < (uint)sightSprites.Length ? sightSprites[spriteIndex] : chargeSight_img.Sprite;
        var n = (int)store.GetSightParam(SightParamType.AdditionalCount);
        if (n != activeAdditionalChargeSightCount)
        {
            activeAdditionalChargeSightCount = n;
            for (var i = 0; i < additionalChargeSight_rtfs.Length; i++)
                additionalChargeSight_rtfs[i].Object.SetActive(i < n);
        }
        chargeSight_img.FillAmount = fill;
        chargeSight_img.Sprite = sprite;
        chargeSight_rtf.Size = size;
        // Turned by half the filled arc, so a part ring stays centred on the aim.
        var turn = chargeSight_img.FillAmount * 360f * 0.5f;
        SetTurn(chargeSight_rtf.Transform, turn);
        for (var i = 0; i < additionalChargeSight_imgs.Length; i++)
        {
            additionalChargeSight_imgs[i].FillAmount = fill;
            additionalChargeSight_imgs[i].Sprite = sprite;
            additionalChargeSight_rtfs[i].Size = size;
            SetTurn(additionalChargeSight_rtfs[i].Transform, turn);
        }
    }

    static void SetTurn(Transform tf, float degrees) => tf.LocalEulerAngles = tf.LocalEulerAngles with { Z = degrees };
}
