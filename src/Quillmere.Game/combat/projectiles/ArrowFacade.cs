using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>The parts of a pooled arrow that the bow reaches for: body, sprite, damager, death, nock, angler and decoration.</summary>
public sealed class ArrowFacade : Component
{
    public Body rb = null!;
    public SpriteRenderer sr = null!;
    public DamagerPiercer_Arrow damager = null!;
    public Dier_Projectile dier = null!;
    /// <summary>The nock: where the string is drawn to.</summary>
    public Transform bowstringPivot_tf = null!;
    public ArrowAngler angler = null!;
    public ProjectileDestroyer destroyer = null!;
    public DecoWearer? decoWearer;
}
