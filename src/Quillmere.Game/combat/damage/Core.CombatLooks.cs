using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>The root object's shared looks of combat: invulnerable and ordinary sprites, corpses, and the bodies' physics materials.</summary>
public sealed partial class Core
{
    // Authored by the scene; the defaults keep a bare scene readable.
    public Material _alphaMate = new("Invulnerable") { Color = new Color(1, 1, 1, 0.45f) };
    public Material _darkMate = Material.Default;
    public Material _deadEntity_mate = new("DeadEntity");
    public PhysicsMaterial _deadEntity_pMate = new(1f, 0f);
    public PhysicsMaterial _entity_pMate = new(0f, 0f);

    /// <summary>The sprites of an invulnerable owner.</summary>
    public static Material alphaMate => Exists ? I._alphaMate : Material.Default;
    /// <summary>The ordinary lit sprites.</summary>
    public static Material darkMate => Exists ? I._darkMate : Material.Default;
    public static Material deadEntity_mate => Exists ? I._deadEntity_mate : Material.Default;
    /// <summary>A corpse grips the ground, so a dead body slides to a halt.</summary>
    public static PhysicsMaterial deadEntity_pMate => Exists ? I._deadEntity_pMate : PhysicsMaterial.Default;
    public static PhysicsMaterial entity_pMate => Exists ? I._entity_pMate : PhysicsMaterial.Default;

    static readonly List<Dier_Projectile> stuckScratch = [];

    /// <summary>Sends every projectile on the object and below it (itself, and whatever is stuck in it) back to its pool.</summary>
    public static void ReturnStickingProjectiles(SceneObject go)
    {
        stuckScratch.Clear();
        go.GetAllInChildren(stuckScratch, includeInactive: true);
        // Copied first: going back to the pool re-parents each one, which changes the hierarchy being walked.
        var count = stuckScratch.Count;
        for (var i = 0; i < count; i++)
            stuckScratch[i].BackToPool();
        stuckScratch.Clear();
    }
}
