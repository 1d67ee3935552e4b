using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// The opening: a black cover with the cave mouth seen from inside and the player's small lamp on the floor. At the
/// first start the ground shakes and the mouth's jaws close behind the lamp; the lines come up below the picture.
/// </summary>
static class OpeningScreen
{
    /// <summary>The picture at its reference size: 240 by 135 pixels, eight reference pixels each.</summary>
    static readonly Vector2 PictureSize = new(1920, 1080);
    const float LineSize = 56, ShakeSec = 3, ShakePixels = 14, ShutSec = 0.5f, ShutDelaySec = 4.6f;

    public sealed record Parts(Panel_Opening Panel, Image Open, Image Shut);

    public static Parts Build(Scene scene)
    {
        var o = scene.Create("Panel_Opening");
        var cv = o.Add<Canvas>();
        cv.SortingLayer = PlayScreen.PanelLayer;
        var cg = o.Add<CanvasGroup>();
        UiKit.Catcher(UiKit.Fill(o.Transform, "Black"), Palette.Dim);
        var holder = UiKit.Centred(o.Transform, "Cave Mouth", new Vector2(0.5f), Vector2.Zero, PictureSize);
        var open = UiKit.Picture(UiKit.Fill(holder.Transform, "Open"), "title/mouth/open");
        open.PixelScale = 8;
        var shut = UiKit.Picture(UiKit.Fill(holder.Transform, "Shut"), "title/mouth/shut");
        shut.PixelScale = 8;
        shut.Color = Color.White.WithAlpha(0);
        var blueOverlay = UiKit.Catcher(UiKit.Fill(o.Transform, "Blue Overlay"), Color.FromBytes(0x0a, 0x1c, 0x4a, 0));
        blueOverlay.Object.SetActive(false);
        var yellow = Line(o.Transform, "Yellow Text");
        var blue = Line(o.Transform, "Blue Text");

        var panel = o.Add(new Panel_Opening
        {
            cv = cv,
            cg = cg,
            fadeInSec = 0,
            fadeOutSec = 1.2f,
            yellowText_tmp = yellow,
            blueText_tmp = blue,
            blueOverlay_img = blueOverlay,
        });
        panel.TitleTextStarted += isYellow =>
        {
            if (isYellow)
                Tremble(holder, shut);
        };
        cg.Alpha = 0;
        cv.Enabled = false;
        return new Parts(panel, open, shut);
    }

    /// <summary>The ground shakes, then the jaws close: the cave was alive all along.</summary>
    static void Tremble(UiRect holder, Image shut)
    {
        var tweens = holder.Scene.Tweens;
        var rest = holder.AnchoredPosition;
        tweens.To(holder, () => 0f, t =>
        {
            var strength = ShakePixels * (1 - t);
            holder.AnchoredPosition = rest + new Vector2(MathF.Sin(t * 170) * strength, MathF.Cos(t * 130) * strength * 0.6f);
        }, 1, ShakeSec).SetEase(Ease.Linear).SetUnscaled();
        tweens.To(shut, () => shut.Color.A, a => shut.Color = shut.Color.WithAlpha(a), 1, ShutSec).SetDelay(ShutDelaySec).SetUnscaled();
        if (SoundMana.Exists && GameSounds.Clips.GetValueOrDefault("title_rumble") is { } rumble)
            SoundMana.I.Play(SoundMana.AudioCate.Master, rumble);
    }

    static TextLabel Line(Transform parent, string name)
    {
        var r = UiKit.Box(parent, name, new Vector2(0.5f, 0), new Vector2(0, 90), new Vector2(1600, 120));
        var label = UiKit.Label(r, "", LineSize);
        label.Color = Palette.Text;
        label.Wrap = true;
        r.Object.SetActive(false);
        return label;
    }
}
