namespace Quillmere.Engine;

/// <summary>Where new particles start and which way they fly, around the system's object (its up axis).</summary>
public enum ParticleShape : byte
{
    /// <summary>From a line across the base (<see cref="ParticleSystem.Radius"/> to either side), within <see cref="ParticleSystem.Angle"/> of up.</summary>
    Cone,
    /// <summary>From anywhere in a disc of <see cref="ParticleSystem.Radius"/>, flying outward.</summary>
    Circle,
    /// <summary>From anywhere in a box of <see cref="ParticleSystem.BoxSize"/>, flying up.</summary>
    Box,
}

/// <summary>Whether live particles stay where they were born or move with their system.</summary>
public enum SimulationSpace : byte
{
    World,
    Local,
}

/// <summary>A number of particles let out at a moment of the system's cycle, once or several times.</summary>
public readonly record struct ParticleBurst(float Time, int Count, int Cycles = 1, float Interval = 0.05f);

/// <summary>One live particle. Position and velocity are in world or local space, as the system simulates.</summary>
internal struct Particle
{
    public System.Numerics.Vector2 Position;
    public System.Numerics.Vector2 Velocity;
    public float Age;
    public float Lifetime;
    public float Size;
    public float Rotation;
    public float Spin;
    public Color Color;
}
