using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>How a decoration sheds particles behind it: which system, how often, how many and how scattered.</summary>
public sealed class TrailParticle
{
    public ParticleSystem? ps;
    /// <summary>Seconds of game time between puffs, drawn anew after each.</summary>
    public Vector2 interval_mm = new(0.05f, 0.1f);
    /// <summary>Particles per puff; the maximum is excluded.</summary>
    public Vector2Int count_mm = new(1, 2);
    /// <summary>World units around the emission point that each puff is scattered over.</summary>
    public Vector2 radius_mm;
    /// <summary>Where puffs start: along the wearer's right direction, per axis (world units).</summary>
    public Vector2 offset;
}
