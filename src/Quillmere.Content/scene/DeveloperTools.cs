using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// The developers' tools in the scene: the board and its button, the places it jumps to, the kill aura on the
/// player, the pooled overlay texts, the two markers, the enemies under one parent, and the frame-pacing test.
/// </summary>
public static class DeveloperTools
{
    public sealed record Parts(DebugMane Mane, DebugBoard.Parts Board, SceneObject Entities, SceneObject KillAura, LerpTest LerpTest);

    /// <summary>The kill aura's strike: more than any enemy's health.</summary>
    const float KillAuraDamage = 99999;
    /// <summary>Where the frame-pacing test runs, far above the cave where no player looks.</summary>
    static readonly Vector3 LerpTestAt = new(0, 400, 0);

    public static Parts Build(Scene scene, SceneObject managers, PlayerRig.Parts player, PlayScreen.Parts screen, MenuScreen.Parts menu,
        Transform[] places, SceneObject entities)
    {
        var mane = managers.Get<DebugMane>()!;
        var pool = managers.GetInChildren<ObjectPool>()!;
        pool.poolingTemplates[(int)ObjectPool.PoolingObject.DebugOverlayText] = DebugBoard.OverlayTextTemplate;
        var board = DebugBoard.Build(scene, mane, screen.MoveButtons, screen.Canvas.Transform);

        var aura = KillAura(player);
        player.Con.supermanGo = aura;
        mane.killaura_go = aura;
        mane.entities_go = entities;
        mane.mobs_tf = entities.Transform;
        mane.menu_go = menu.Panel.Object;
        mane.tpplace_tfs = places;
        mane.keptOverlays_tf = scene.Create("Debug Overlay Texts").Transform;
        mane.debugDot_tf = Marker(scene, "Debug Dot", Palette.Accent);
        mane.debugDotBlue_tf = Marker(scene, "Debug Dot Blue", Color.FromBytes(0x40, 0x90, 0xff));
        return new Parts(mane, board, entities, aura, LerpTest(scene));
    }

    static SceneObject KillAura(PlayerRig.Parts player)
    {
        var o = KillGlow.Build(player.CorePoint.Object, Color.FromBytes(0xff, 0x60, 0x40), 6, 0.6f);
        var damager = o.Add(new Damager { damagerType = Damager.DamagerType.Melee, baseDamage = KillAuraDamage });
        o.Add(new KillAura { damager = damager });
        return o;
    }

    static Transform Marker(Scene scene, string name, Color color)
    {
        var o = scene.Create(name);
        o.Add(new SpriteRenderer { Sprite = GameArt.Atlas.White, Color = color, Size = new Vector2(0.25f), SortingLayer = Core.sLayer_entity, SortingOrder = 50 });
        o.Transform.Position = new Vector3(0, -10000, 0);
        return o.Transform;
    }

    static LerpTest LerpTest(Scene scene)
    {
        var o = scene.Create("Lerp Test");
        o.Transform.Position = LerpTestAt;
        var cv = scene.Create("Lerp Test Texts", o.Transform).Add<Canvas>();
        cv.Space = CanvasSpace.World;
        cv.Transform.LocalScale = new Vector3(1 / 32f, 1 / 32f, 1);
        var first = UiKit.Label(UiKit.Box(cv.Transform, "First", new Vector2(0.5f), new Vector2(0, 40), new Vector2(400, 40)), "", 32);
        var second = UiKit.Label(UiKit.Box(cv.Transform, "Second", new Vector2(0.5f), new Vector2(0, -40), new Vector2(400, 40)), "", 32);
        return o.Add(new LerpTest { firstText = first, secondText = second });
    }
}
