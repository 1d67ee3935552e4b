using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Content;

/// <summary>Which kind stands at each enemy mark of an area, in the marks' order, and the spawning of them.</summary>
public static class EnemyPlacements
{
    /// <summary>The gentle start: slow walkers first, a header in the chamber, one hopper near the way down.</summary>
    public static readonly IReadOnlyList<EnemyKind> CaveMouth = [Slime.Kind, Slime.Kind, Header.Kind, Slime.Kind, Hopper.Kind];

    /// <summary>
    /// Ceilings and climbers: drippers over the weeping hall, with slimes and a hopper on its floor; climbers
    /// round the well's pillars; a hill, a viruser and a gut guarding the last stretch to torch 5.
    /// </summary>
    public static readonly IReadOnlyList<EnemyKind> DrippingGallery =
    [
        Dripper.Kind, Dripper.Kind, Slime.Kind, Dripper.Kind, Hopper.Kind, Climber.Kind,
        Climber.Kind, Climber.Kind, Slime.Kind, Hopper.Kind, Climber.Kind, Dripper.Kind,
        Hill.Kind, Viruser.Kind, Slime.Kind, Gut.Kind,
    ];

    /// <summary>
    /// The miners' camp: a sandbag to practise on by torch 6; a header, a slime and a hopper on the plank deck;
    /// a climber at the shaft's foot, then a hill, a dripper and a slime in the lower yard, and a gut and a
    /// viruser in the far yard before the Shaft.
    /// </summary>
    public static readonly IReadOnlyList<EnemyKind> AbandonedCamp =
    [
        Sandbag.Kind, Header.Kind, Slime.Kind, Hopper.Kind, Climber.Kind,
        Hill.Kind, Dripper.Kind, Slime.Kind, Gut.Kind, Viruser.Kind,
    ];

    /// <summary>One enemy at each mark, under one holder; marks beyond the list stay empty.</summary>
    public static SceneObject Spawn(Scene scene, string area, IReadOnlyList<Vector3> marks, IReadOnlyList<EnemyKind> kinds)
    {
        var holder = scene.Create("Enemies " + area);
        for (var i = 0; i < marks.Count && i < kinds.Count; i++)
            EnemyBuilder.Spawn(scene, kinds[i], kinds[i].HangsFromCeiling ? Ceiling(scene, marks[i]) : marks[i], holder.Transform);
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
