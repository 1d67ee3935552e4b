using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// The knife mode's last scene, when Mother dies in the Heart: her red light beats twice more and goes out, the
/// cave falls dark and silent around the player standing alone between the bars, and the screen fades to black
/// for the end roll. It runs on real time, so the hit-stop of the killing blow cannot hold it.
/// </summary>
public static class KillRed
{
    public sealed record Parts(SceneObject Root, Quillmere.Game.CutScenePlayer Player, Light2D HeartLight, CanvasGroup Cover);

    static readonly Color heartRed = Color.FromBytes(0xe0, 0x2a, 0x3a);
    /// <summary>The heart light's brightness and reach (cells) as the scene starts.</summary>
    const float heartIntensity = 2.2f, heartRadius = 16;
    /// <summary>Where the heart glows from while the Heart has no mark of its own: above and ahead of the player (cells).</summary>
    static readonly Vector3 heartAbovePlayer = new(3.5f, 3, 0);
    /// <summary>Real seconds: the two last beats, the light going out, the stillness, and the fade to black.</summary>
    const float beatAt = 0.3f, beatGap = 1.5f, outAt = 2.9f, outSec = 2.6f, fadeAt = 7.6f, fadeSec = 2;
    const float beatSwell = 1.35f, beatSec = 0.45f;
    /// <summary>How dark the cave's own light falls once the heart is out (a share of what it was).</summary>
    const float ambientLeft = 0.35f;

    /// <summary>
    /// Builds the scene's light and black cover and gives the manager the cut scene. <paramref name="heartAt"/> says
    /// where the heart is when it dies; without one the light glows beside the player.
    /// </summary>
    public static Parts Build(Scene scene, CutSceneManager cutScenes, CharaCon con, Func<Vector3>? heartAt = null)
    {
        var root = scene.Create("Kill Red");
        var lightObject = root.CreateChild("Heart Light");
        var light = lightObject.Add<Light2D>();
        light.Color = heartRed;
        light.Radius = heartRadius;
        light.Intensity = 0;
        lightObject.SetActive(false);

        // Under the panels, so the end roll shows on the black.
        var coverObject = scene.Create("Kill Red Cover");
        var cv = coverObject.Add<Canvas>();
        cv.SortingLayer = PlayScreen.PanelLayer - 1;
        var cover = coverObject.Add<CanvasGroup>();
        cover.Alpha = 0;
        var black = UiKit.Fill(coverObject.Transform, "Black");
        black.Object.Add<Image>().Color = Color.Black;
        coverObject.SetActive(false);

        var player = root.Add(new Quillmere.Game.CutScenePlayer());
        var where = heartAt ?? (() => CharaDataServer.cTf.Position + heartAbovePlayer);
        player.sequence = () => Sequence(scene, light, cover, con, where());
        cutScenes.cutScene_pds[(int)CutSceneManager.CutScene.KillRed] = player;
        return new Parts(root, player, light, cover);
    }

    static Tween Sequence(Scene scene, Light2D light, CanvasGroup cover, CharaCon con, Vector3 heart)
    {
        con.OnKillRedStarted();
        CameraManager.letterBoxSwitcher?.SetLetterBox(true);
        light.Transform.Position = heart;
        light.Intensity = heartIntensity;
        light.Object.SetActive(true);
        var graphics = SceneGraphics.Of(scene);
        var ambient = graphics.Ambient;

        var s = scene.Tweens.Sequence(light);
        for (var i = 0; i < 2; i++)
        {
            var at = beatAt + (i * beatGap);
            var swell = heartIntensity * (i == 0 ? beatSwell : 1 + ((beatSwell - 1) / 2));
            s.InsertCallback(at, () => CutSceneSound.Play("gullet_heartbeat", 0.9f));
            s.Insert(at, scene.Tweens.To(light, () => light.Intensity, v => light.Intensity = v, swell, beatSec * 0.4f).SetEase(Ease.OutQuad));
            s.Insert(at + (beatSec * 0.4f), scene.Tweens.To(light, () => light.Intensity, v => light.Intensity = v, heartIntensity * (1 - (0.25f * (i + 1))), beatSec).SetEase(Ease.InQuad));
        }
        s.InsertCallback(outAt, () => CutSceneSound.Play("heart_last"));
        s.Insert(outAt, scene.Tweens.To(light, () => light.Intensity, v => light.Intensity = v, 0, outSec).SetEase(Ease.InOutSine));
        s.Insert(outAt, scene.Tweens.To(light, () => light.Radius, v => light.Radius = v, heartRadius * 0.4f, outSec).SetEase(Ease.InQuad));
        s.Insert(outAt, scene.Tweens.To(graphics, () => graphics.Ambient, c => graphics.Ambient = c, (ambient * ambientLeft) with { A = ambient.A }, outSec + 1));
        // Alone: the view draws back from the player while nothing moves.
        s.InsertCallback(outAt + outSec, () => CameraManager.SetCmOrthoSize(CameraManager.OrthoSize.LittleZoomedOut, fadeAt - outAt - outSec + fadeSec));
        s.InsertCallback(fadeAt, () => cover.Object.SetActive(true));
        s.Insert(fadeAt, scene.Tweens.To(cover, () => cover.Alpha, a => cover.Alpha = a, 1, fadeSec).SetEase(Ease.InSine));
        s.InsertCallback(fadeAt + fadeSec, () =>
        {
            light.Object.SetActive(false);
            con.OnKillRedFinished();
        });
        return s.SetUnscaled();
    }
}
