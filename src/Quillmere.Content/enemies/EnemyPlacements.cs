using Quillmere.Engine;

namespace Quillmere.Content;

/// <summary>Which kind stands at each enemy mark of an area, in the marks' order, and the spawning of them.</summary>
public static class EnemyPlacements
{
    /// <summary>The gentle start: slow walkers first, a header in the chamber, one hopper near the way down.</summary>
    public static readonly IReadOnlyList<EnemyKind> CaveMouth = [Slime.Kind, Slime.Kind, Header.Kind, Slime.Kind, Hopper.Kind];

    /// <summary>One enemy at each mark, under one holder; marks beyond the list stay empty.</summary>
    public static SceneObject Spawn(Scene scene, string area, IReadOnlyList<System.Numerics.Vector3> marks, IReadOnlyList<EnemyKind> kinds)
    {
        var holder = scene.Create("Enemies " + area);
        for (var i = 0; i < marks.Count && i < kinds.Count; i++)
            EnemyBuilder.Spawn(scene, kinds[i], marks[i], holder.Transform);
        return holder;
    }
}
