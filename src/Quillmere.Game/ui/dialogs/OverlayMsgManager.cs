using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// Short messages flashed at the top, centre or bottom of the screen: up at once, held 2 s, gone over 1 s, on real
/// time. A new message at the same place replaces the one showing and starts its time again.
/// </summary>
public sealed class OverlayMsgManager : SceneSingleton<OverlayMsgManager>
{
    public enum OverlayMsg
    {
        Top = 0,
        Center = 1,
        Bottom = 2,
    }

    /// <summary>Real seconds a message stays fully shown, then takes to fade.</summary>
    const float holdSec = 2, fadeSec = 1;

    // Authored references, set by the scene, by OverlayMsg.
    public CanvasGroup?[] overlayMsg_cgs = new CanvasGroup?[3];
    public TextLabel?[] overlayMsg_tmps = new TextLabel?[3];

    readonly Sequence?[] seqs = new Sequence?[8];

    public static void SendOverlayMsg(OverlayMsg position, string text)
    {
        if (!Exists)
            return;
        if (I.overlayMsg_tmps[(int)position] is { } tmp)
            tmp.Text = text;
        ShowOverlayMsg(position);
    }

    /// <summary>Shows the message at that place again, its text unchanged.</summary>
    public static void ShowOverlayMsg(OverlayMsg position) => GetSeq(position)?.Restart();

    /// <summary>The place's sequence, built paused on first use and kept for every later message.</summary>
    public static Sequence? GetSeq(OverlayMsg position)
    {
        var m = I;
        var i = (int)position;
        if (m.seqs[i] is { IsActive: true } seq)
            return seq;
        if (m.overlayMsg_cgs[i] is not { } cg)
            return null;
        var tweens = m.Scene.Tweens;
        seq = tweens.Sequence(cg)
            .AppendCallback(() => cg.Alpha = 1)
            .AppendInterval(holdSec)
            .Append(tweens.To(cg, () => 1f, a => cg.Alpha = a, 0, fadeSec))
            .SetUnscaled()
            .SetAutoKill(false);
        seq.Pause();
        m.seqs[i] = seq;
        return seq;
    }
}
