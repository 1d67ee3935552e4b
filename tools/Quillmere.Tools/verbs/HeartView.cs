using System.Numerics;
using Quillmere.Content;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Tools;

/// <summary>
/// Views of the Heart in the knife's mode: the way in by torch 44, the lip as the fight's staging starts, the
/// chamber, and each of Mother's attacks caught at the moment that shows it. The player always walks in over the
/// lip first, so the veil is lifted and the screen red as in play.
/// </summary>
static class HeartView
{
    static readonly StagedRoom<GameScene.Parts> staged = new((_, game) => game);
    static readonly SceneDefinition scene = staged.Scene;

    static TheHeartParts Heart => staged.Room.KnifeCave.Heart;
    static MotherFight.Parts Fight => staged.Room.MotherFight;

    /// <summary>Frames at 60 a second.</summary>
    static int At(float seconds) => (int)(seconds * 60);

    /// <summary>Real seconds until the scene's first fade has cleared.</summary>
    const float loaded = OverlayMane.sec_untilStartingOverlayFadeOut + OverlayMane.sec_startingOverlayFadeOut;
    /// <summary>Real seconds from the start until the veil is gone: the load, a step over the lip, the delay and the fade.</summary>
    const float inside = loaded + 0.3f + MotherCameraSetter.veilDelaySec + MotherCameraSetter.veilFadeSec + 0.2f;

    /// <summary>Her states, in the kind's order.</summary>
    const int laser = 1, mist = 2, brood = 3, open = 4, bite = 5;

    static Vector3 Cell(int x, int y) => new(Heart.Map.Origin.X + x + 0.5f, Heart.Map.Origin.Y + y + 0.05f, 0);

    static Vector3 FromHer(float left, float up = 0) => Heart.MotherFeet + new Vector3(-left, up + 0.05f, 0);

    public static IEnumerable<ToolScenes.View> All()
    {
        yield return new("heart-way-in", scene, At(loaded + 0.3f), () => Enter(() => Heart.Torch + new Vector3(3, 0.05f, 0), walkIn: false));
        yield return new("heart-lip", scene, At(loaded + 0.8f), () => Enter(() => Cell(34, 45)));
        yield return new("heart-arena", scene, At(inside + 0.5f), () => Enter(() => Cell(62, 9)));
        yield return new("heart-climb", scene, At(inside + 0.5f), () => Enter(() => Cell(46, 27)));
        yield return Attack("heart-open", () => FromHer(7, 3), open, 1.2f);
        yield return new("heart-whips", scene, At(inside + 1.2f), () => Enter(() => Cell(99, 6)));
        yield return new("heart-shots", scene, At(inside + 0.6f), () =>
        {
            Enter(() => FromHer(7, 3));
            Later(inside + 0.1f, () =>
            {
                var spit = Fight.Mother.Object.Get<OnDamagedAction_MotherShoot>()!;
                spit.sp.ShootFrom(spit.shooter);
            });
        });
        yield return Attack("heart-brood", () => FromHer(7, 3), brood, 1.3f);
        yield return Attack("heart-laser-aim", () => FromHer(7, 3), laser, 0.6f);
        yield return Attack("heart-laser-beam", () => FromHer(7, 3), laser, 1.7f);
        yield return Attack("heart-mist-warning", () => Cell(104, 6), mist, 2.4f);
        yield return Attack("heart-mist-cloud", () => Cell(104, 6), mist, 5f);
        yield return new("heart-gas", scene, At(inside + 1.1f), () =>
        {
            Enter(() => Cell(103, 6));
            Later(inside, () =>
            {
                foreach (var v in Fight.Vents)
                    v.Emit();
            });
        });
        yield return new("heart-aura", scene, At(inside + 0.8f), () => Enter(() => FromHer(4)));
        yield return Attack("heart-eating", () => FromHer(7, 3), bite, 2.6f);
    }

    /// <summary>The player in the chamber, then one of her attacks started and caught <paramref name="after"/> seconds in.</summary>
    static ToolScenes.View Attack(string name, Func<Vector3> at, int state, float after) =>
        new(name, scene, At(inside + 0.2f + after), () =>
        {
            Enter(at);
            Later(inside + 0.2f, () => Fight.Mother.entityStater!.StartState(state));
        });

    /// <summary>
    /// The knife's mode with the player over the lip, then at <paramref name="at"/>; or, without
    /// <paramref name="walkIn"/>, straight at the place.
    /// </summary>
    static void Enter(Func<Vector3> at, bool walkIn = true)
    {
        foreach (var flag in new[] { DataBool.UnlockedYellowMelee, DataBool.YellowMelee_CutScenePlayed_Start, DataBool.YellowMelee_ObtainedKnife, DataBool.YellowMelee_ObtainedShield, DataBool.AlterTorchLit })
            GameDataServer.GD_Bool(flag, true);
        GamemodeManager.I.StartGamemode(Gamemode.YellowMelee);
        if (!walkIn)
        {
            StagedRoom<GameScene.Parts>.Visit(at());
            return;
        }
        StagedRoom<GameScene.Parts>.Visit(Cell(30, 45));
        Later(loaded, () => CharaPosManager.MoveCharaTo(at()));
    }

    static void Later(float after, Action run) => StagedRoom<GameScene.Parts>.Later(after, run);
}
