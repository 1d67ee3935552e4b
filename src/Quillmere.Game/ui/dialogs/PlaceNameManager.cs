using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// Fades in the name of the area the player enters, with a sound; a name arriving while one is still on screen
/// cross-fades in quickly and silently instead. Both sequences run on real time and are kept to be restarted.
/// </summary>
public sealed class PlaceNameManager : SceneSingleton<PlaceNameManager>
{
    /// <summary>Real seconds: the sounding name fades in, holds, then fades out; the silent one swaps over a quick fade.</summary>
    const float fadeInSec = 2, holdSec = 3, fadeOutSec = 3, swapSec = 0.35f;

    // Authored references, set by the scene.
    public TextLabel? placeName_tmp;
    public AudioClip? placeName_ac;

    static readonly ProcessStatic<string> applying = new(() => "");

    /// <summary>The name to show next; kept for the process.</summary>
    public static string applyingPlaceName
    {
        get => applying.Value;
        set => applying.Value = value;
    }

    Sequence? seqWithSound, seqNoSound;
    /// <summary>The alpha the silent swap starts its fade-out from: whatever the name showed when it came.</summary>
    float swapFrom;

    public static void SetPlaceName(string name)
    {
        if (!Exists)
            return;
        var m = I;
        applyingPlaceName = name;
        if (m.seqWithSound is not { IsActive: true } || m.seqNoSound is not { IsActive: true })
            GenerateSeqs();
        if (m.seqWithSound is not { } loud || m.seqNoSound is not { } silent)
            return;
        Log.Info($"{silent.IsPlaying} {loud.IsPlaying}");
        if (silent.IsPlaying || loud.IsPlaying)
        {
            loud.Pause();
            silent.Pause();
            m.swapFrom = m.Alpha;
            silent.Restart();
        }
        else
            loud.Restart();
    }

    /// <summary>Builds both sequences, paused.</summary>
    public static void GenerateSeqs()
    {
        var m = I;
        if (m.placeName_tmp is not { } tmp)
            return;
        var tweens = m.Scene.Tweens;
        m.seqWithSound?.Kill();
        m.seqNoSound?.Kill();
        m.seqWithSound = tweens.Sequence(tmp)
            .AppendCallback(() =>
            {
                if (SoundMana.Exists)
                    SoundMana.I.Play(SoundMana.AudioCate.SE, m.placeName_ac);
                tmp.Text = applyingPlaceName;
            })
            .Append(m.Fade(0, 1, fadeInSec))
            .AppendInterval(holdSec)
            .Append(m.Fade(1, 0, fadeOutSec).SetEase(Ease.InQuint))
            .SetUnscaled()
            .SetAutoKill(false);
        m.seqNoSound = tweens.Sequence(tmp)
            .Append(m.Fade(null, 0, swapSec))
            .AppendCallback(() => tmp.Text = applyingPlaceName)
            .Append(m.Fade(0, 1, swapSec))
            .Append(m.Fade(1, 0, fadeOutSec).SetEase(Ease.InQuint))
            .SetUnscaled()
            .SetAutoKill(false);
        m.seqWithSound.Pause();
        m.seqNoSound.Pause();
    }

    float Alpha
    {
        get => placeName_tmp?.Color.A ?? 0;
        set
        {
            if (placeName_tmp is { } tmp)
                tmp.Color = tmp.Color.WithAlpha(value);
        }
    }

    /// <summary>The name's alpha from one value to another (none: from where it stood when the swap began), as a tween of its progress.</summary>
    Tween Fade(float? from, float to, float sec) =>
        Scene.Tweens.To(this, () => 0f, t => Alpha = Mathx.Lerp(from ?? swapFrom, to, t), 1, sec);

    /// <summary>True while either sequence runs.</summary>
    public bool isShowing => seqWithSound is { IsPlaying: true } || seqNoSound is { IsPlaying: true };
}
