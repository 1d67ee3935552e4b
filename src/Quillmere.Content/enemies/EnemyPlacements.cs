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
        for (var i = 0; i < marks.Count && i < names.Count; i++)
        {
            if (EnemyKinds.Of(names[i]) is not { } kind)
            {
                Log.Warning($"{area}: no enemy kind {names[i]} for mark {i}; the mark stays empty.");
                continue;
            }
            EnemyBuilder.Spawn(scene, kind, kind.HangsFromCeiling ? Ceiling(scene, marks[i]) : marks[i], holder.Transform);
        }
        return holder;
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
