namespace Quillmere.Engine;

/// <summary>How a solid collider touches others: sliding friction and how much of a hit bounces back (0 to 1).</summary>
public readonly record struct PhysicsMaterial(float Friction, float Bounciness)
{
    public static readonly PhysicsMaterial Default = new(0.4f, 0f);
}
