using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// The only way the game changes what the camera does: zoom presets (at once or tweened on real time), a short
/// zoom pulse on top, downward shakes, the follow damping and offset, and the letterbox of conversations.
/// The size it asks for is written to the follow camera after update each frame, before the brain is stepped.
/// </summary>
public sealed partial class CameraManager : SceneSingleton<CameraManager>, ILateUpdate
{
    /// <summary>Damping of the follow camera in play; cut scenes set 0 and put this back.</summary>
    public const float cameraDamping_default = 0.2f;

    const float beatDepthPerForce = 0.05f;
    const float beatInSec = 0.04f;
    const float beatOutSec = 0.12f;

    /// <summary>What survives a scene reload: the zoom the game asked for and the tweens under way.</summary>
    sealed class Shared
    {
        public float applyingOrthoSize = GetOrthoSize(OrthoSize.Default);
        public OrthoSize currentOrthoSize = OrthoSize.Default;
        public Tween? sizeTween;
        public Tween? beatTween;
        public VirtualCamera? follower;
        public LetterBoxSwitcher? letterBoxSwitcher;
    }

    static readonly ProcessStatic<Shared> shared = new(() => new Shared());

    public Camera? _mainCam;
    public CameraBrain? _cmBrain;
    public VirtualCamera? cm;
    public CameraImpulseSource? cmImpulse;
    public VirtualCamera? forLetterBox_cm;
    public UiRect? upLetterBox_rtf;
    public UiRect? downLetterBox_rtf;

    /// <summary>The beat's offset added to the base size; 0 at rest.</summary>
    public float applyingOrthoSize_sub1;

    public static Camera? mainCam => Exists ? I._mainCam : null;
    public static CameraBrain? cmBrain => Exists ? I._cmBrain : null;
    public static OrthoSize currentOrthoSize => shared.Value.currentOrthoSize;
    public static float applyingOrthoSize => shared.Value.applyingOrthoSize;
    public static LetterBoxSwitcher? letterBoxSwitcher => shared.Value.letterBoxSwitcher;

    protected override void OnStarted()
    {
        var s = shared.Value;
        s.applyingOrthoSize = GetOrthoSize(OrthoSize.Default);
        s.follower = cm;
        s.letterBoxSwitcher = upLetterBox_rtf is not null && downLetterBox_rtf is not null
            ? new LetterBoxSwitcher(upLetterBox_rtf, downLetterBox_rtf)
            : null;
    }

    void ILateUpdate.LateUpdate()
    {
        // Size tweens and the beat add up: a beat during a zoom pulses around the moving size.
        if (cm is not null)
            cm.OrthographicSize = shared.Value.applyingOrthoSize + applyingOrthoSize_sub1;
    }

    /// <summary>
    /// Zooms to a preset. With <paramref name="sec"/> 0 the size changes at once and <paramref name="OnComplete"/> is
    /// never called; otherwise it tweens over that many real seconds. A running zoom is killed without completing.
    /// </summary>
    public static void SetCmOrthoSize(OrthoSize orthoSize, float sec = 0, float mult = 1, Action? OnComplete = null)
    {
        var s = shared.Value;
        s.sizeTween?.Kill();
        s.sizeTween = null;
        s.currentOrthoSize = orthoSize;
        var baseSize = GetOrthoSize(OrthoSize.Default);
        var target = baseSize + (GetOrthoSize(orthoSize) - baseSize) * mult;
        if (sec <= 0)
        {
            s.applyingOrthoSize = target;
            return;
        }
        var tween = Scene.Active.Tweens.To(s, () => s.applyingOrthoSize, v => s.applyingOrthoSize = v, target, sec).SetUnscaled();
        if (OnComplete is not null)
            tween.OnComplete(OnComplete);
        s.sizeTween = tween;
    }

    /// <summary>A short zoom pulse: in by 0.05 × <paramref name="force"/> over 0.04 s and back over 0.12 s, on real time.</summary>
    public static void GenerateCameraBeat(float force)
    {
        var s = shared.Value;
        s.beatTween?.Kill();
        s.beatTween = null;
        if (!Exists)
            return;
        var m = I;
        var scene = m.Scene;
        s.beatTween = scene.Tweens.Sequence(m)
            .Append(scene.Tweens.To(m, () => m.applyingOrthoSize_sub1, v => m.applyingOrthoSize_sub1 = v, -beatDepthPerForce * force, beatInSec))
            .Append(scene.Tweens.To(m, () => m.applyingOrthoSize_sub1, v => m.applyingOrthoSize_sub1 = v, 0f, beatOutSec))
            .SetUnscaled();
    }

    /// <summary>A downward jolt; its shape and decay are the impulse source's.</summary>
    public static void GenerateCameraImpulse(float force)
    {
        if (Exists && I.cmImpulse is { } impulse)
            impulse.GenerateImpulse(new Vector3(0, -force, 0));
    }

    public static void SetCameraDamping(float value)
    {
        if (shared.Value.follower is { } f)
            f.Damping = new Vector2(value, value);
    }

    public static void SetCameraFollowOffset(Vector2 offset)
    {
        if (shared.Value.follower is { } f)
            f.TrackedObjectOffset = new Vector3(offset.X, offset.Y, 0);
    }
}
