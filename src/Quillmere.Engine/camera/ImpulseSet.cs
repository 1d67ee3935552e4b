using System.Numerics;

namespace Quillmere.Engine;

/// <summary>
/// The shakes under way: each is a kick of velocity to a stiff spring, so the view first moves the way it was
/// pushed and then rings down to rest. Held in a fixed store; beyond it the oldest gives way.
/// </summary>
internal sealed class ImpulseSet
{
    public const int Capacity = 16;

    struct Impulse
    {
        public Vector2 Velocity;
        public float Age;
        public float Duration;
        public float Frequency;
    }

    readonly Impulse[] live = new Impulse[Capacity];
    int count, next;

    public int Count => count;

    public void Add(Vector2 velocity, float duration, float frequency)
    {
        var slot = count < Capacity ? count++ : next++ % Capacity;
        live[slot] = new Impulse { Velocity = velocity, Duration = MathF.Max(duration, 1e-3f), Frequency = MathF.Max(frequency, 0.1f) };
    }

    public void Clear() => count = 0;

    /// <summary>The shake's displacement now, then ages every impulse by <paramref name="dt"/> seconds.</summary>
    public Vector2 Step(float dt)
    {
        var sum = Vector2.Zero;
        for (var i = 0; i < count; i++)
        {
            ref var p = ref live[i];
            p.Age += dt;
            if (p.Age >= p.Duration)
            {
                live[i--] = live[--count];
                continue;
            }
            var w = 2 * MathF.PI * p.Frequency;
            // Decays to about 1 % by the end of its duration.
            var envelope = MathF.Exp(-4.6f * p.Age / p.Duration);
            sum += p.Velocity * (MathF.Sin(w * p.Age) / w * envelope);
        }
        return sum;
    }
}
