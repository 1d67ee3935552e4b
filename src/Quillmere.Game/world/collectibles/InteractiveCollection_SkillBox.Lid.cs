using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>The box's lid: springing open before the panel, and falling shut when the panel closes with nothing taken.</summary>
public sealed partial class InteractiveCollection_SkillBox
{
    /// <summary>Real seconds of the body's squash each way, of the lid's rise and fall; the lid's open height in local units.</summary>
    const float squashSec = 0.065f, lidOpenSec = 0.4f, lidCloseSec = 0.32f, lidOpenY = 0.55f, squash = 0.9f;
    /// <summary>Game seconds between the lid's spring and the panel.</summary>
    const float panelDelaySec = 0.5f;

    IEnumerator<Wait> Opening()
    {
        PlayClip(SoundMana.Exists ? SoundMana.I.box_open : null);
        if (lid_tf is { } lid)
        {
            lid.KillTweens();
            var seq = Scene.Tweens.Sequence(lid);
            if (box_tf is { } body)
                seq.Append(body.TweenScale(new Vector3(squash, squash, 1), squashSec)).Append(body.TweenScale(Vector3.One, squashSec));
            seq.Append(lid.TweenLocalMoveY(lidOpenY, lidOpenSec).SetEase(Ease.OutQuint)).SetUnscaled();
        }
        yield return Wait.Seconds(panelDelaySec);
        if (ItemMane.Exists)
            ItemMane.I.skillBox_panel?.SetContentAndShow(skills, skillBoxIndex, null, this);
    }

    void PlayClosing()
    {
        PlayClip(SoundMana.Exists ? SoundMana.I.box_close : null);
        if (interactive_coll is not null)
            interactive_coll.Enabled = false;
        if (lid_tf is not { } lid)
            return;
        lid.KillTweens();
        var seq = Scene.Tweens.Sequence(lid)
            .Append(lid.TweenLocalMoveY(0, lidCloseSec).SetEase(Ease.InQuint))
            .AppendCallback(() =>
            {
                if (interactive_coll is not null)
                    interactive_coll.Enabled = true;
            });
        if (box_tf is { } body)
            seq.Append(body.TweenScaleY(squash, squashSec)).Append(body.TweenScaleY(1, squashSec));
        seq.SetUnscaled();
    }

    static void PlayClip(AudioClip? clip)
    {
        if (SoundMana.Exists)
            SoundMana.I.Play(SoundMana.AudioCate.SE, clip, 1, 0.1f);
    }
}
