using System.Numerics;
using Quillmere.Content;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Tools;

/// <summary>
/// The game scene staged for measuring, after the opening fade: the player standing at a torch; thirty awake
/// enemies of the bow cave's kinds around the player in the camp's lower yard, each hit once so that its health bar
/// shows, with forty arrows stuck in the rock about them; and Mother's fight in the Heart, awake and attacking. The player is kept alive between frames.
/// </summary>
static class BenchStages
{
    static readonly StagedRoom<GameScene.Parts> staged = new((_, game) => game);

    public const int Width = 1280, Height = 720;
    public const int HordeSize = 30, StuckArrows = 40;

    /// <summary>Real seconds until the scene's first fade has cleared.</summary>
    const float loaded = OverlayMane.sec_untilStartingOverlayFadeOut + OverlayMane.sec_startingOverlayFadeOut;

    /// <summary>Half the width of the ring the horde and the arrows stand in around the player (world units).</summary>
    const float spread = 13;

    /// <summary>A staged game and what keeps it going between measured frames.</summary>
    public sealed record Stage(HeadlessHost Host, Action KeepGoing) : IDisposable
    {
        public void Dispose() => Host.Dispose();
    }

    static HeadlessHost Start(ulong seed) =>
        new(staged.Scene, new HeadlessOptions { Seed = seed, Width = Width, Height = Height, RecordSound = false });

    static Action KeepAlive() => () => CharaDataServer.cDamageable?.SetHp_Full();

    /// <summary>Bow mode, standing still beside the Dripping Gallery's third torch.</summary>
    public static Stage AtTorch(ulong seed)
    {
        var host = Start(seed);
        host.Step();
        StagedRoom<GameScene.Parts>.Visit(ItemMane.I.torches[3]!.Transform.Position + new Vector3(1.5f, 0.1f, 0));
        host.StepSeconds(loaded + 1);
        return new Stage(host, KeepAlive());
    }

    /// <summary>
    /// The horde in the camp's lower yard. With <paramref name="onlyItsArea"/> the other areas' objects are taken
    /// out of the scene first, so the same fight runs with only the camp loaded.
    /// </summary>
    public static Stage Horde(ulong seed, bool onlyItsArea)
    {
        var host = Start(seed);
        host.Step();
        var at = ItemMane.I.torches[8]!.Transform.Position + new Vector3(-12, 0.1f, 0);
        StagedRoom<GameScene.Parts>.Visit(at);
        host.StepSeconds(loaded);
        if (onlyItsArea)
            BenchAreaCut.KeepOnly(host.Scene, staged.Room.Camp.Map);
        var scene = host.Scene;
        var kinds = HordeKinds();
        var hordes = new List<Damageable>();
        for (var i = 0; i < HordeSize; i++)
        {
            var kind = kinds[i % kinds.Length];
            var x = at.X - spread + 2 * spread * i / (HordeSize - 1);
            var feet = Floor(scene, new Vector3(x, at.Y + 2, 0));
            if (kind.HangsFromCeiling)
                feet = EnemyPlacements.Ceiling(scene, feet);
            var enemy = EnemyBuilder.Spawn(scene, kind, feet);
            // Woken as a hit wakes them: close and in range, whatever the distance.
            enemy.GetInChildren<EntityDistanceActioner>()?.SetIsInRange(true);
            hordes.Add(enemy.GetInChildren<Damageable>()!);
        }
        host.Step();
        // A third of each one's health gone, as in a fight under way: their bars are out and none has fallen.
        foreach (var d in hordes)
            EnemyBarsView.Hit(d, d._health_max / 3);
        for (var i = 0; i < StuckArrows; i++)
            StickArrow(scene, new Vector2(at.X - spread + 2 * spread * i / (StuckArrows - 1), at.Y + 1.5f), down: i % 3 != 2);
        host.StepSeconds(1);
        return new Stage(host, KeepAlive());
    }

    /// <summary>Part 2's mode, the player over the Heart's lip and then before Mother, who is fighting by then.</summary>
    public static Stage Mother(ulong seed)
    {
        var host = Start(seed);
        host.Step();
        foreach (var flag in new[] { DataBool.UnlockedYellowMelee, DataBool.YellowMelee_CutScenePlayed_Start, DataBool.YellowMelee_ObtainedKnife, DataBool.YellowMelee_ObtainedShield, DataBool.AlterTorchLit })
            GameDataServer.GD_Bool(flag, true);
        GamemodeManager.I.StartGamemode(Gamemode.YellowMelee);
        var heart = staged.Room.KnifeCave.Heart;
        StagedRoom<GameScene.Parts>.Visit(new Vector3(heart.Map.Origin.X + 30.5f, heart.Map.Origin.Y + 45.05f, 0));
        host.StepSeconds(loaded);
        CharaPosManager.MoveCharaTo(heart.MotherFeet + new Vector3(-7, 3.05f, 0));
        host.StepSeconds(MotherCameraSetter.veilDelaySec + MotherCameraSetter.veilFadeSec + 2);
        return new Stage(host, KeepAlive());
    }

    /// <summary>The kinds placed in the bow modes' cave, in the order the areas place them.</summary>
    static EnemyKind[] HordeKinds() =>
    [
        .. new[] { EnemyPlacements.CaveMouth, EnemyPlacements.DrippingGallery, EnemyPlacements.AbandonedCamp, EnemyPlacements.TheShaft, EnemyPlacements.TheGullet }
            .SelectMany(l => l).Distinct().Select(EnemyKinds.Of).OfType<EnemyKind>(),
    ];

    /// <summary>The rock's surface straight below a point, or the point where there is none within reach.</summary>
    static Vector3 Floor(Scene scene, Vector3 from) =>
        scene.Physics.Raycast(from.XY(), -Vector2.UnitY, 12, Core.map_lm, out var hit, includeTriggers: false)
            ? new Vector3(hit.Point.X, hit.Point.Y + 0.05f, 0)
            : from;

    /// <summary>
    /// An arrow from the pool, loosed as the bow looses one but with its tip already in the rock below (or above)
    /// a point, where it sticks as any arrow meeting the rock does.
    /// </summary>
    static void StickArrow(Scene scene, Vector2 from, bool down)
    {
        var dir = down ? -Vector2.UnitY : Vector2.UnitY;
        if (!scene.Physics.Raycast(from, dir, 12, Core.map_lm, out var hit, includeTriggers: false))
            return;
        if (ObjectPool.I.GetObject(ObjectPool.PoolingObject.Arrow) is not { } go || go.Get<ArrowFacade>() is not { } af)
            return;
        go.Layer = Core.layerIndex_cProjMass;
        var tf = go.Transform;
        tf.SetParent(null, keepWorld: false);
        var tip = hit.Point + dir * 0.15f;
        tf.Position = new Vector3(tip, 0);
        tf.LocalScale = Vector3.One;
        tf.LocalRotation = Quaternion.Identity;
        af.rb.Simulated = true;
        af.rb.Velocity = dir * 20;
        af.damager.baseDamage = 1;
        af.damager.NotifyShot();
        af.angler.SetAngle();
        if (scene.Physics.OverlapPoint(tip, Core.map_lm, includeTriggers: false) is { } rock)
            af.damager.OnDetectCollider(rock);
    }
}
