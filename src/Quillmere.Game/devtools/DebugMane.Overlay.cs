using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

public sealed partial class DebugMane
{
    /// <summary>World units from the camera beyond which overlay texts are not shown.</summary>
    public const float OverlayRange = 20;
    /// <summary>Real seconds an overlay text takes to fade once its time is up.</summary>
    public const float OverlayFadeSec = 2;
    /// <summary>World units below an object at which its overlay text stands.</summary>
    public const float OverlayBelowObject = 1;

    public Slider? overlayLogAlpha_slider;
    /// <summary>Keyed overlay texts are kept here, away from the pool, for as long as the scene lives.</summary>
    public Transform? keptOverlays_tf;
    readonly Dictionary<Transform, DebugOverlayText> debugOverlayOnTf_dic = [];
    readonly Dictionary<string, DebugOverlayText> debugOverlayOnPos_dic = [];

    /// <summary>True when an overlay text would be shown: callers test it before building the text.</summary>
    public static bool ShowsOverlay => GetDebugToggle(DebugToggle.DebugOverlay) && Exists;

    /// <summary>A short text at a world point, under an optional key that reuses one text; a duration of -1 keeps it.</summary>
    public static void SendValueToDebugOverlay(Vector2 position, string text, float duration, string? key = null)
    {
        if (ShowsOverlay)
            I.ShowOverlayText(position, text, duration, key, null);
    }

    /// <summary>A short text one unit below an object, reusing the object's own text.</summary>
    public static void SendValueToDebugOverlay(Transform tf, string text, float duration)
    {
        if (ShowsOverlay)
            I.ShowOverlayText(tf.Position.XY() - new Vector2(0, OverlayBelowObject), text, duration, null, tf);
    }

    /// <summary>Shows the text when the point lies near the camera; otherwise takes nothing and leaves keyed texts be.</summary>
    void ShowOverlayText(Vector2 point, string text, float duration, string? key, Transform? tf)
    {
        if (CameraManager.mainCam is not { } cam || Vector2.Distance(cam.Transform.Position.XY(), point) > OverlayRange)
            return;
        if (OverlayFor(key, tf) is not { } overlay)
            return;
        var label = overlay.text_tmp;
        var tweens = Scene.Tweens;
        tweens.Kill(label);
        label.Text = text;
        label.Color = Color.White.WithAlpha(overlayLogAlpha_slider?.Value ?? 1);
        overlay.Transform.Position = new Vector3(point, 0);
        overlay.Object.SetActive(true);
        if (duration == -1)
            return;
        tweens.To(label, () => label.Color.A, a => label.Color = label.Color.WithAlpha(a), 0, OverlayFadeSec)
            .SetDelay(duration)
            .SetUnscaled()
            .OnComplete(() => Hide(overlay));
    }

    DebugOverlayText? OverlayFor(string? key, Transform? tf)
    {
        if (key is not null && debugOverlayOnPos_dic.TryGetValue(key, out var byKey) && byKey.IsAlive())
            return byKey;
        if (tf is not null && debugOverlayOnTf_dic.TryGetValue(tf, out var byTf) && byTf.IsAlive())
            return byTf;
        if (!ObjectPool.Exists || ObjectPool.I.GetObject(ObjectPool.PoolingObject.DebugOverlayText, setActive: false) is not { } go
            || go.Get<DebugOverlayText>() is not { } overlay)
            return null;
        if (key is null && tf is null)
            return overlay;
        overlay.kept = true;
        overlay.Transform.SetParent(keptOverlays_tf ?? Transform, keepWorld: true);
        if (key is not null)
            debugOverlayOnPos_dic[key] = overlay;
        else
            debugOverlayOnTf_dic[tf!] = overlay;
        return overlay;
    }

    static void Hide(DebugOverlayText overlay)
    {
        if (!overlay.IsAlive())
            return;
        if (overlay.kept || !ObjectPool.Exists)
            overlay.Object.SetActive(false);
        else
            ObjectPool.I.ReturnObject(overlay.Object, ObjectPool.PoolingObject.DebugOverlayText);
    }
}
