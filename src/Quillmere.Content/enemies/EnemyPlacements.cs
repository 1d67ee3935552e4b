using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;
using N = Quillmere.Game.Entity.EntityName;

namespace Quillmere.Content;

/// <summary>Which kind stands at each enemy mark of an area, in the marks' order, and the spawning of them.</summary>
public static class EnemyPlacements
{
    /// <summary>The gentle start: slow walkers first, a header in the chamber, one hopper near the way down.</summary>
    public static readonly IReadOnlyList<Entity.EntityName> CaveMouth = [N.Slime, N.Slime, N.Header, N.Slime, N.Hopper];

    /// <summary>
    /// Ceilings and climbers: drippers over the weeping hall, with slimes and a hopper on its floor; climbers
    /// round the well's pillars; a hill, a viruser and a gut guarding the last stretch to torch 5.
    /// </summary>
    public static readonly IReadOnlyList<Entity.EntityName> DrippingGallery =
    [
        N.Dripper, N.Dripper, N.Slime, N.Dripper, N.Hopper, N.Climber,
        N.Climber, N.Climber, N.Slime, N.Hopper, N.Climber, N.Dripper,
        N.Hill, N.Viruser, N.Slime, N.Gut,
    ];

    /// <summary>
    /// The miners' camp: a sandbag to practise on by torch 6; a header, a slime and a hopper on the plank deck;
    /// a climber at the shaft's foot, then a hill, a dripper and a slime in the lower yard, and a gut and a
    /// viruser in the far yard before the Shaft.
    /// </summary>
    public static readonly IReadOnlyList<Entity.EntityName> AbandonedCamp =
    [
        N.Sandbag, N.Header, N.Slime, N.Hopper, N.Climber,
        N.Hill, N.Dripper, N.Slime, N.Gut, N.Viruser,
    ];

    /// <summary>
    /// The long way down: balloons and a spinning cross over the chasm under the first lift, a shooter on its far
    /// floor and a climber on its bottom; stickers, a climber and a chasing sphere in the ledge well, and an
    /// experience bomb in its hidden hollow. In the pillared gallery climbers round the pillars, a header, a cross,
    /// a needler and a laser watching down it from its far end; in the chain well stickers on the walls, a dripper, a balloon
    /// and a sphere, a slime in its side cave. Below, a tougher sticker, a climber and a needler in the black
    /// wing, a shooter across from the last lift's foot, and a cross, a needler and a sphere over the terraces. Marks in reading order (left to right, then upwards), so the stretches
    /// interleave.
    /// </summary>
    public static readonly IReadOnlyList<Entity.EntityName> TheShaft =
    [
        N.Balloon, N.Sticker, N.Dripper, N.Cross, N.Balloon, N.Sphere, N.Climber, N.Sticker,
        N.Balloon, N.Needler, N.Laser, N.Slime, N.Climber, N.Dripper, N.ShootingSphere,
        N.Header, N.Climber, N.TaSticker, N.Sphere, N.Climber, N.Sticker, N.Climber, N.Needler,
        N.XpBomb, N.Cross, N.ShootingSphere, N.Cross, N.Needler, N.Sphere, N.Dripper,
    ];

    /// <summary>
    /// The Gullet, the hardest mixes so far. The throat: a virusing on the first step, a fountain in the pit to
    /// jump, a tongue from the hanging lobe, a burst viruser over the next step, a sticker on a riser and a red
    /// hopper by torch 13. The belly: a beetle on the lip, a guarder, a double header and a red header on the
    /// islands, beetles in the chasm for whoever falls, a burst viruser over it, and the blue figure far across.
    /// The teeth: a tough guarder past the split, then a double header, a virusing, a red hopper, a red header,
    /// a tough viruser in the pocket overhead and a tough sticker on the last ridge; none in Mother's Mouth.
    /// </summary>
    public static readonly IReadOnlyList<Entity.EntityName> TheGullet =
    [
        N.Virusing, N.Fountain, N.Tongue, N.BurstViruser, N.Sticker, N.HopperRed,
        N.Beetle, N.Guarder, N.Beetle, N.DoubleHeader, N.Beetle, N.BurstViruser, N.HeaderRed, N.Blue,
        N.GuarderTa, N.DoubleHeader, N.Virusing, N.HopperRed, N.HeaderRed, N.TaViruser, N.TaSticker,
    ];

    /// <summary>
    /// The knife's hardest mixes. The steps: a double header and a needler on the flights, a fast climber on the
    /// landing's roof and a tough viruser among its plinths. The chime pit: a burst viruser under the arcade and a
    /// shooting sphere over it, a double header by the lunge, a wall in the bulkhead's door with a laser behind.
    /// The chime hall: a climber, a needler, a burst viruser, a double header on the tall ledge, a tough viruser
    /// and a sphere. The processional way: a tough viruser, a needler on a pillar, a double header, a sphere, a
    /// laser on the last pillar and a burst viruser before the dais. Past the altar: a double header, a needler,
    /// a tough viruser and a last wall in the gate's passage.
    /// </summary>
    public static readonly IReadOnlyList<Entity.EntityName> TheAltar =
    [
        N.DoubleHeader, N.Needler, N.FastClimber, N.TaViruser,
        N.BurstViruser, N.ShootingSphere, N.DoubleHeader, N.Wall, N.Laser,
        N.FastClimber, N.Needler, N.BurstViruser, N.DoubleHeader, N.TaViruser, N.ShootingSphere,
        N.TaViruser, N.Needler, N.DoubleHeader, N.ShootingSphere, N.Laser, N.BurstViruser,
        N.DoubleHeader, N.Needler, N.TaViruser, N.Wall,
    ];

    /// <summary>
    /// The Pens, guarded fights and rich in materials. From the west end: a hopper on the terraces to the Mire; the
    /// slaughter floor (a two-headed walker at its foot, a red walker by the pit, a shielded guard on the steps, a
    /// beetle at the top); the low corridor's sac and two-headed walker under the fat pen, whose three bombs of
    /// experience wait behind a wall of flesh, a red hopper on the high floor before it; the hook hall (a mound, a
    /// guard, a bomb on the hook beam, a red walker, a beetle); the jaws in the crawlspace to the javelin; the trough
    /// (a shielded guard on its west lip, slimes and the big slime budding them, a sac on the hooks above); the
    /// kennels (a shielded guard at the way out, beetles in the pen, a red hopper on the catwalk); and the hall's
    /// guard and a slime by torch 27.
    /// </summary>
    public static readonly IReadOnlyList<Entity.EntityName> ThePens =
    [
        N.Hopper, N.DoubleHeader, N.HeaderRed, N.GuarderTa, N.Beetle, N.Gut, N.XpBomb,
        N.XpBomb, N.XpBomb, N.DoubleHeader, N.Wall, N.HopperRed, N.Hill, N.Guarder,
        N.XpBomb, N.HeaderRed, N.Beetle, N.Trap, N.GuarderTa, N.Slime, N.Gut,
        N.BigSlime, N.Slime, N.GuarderTa, N.Beetle, N.HopperRed, N.Beetle, N.Guarder,
        N.Slime,
    ];

    /// <summary>
    /// The Mire, mud and traps: jaws hidden in every mud flat, tongues at the walls, spider-shedding walkers wading,
    /// fountains in the sump and on the pools' islands. From the west end: the steps into the dark (a red hopper, a
    /// slime, a climber); the slope (jaws, a walker, a tongue, a volleying viruser, a hopper, a red walker); the sump
    /// (a walker, jaws, a fountain, a spitter by the whirl, a balloon, a slime, a tongue); the drowned gallery (a red
    /// walker, a dripper, jaws, a red hopper on a pillar, a walker, a tongue on the steps); the pools (two fountains,
    /// a spitter by the box, a slime); and the mud flat (a tongue in the wall, jaws, a walker).
    /// </summary>
    public static readonly IReadOnlyList<Entity.EntityName> TheMire =
    [
        N.HopperRed, N.Slime, N.Climber, N.Trap, N.Virusing, N.Trap, N.Tongue,
        N.BurstViruser, N.Hopper, N.HeaderRed, N.Virusing, N.Trap, N.Fountain, N.Trap,
        N.Sticker, N.Balloon, N.Slime, N.Tongue, N.HeaderRed, N.Dripper, N.Trap,
        N.HopperRed, N.Virusing, N.Trap, N.Tongue, N.Fountain, N.Sticker, N.Fountain,
        N.Slime, N.Tongue, N.Trap, N.Virusing, N.Trap,
    ];

    /// <summary>
    /// The Old Dig, easy fights that teach the slash: slimes and a walker down the cribbed shaft; in the collapsed
    /// gallery scuttlers on the rubble, drips from its roof, a hopper in the dip and a walker by torch 18; climbers,
    /// a scuttler, a slime and a hopper on the rail incline. Past the shield a mound and a spitter to guard against
    /// across the pump chamber, and in the deep workings two more of each among hoppers, climbers and walkers.
    /// </summary>
    public static readonly IReadOnlyList<Entity.EntityName> OldDig =
    [
        N.Header, N.Climber, N.Cock, N.Cock, N.Dripper, N.Hopper, N.Slime,
        N.Cock, N.Climber, N.Dripper, N.Hopper, N.Dripper, N.Header, N.Slime,
        N.Slime, N.Slime, N.Hill, N.Sticker, N.Header, N.Hill, N.Sticker,
        N.Header, N.Slime, N.Hopper, N.Climber,
    ];

    /// <summary>
    /// The Village's outskirts and quarry, none in the village itself: red walkers, a guarder in a pen, a red
    /// hopper and a beetle on the ridge, a mound by torch 25; on the quarry's terraces tough spitters on the cut
    /// blocks, big slimes, beetles, guarders and red hoppers, a wall of flesh grown across the cutting, and past it a
    /// walker, a guarder, a mound and a spitter over the drop to the Pens.
    /// </summary>
    public static readonly IReadOnlyList<Entity.EntityName> Village =
    [
        N.HeaderRed, N.Guarder, N.HopperRed, N.Beetle, N.HeaderRed, N.Hill, N.HeaderRed,
        N.TaSticker, N.BigSlime, N.HopperRed, N.Beetle, N.Guarder, N.TaSticker, N.HeaderRed,
        N.BigSlime, N.TaSticker, N.Guarder, N.Beetle, N.HopperRed, N.Wall, N.HeaderRed,
        N.Guarder, N.Hill, N.TaSticker,
    ];

    /// <summary>
    /// The Heart's: Mother at the foot of the east wall, and her four whips rooted along the floor before her, one
    /// on the rib over the first mound and one on the last mound, so the floor is never a safe run to her.
    /// </summary>
    public static readonly IReadOnlyList<Entity.EntityName> TheHeart =
    [
        N.MotherWhip, N.MotherWhip, N.MotherWhip, N.MotherWhip, N.Mother,
    ];

    /// <summary>
    /// One enemy at each mark, under one holder; marks beyond the list stay empty, and so does a mark whose kind has
    /// no description yet (logged; the scene check fails on it).
    /// </summary>
    public static SceneObject Spawn(Scene scene, string area, IReadOnlyList<Vector3> marks, IReadOnlyList<Entity.EntityName> names)
    {
        var holder = scene.Create("Enemies " + area);
        var ids = scene.FindAll<EntityIdManager>().FirstOrDefault();
        for (var i = 0; i < marks.Count && i < names.Count; i++)
        {
            if (EnemyKinds.Of(names[i]) is not { } kind)
            {
                Log.Warning($"{area}: no enemy kind {names[i]} for mark {i}; the mark stays empty.");
                continue;
            }
            Remember(ids, EnemyBuilder.Spawn(scene, kind, kind.HangsFromCeiling ? Ceiling(scene, marks[i]) : marks[i], holder.Transform));
        }
        return holder;
    }

    /// <summary>
    /// Gives a placed enemy its identity, the next place in the manager's list, so its death is kept in the save
    /// record and it stays down when a mode starts. The areas spawn in cave order, so the list's order (the save
    /// format) only grows at its end as areas are added.
    /// </summary>
    static void Remember(EntityIdManager? ids, SceneObject enemy)
    {
        if (ids is null || enemy.GetInChildren<EntityFacade>() is not { } facade)
            return;
        var id = enemy.Add<EntityId>();
        facade.entityId = id;
        ids.allEntityIds.Add(id);
    }

    /// <summary>How far up (cells) a hanging kind looks for the rock it hangs from.</summary>
    const int CeilingSearch = 30;

    /// <summary>
    /// The rock straight above a mark, where a hanging kind holds on; the mark itself when open sky is above. It reads
    /// the areas' solid cells rather than casting a ray: while the scene is being built their colliders have no
    /// shapes yet (those are made on the first physics step), and a ray would find nothing.
    /// </summary>
    public static Vector3 Ceiling(Scene scene, Vector3 mark)
    {
        var rock = scene.FindAll<TileMapCollider>().Where(c => !c.IsTrigger && c.Object.Layer == Quillmere.Game.Core.layerIndex_mapMass).ToList();
        var x = (int)MathF.Floor(mark.X);
        var from = (int)MathF.Floor(mark.Y + 0.1f);
        for (var y = from; y <= from + CeilingSearch; y++)
            foreach (var c in rock)
            {
                var at = c.Transform.Position;
                if (c.IsSolid(x - (int)MathF.Round(at.X), y - (int)MathF.Round(at.Y)))
                    return mark with { Y = y };
            }
        return mark;
    }
}
