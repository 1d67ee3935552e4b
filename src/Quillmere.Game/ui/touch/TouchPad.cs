using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// The aim pad: while a directional move is aimed it follows one finger (or the mouse), measures the angle from the
/// pad's centre outside a dead zone, glides its stick to the rim, and shows the pad where the finger landed. It also
/// carries the recoil value that shots raise and that dies away each frame.
/// </summary>
public sealed partial class TouchPad : SceneSingleton<TouchPad>, IFrameUpdate
{
    const float StickGlideRate = 23, RecoilDecayRate = 10, RecoilFloor = 0.005f;
    const float InnerStickFactor = 0.2f, IconTurn = 180 + 45;
    const float ShowSec = 0.1f, ShowStickScale = 0.88f, ShowStickSec = 0.33f, HideSec = 0.3f, HideStickSec = 0.2f;

    public UiRect? pad_rtf, padParent_rtf, stick_rtf;
    public CanvasGroup? pad_cg;
    public Image? stickIcon_img;
    public Transform? stickIcon_tf;
    /// <summary>Reference pixels: the dead zone of the angle and the stick's travel.</summary>
    public float stickMoveRadius = 60;
    public Sprite? icon_ready, icon_aim;

    public bool isActive;
    public int? touchingFingerId_;
    /// <summary>Raised by shots, read by the player's lean; dies away on game time.</summary>
    public float recoilAmount;

    /// <summary>Degrees counter-clockwise from +x, from the pad's centre to the finger.</summary>
    /// <summary>Where the aim points before any finger has aimed, degrees.</summary>
    public const float InitialTouchAngle = 10;

    public float TouchAngle { get; set; } = InitialTouchAngle;
    /// <summary>Whether the finger or mouse has turned the aim since the pad last started: false for a key held alone.</summary>
    public bool AimedThisPress { get; private set; }
    public float TouchAngle_oppose => TouchAngle - 180;
    public int TouchAngleDir => CharaLeaner.GetDirXFromAngle(TouchAngle);
    public int TouchAngleDir_oppose => -TouchAngleDir;
    public Vector2? TouchingScreenPos => Core.GetTouchingPos_screen(touchingFingerId_);

    static int AimType => DataMane.gd.setting_aimType;

    public void StartPad(int? fingerId)
    {
        touchingFingerId_ = fingerId;
        AimedThisPress = false;
        if (TouchingScreenPos is not { } screen)
            return;
        isActive = true;
        PlacePad(screen);
        UpdateAngle();
        if (AimType == 0)
            ShowPad();
    }

    /// <summary>
    /// Aims ahead of a body facing <paramref name="dirX"/> (+1 right), <paramref name="liftDeg"/> degrees above the
    /// level, as a pull back and down from the pad's centre would.
    /// </summary>
    public void AimAhead(int dirX, float liftDeg) => TouchAngle = dirX > 0 ? 180 + liftDeg : -liftDeg;

    public void FinishPad()
    {
        touchingFingerId_ = null;
        isActive = false;
        HidePad();
    }

    public void FrameUpdate()
    {
        WatchOpenArea();
        var dt = Time.Delta;
        if (isActive)
        {
            UpdateAngle();
            MoveStick(dt);
        }
        recoilAmount = recoilAmount < RecoilFloor ? 0 : MathF.Max(recoilAmount * (1 - Mathx.Clamp01(RecoilDecayRate * dt)), 0);
    }

    void PlacePad(Vector2 screen)
    {
        if (pad_rtf is null)
            return;
        pad_rtf.AnchoredPosition = AimType == 0 && padParent_rtf is not null
            ? CommonUtility.ScreenPointToLocalPointInRtf(padParent_rtf, screen)
            : Vector2.Zero;
    }

    /// <summary>
    /// The finger's point in the pad's own space, worked out through the pad's parent so a pad placed this frame
    /// (before the next layout) is measured where it now stands.
    /// </summary>
    bool FingerOnPad(out Vector2 p)
    {
        p = default;
        if (pad_rtf is null || TouchingScreenPos is not { } screen)
            return false;
        if (padParent_rtf is null)
            return pad_rtf.ScreenToLocal(screen, out p);
        p = CommonUtility.ScreenPointToLocalPointInRtf(padParent_rtf, screen) - pad_rtf.AnchoredPosition;
        return true;
    }

    void UpdateAngle()
    {
        if (FingerOnPad(out var p) && p.Length() > stickMoveRadius)
        {
            TouchAngle = CommonUtility.GetAngle(Vector2.Zero, p);
            AimedThisPress = true;
        }
    }

    void MoveStick(float dt)
    {
        if (stick_rtf is null || !FingerOnPad(out var p))
            return;
        Vector2 at;
        if (p.Length() > stickMoveRadius)
        {
            var rim = stickMoveRadius * Mathx.FromAngle(TouchAngle);
            var c = stick_rtf.AnchoredPosition;
            at = c + (rim - c) * Mathx.Clamp01(StickGlideRate * dt);
        }
        else
            at = InnerStickFactor * p;
        stick_rtf.AnchoredPosition = at;
        if (stickIcon_tf is not null)
            stickIcon_tf.LocalEulerAngles = new Vector3(0, 0, CommonUtility.GetAngle(Vector2.Zero, at) - IconTurn);
    }

    void ShowPad()
    {
        StopPadTweens();
        if (stickIcon_img is not null)
        {
            var blue = CharaDataServer.isMode_Blue;
            stickIcon_img.Enabled = !blue;
            if (!blue && icon_aim is not null)
                stickIcon_img.Sprite = icon_aim;
        }
        FadePad(1, ShowSec);
        stick_rtf?.Transform.TweenScale(ShowStickScale, ShowStickSec).SetUnscaled();
    }

    void HidePad()
    {
        StopPadTweens();
        if (stickIcon_img is not null && icon_ready is not null)
            stickIcon_img.Sprite = icon_ready;
        FadePad(0, HideSec);
        stick_rtf?.Transform.TweenScale(1, HideStickSec).SetUnscaled();
    }

    void StopPadTweens()
    {
        if (pad_cg is not null)
            Scene.Tweens.Kill(pad_cg);
        stick_rtf?.Transform.KillTweens();
    }

    void FadePad(float alpha, float sec)
    {
        if (pad_cg is { } cg)
            Scene.Tweens.To(cg, () => cg.Alpha, a => cg.Alpha = a, alpha, sec).SetUnscaled();
    }
}
