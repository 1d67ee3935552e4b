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

    /// <summary>One enemy at each mark, under one holder; marks beyond the list stay empty.</summary>
    public static SceneObject Spawn(Scene scene, string area, IReadOnlyList<Vector3> marks, IReadOnlyList<EnemyKind> kinds)
    {
        var holder = scene.Create("Enemies " + area);
        for (var i = 0; i < marks.Count && i < kinds.Count; i++)
            EnemyBuilder.Spawn(scene, kinds[i], kinds[i].HangsFromCeiling ? Ceiling(scene, marks[i]) : marks[i], holder.Transform);
        return holder;
    }

    /// <summary>How far up (units) a hanging kind looks for the rock it hangs from.</summary>
    const float CeilingSearch = 30;

    /// <summary>The rock straight above a mark, where a hanging kind holds on; the mark itself when open sky is above.</summary>
    public static Vector3 Ceiling(Scene scene, Vector3 mark)
    {
        var from = new Vector2(mark.X, mark.Y + 0.1f);
        return scene.Physics.Raycast(from, Vector2.UnitY, CeilingSearch, new LayerMask(1 << Quillmere.Game.Core.layerIndex_mapMass), out var hit, includeTriggers: false)
            ? new Vector3(mark.X, hit.Point.Y, mark.Z)
            : mark;
    }
}
