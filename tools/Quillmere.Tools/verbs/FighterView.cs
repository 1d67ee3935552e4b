using System.Numerics;
using Quillmere.Content;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Tools;

/// <summary>
/// The knife mode's fighter on the Cave Mouth's floor: the play screen with and without the knife and the shield, a
/// charge's forecast, a row of knives in flight, a tap's slash, and the guard with a shot bursting on the shield.
/// </summary>
static class FighterView
{
    /// <summary>The pull on the pad that throws to the left, a little above the horizontal, down the open floor.</summary>
    const float PullForThrow = -10;

    /// <summary>The view's frame count for a moment this many seconds after the setup (which runs after the first frame).</summary>
    static int At(float seconds) => 1 + (int)((Settle + seconds) * 60);

    /// <summary>Seconds for the scene's opening fade to clear before anything happens.</summary>
    const float Settle = 1.5f;

    /// <summary>The game with the knife and the shield lying beside the first torch.</summary>
    static readonly StagedRoom<MeleeGear.Parts> gear = new((s, game) =>
    {
        var torch = game.Items.torches[1]!.Transform.Position;
        return MeleeGear.Build(s, torch + new Vector3(2, 0, 0), torch + new Vector3(4.5f, 0, 0));
    });

    public static IEnumerable<ToolScenes.View> All()
    {
        foreach (var (name, sec) in new[] { ("fighter-gear", 0.12f), ("fighter-gear-glint", 3.74f) })
            yield return new(name, gear.Scene, At(sec), () =>
            {
                Arm(false);
                CharaPosManager.MoveCharaTo(ItemMane.I.torches[1]!.Transform.Position + new Vector3(-1.5f, 0.1f, 0));
            });
        yield return new("fighter-buttons", Content.Scenes.Play, At(2), () => Arm(true));
        yield return new("fighter-hurt", Content.Scenes.Play, At(1.5f), () =>
        {
            Arm(true);
            Later(1, () =>
            {
                // A third of the health gone, the fill draining with its trail.
                var player = CharaDataServer.cDamageable!;
                player.health_current -= player._health_max / 3;
                player.UpdateHealthBar();
            });
        });
        yield return new("fighter-unarmed", Content.Scenes.Play, At(2), () => Arm(false));
        yield return new("fighter-forecast", Content.Scenes.Play, At(1.9f), () =>
        {
            Arm(true);
            Later(1, () => Launch("Motion_Knife"));
        });
        foreach (var (name, sec) in new[] { ("fighter-row", 2.5f), ("fighter-row-late", 2.6f) })
            yield return new(name, Content.Scenes.Play, At(sec), () =>
            {
                Arm(true);
                Later(1, () => Launch("Motion_Knife"));
                Later(2.3f, () => CharaMotioner.I.FinishMotion());
            });
        yield return new("fighter-slash", Content.Scenes.Play, At(1.14f), () =>
        {
            Arm(true);
            Later(1, () => Launch("Motion_Knife"));
            Later(1.05f, () => CharaMotioner.I.FinishMotion());
        });
        foreach (var (name, sec) in new[] { ("fighter-guard", 1.48f), ("fighter-guard-burst", 1.57f) })
            yield return new(name, Content.Scenes.Play, At(sec), () =>
            {
                Arm(true);
                Later(1, () => Launch("Motion_Guard"));
                Later(1.3f, ShootAtShield);
            });
    }

    /// <summary>The knife mode past its opening, a few steps right of the first torch, with or without the knife and the shield.</summary>
    static void Arm(bool found)
    {
        TutorialMane.FinishTutorial();
        GameDataServer.GD_Bool(DataBool.YellowMelee_CutScenePlayed_Start, true);
        GameDataServer.GD_Bool(DataBool.YellowMelee_ObtainedKnife, found);
        GameDataServer.GD_Bool(DataBool.YellowMelee_ObtainedShield, found);
        GamemodeManager.I.StartGamemode(Gamemode.YellowMelee);
        var torch = ItemMane.I.torches[1]!;
        torch.SetTorchState(Interactive_Torch.TorchState.BlueFire);
        CharaPosManager.MoveCharaTo(torch.Transform.Position + new Vector3(3, 0.1f, 0));
        TouchPad.I.TouchAngle = PullForThrow;
    }

    static void Launch(string motion) =>
        CharaMotioner.I.LaunchMotion(CharaMotioner.I.Object.Transform.Find("Motions")!.Find(motion)!.Object.Get<Motion>()!, null);

    /// <summary>An acid blob flying level at the raised shield from a few steps off.</summary>
    static void ShootAtShield()
    {
        var plate = CharaDataServer.cTf.Find("Look")!.Find("Shield")!.Find("Plate")!;
        var side = MathF.Sign(plate.Position.X - CharaDataServer.cTf.Position.X);
        var at = plate.Position2 + new Vector2(side * 3, 0);
        var shot = ObjectPool.I.GetObject(ObjectPool.PoolingObject.Acid, initialPos: at)!;
        var rb = shot.Get<Body>()!;
        (rb.GravityScale, rb.Velocity) = (0, new Vector2(-side * 12, 0));
        shot.Get<ProjectileDestroyer>()!.SetUntilAutoDestroy(0);
    }

    /// <summary>Runs <paramref name="run"/> the given seconds of frames after the opening fade, so the view's frame count decides what shows.</summary>
    static void Later(float after, Action run) => Scene.Active!.Create("Staging").Add(new AfterFrames { frames = (int)((Settle + after) * 60), run = run });

    sealed class AfterFrames : Component, IFrameUpdate
    {
        public int frames;
        public Action run = null!;

        public void FrameUpdate()
        {
            if (--frames != 0)
                return;
            run();
            Object.Destroy();
        }
    }
}
