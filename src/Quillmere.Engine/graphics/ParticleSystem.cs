using System.Numerics;

namespace Quillmere.Engine;

/// <summary>
/// Sprites that are born, fly, fade and die: emitted on demand, in bursts or at a rate. Runs on scaled time
/// unless told otherwise, so a paused game freezes its sparks. The particle store is made once; nothing is
/// allocated while it runs.
/// </summary>
public sealed class ParticleSystem : Renderer, IFrameUpdate
{
    /// <summary>Downward pull per unit of <see cref="Gravity"/>, in units/s², as the physics uses.</summary>
    public const float GravityAcceleration = 9.80665f;

    Particle[] particles = [];
    int count;
    GameRandom random = new(1);
    float cycleTime, rateDebt;
    bool playing;
    Vector2 boundsMin, boundsMax;

    public Sprite? Sprite { get; set; }

    /// <summary>At most this many live at once; further emission is dropped.</summary>
    public int MaxParticles { get; set; } = 100;

    /// <summary>Seconds a particle lives.</summary>
    public FloatRange Lifetime { get; set; } = 1f;
    /// <summary>Units per second at birth.</summary>
    public FloatRange Speed { get; set; } = 2f;
    /// <summary>Width and height in world units at birth.</summary>
    public FloatRange Size { get; set; } = 0.25f;
    /// <summary>Degrees at birth.</summary>
    public FloatRange Rotation { get; set; } = 0f;
    /// <summary>Degrees per second.</summary>
    public FloatRange AngularVelocity { get; set; } = 0f;
    public Color StartColor { get; set; } = Color.White;
    /// <summary>When set, each particle's colour is drawn between <see cref="StartColor"/> and this.</summary>
    public Color? StartColorOther { get; set; }
    /// <summary>Multiplies <see cref="GravityAcceleration"/>; 0 floats, 1 falls like a body.</summary>
    public float Gravity { get; set; }
    /// <summary>Multiplies the start colour over life.</summary>
    public ColorGradient? ColorOverLife { get; set; }
    /// <summary>Multiplies the start size over life.</summary>
    public ValueCurve? SizeOverLife { get; set; }

    public ParticleShape Shape { get; set; } = ParticleShape.Cone;
    /// <summary>For a cone: degrees to either side of up.</summary>
    public float Angle { get; set; } = 25f;
    public float Radius { get; set; }
    public Vector2 BoxSize { get; set; } = Vector2.One;
    public SimulationSpace Space { get; set; } = SimulationSpace.World;

    /// <summary>Particles per second while playing.</summary>
    public float RateOverTime { get; set; }
    public List<ParticleBurst> Bursts { get; } = [];
    /// <summary>Seconds of one cycle of rate and bursts.</summary>
    public float Duration { get; set; } = 1f;
    public bool Loop { get; set; } = true;
    public bool PlayOnEnable { get; set; } = true;
    public bool UseUnscaledTime { get; set; }

    public int ParticleCount => count;
    public bool IsPlaying => playing;

    protected internal override void OnCreated() => random = new GameRandom(SceneGraphics.Of(Scene).NextSeed());

    protected internal override void OnEnabled()
    {
        base.OnEnabled();
        if (PlayOnEnable)
            Play();
    }

    public void Play()
    {
        playing = true;
        cycleTime = rateDebt = 0;
    }

    public void Stop(bool clear = false)
    {
        playing = false;
        if (clear)
            Clear();
    }

    public void Clear() => count = 0;

    /// <summary>Lets out <paramref name="n"/> particles now from the system's shape where it stands.</summary>
    public void Emit(int n) => Emit(n, Transform.Position);

    /// <summary>Lets out <paramref name="n"/> particles now, with the shape placed around a world point.</summary>
    public void Emit(int n, Vector3 worldPosition)
    {
        if (n <= 0)
            return;
        if (particles.Length != MaxParticles)
        {
            Array.Resize(ref particles, Math.Max(MaxParticles, 0));
            count = Math.Min(count, particles.Length);
        }
        var local = Space == SimulationSpace.Local;
        var origin = local ? Transform.InverseTransformPoint(worldPosition).XY() : worldPosition.XY();
        var up = local ? Vector2.UnitY : Mathx.NormalizedOrZero(Transform.Up.XY());
        var right = new Vector2(up.Y, -up.X);
        for (var i = 0; i < n && count < particles.Length; i++)
            Spawn(ref particles[count++], origin, up, right);
    }

    void Spawn(ref Particle p, Vector2 origin, Vector2 up, Vector2 right)
    {
        Vector2 offset, dir;
        switch (Shape)
        {
            case ParticleShape.Circle:
                var a = random.Range(0f, 360f);
                var r = Radius * MathF.Sqrt(random.Value);
                dir = Mathx.FromAngle(a);
                offset = dir * r;
                dir = dir.X * right + dir.Y * up;
                offset = offset.X * right + offset.Y * up;
                break;
            case ParticleShape.Box:
                offset = right * random.Range(-0.5f, 0.5f) * BoxSize.X + up * random.Range(-0.5f, 0.5f) * BoxSize.Y;
                dir = up;
                break;
            default:
                offset = right * random.Range(-Radius, Radius);
                var turn = random.Range(-Angle, Angle) * Mathx.Deg2Rad;
                var (s, c) = MathF.SinCos(turn);
                dir = up * c - right * s;
                break;
        }
        p.Position = origin + offset;
        p.Velocity = dir * Speed.Pick(random);
        p.Age = 0;
        p.Lifetime = MathF.Max(Lifetime.Pick(random), 1e-3f);
        p.Size = Size.Pick(random);
        p.Rotation = Rotation.Pick(random);
        p.Spin = AngularVelocity.Pick(random);
        p.Color = StartColorOther is { } other ? Color.Lerp(StartColor, other, random.Value) : StartColor;
        Grow(p.Position, p.Size);
    }

    void IFrameUpdate.FrameUpdate() => Advance(UseUnscaledTime ? Time.UnscaledDelta : Time.Delta);

    /// <summary>Moves the system on by <paramref name="dt"/> seconds: emission first, then every particle.</summary>
    public void Advance(float dt)
    {
        if (dt <= 0)
            return;
        if (playing)
            EmitOverTime(dt);
        var fall = new Vector2(0, -GravityAcceleration * Gravity * dt);
        if (Space == SimulationSpace.Local && fall != Vector2.Zero)
            fall = Transform.InverseTransformDirection(fall.WithZ()).XY();
        boundsMin = new Vector2(float.MaxValue);
        boundsMax = new Vector2(float.MinValue);
        for (var i = 0; i < count; i++)
        {
            ref var p = ref particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                particles[i--] = particles[--count];
                continue;
            }
            p.Velocity += fall;
            p.Position += p.Velocity * dt;
            p.Rotation += p.Spin * dt;
            Grow(p.Position, p.Size * (SizeOverLife?.Evaluate(p.Age / p.Lifetime) ?? 1f));
        }
    }

    void EmitOverTime(float dt)
    {
        rateDebt += RateOverTime * dt;
        var due = (int)rateDebt;
        rateDebt -= due;
        Emit(due);
        var to = cycleTime + dt;
        EmitBursts(cycleTime, to);
        if (to >= Duration)
        {
            if (!Loop || Duration <= 0)
            {
                playing = false;
                return;
            }
            // A long frame may pass several cycles; their bursts are let out once, not piled up.
            to = MathF.Min(to - Duration, Duration * 0.999f);
            EmitBursts(0, to);
        }
        cycleTime = to;
    }

    void EmitBursts(float from, float to)
    {
        for (var i = 0; i < Bursts.Count; i++)
        {
            var b = Bursts[i];
            for (var k = 0; k < Math.Max(b.Cycles, 1); k++)
            {
                var at = b.Time + k * b.Interval;
                if (at >= from && at < to)
                    Emit(b.Count);
            }
        }
    }

    void Grow(Vector2 p, float size)
    {
        boundsMin = Vector2.Min(boundsMin, p - new Vector2(size));
        boundsMax = Vector2.Max(boundsMax, p + new Vector2(size));
    }

    internal override void Collect(RenderQueue queue, Rect view)
    {
        if (count == 0)
            return;
        var box = Rect.FromMinMax(boundsMin, boundsMax);
        if (Space == SimulationSpace.Local)
            box = WorldPass.Bounds(Transform.World, box);
        if (box.Overlaps(view))
            queue.Add(this, 0, SortZ);
    }

    internal override void Draw(int part, in WorldPass pass)
    {
        var tint = DrawColor;
        var blend = Material.Blend;
        var texture = Sprite?.Texture;
        var uv = Sprite?.Uv ?? new Vector4(0, 0, 1, 1);
        var local = Space == SimulationSpace.Local;
        var world = Transform.World;
        for (var i = 0; i < count; i++)
        {
            ref var p = ref particles[i];
            var t = p.Age / p.Lifetime;
            var half = 0.5f * p.Size * (SizeOverLife?.Evaluate(t) ?? 1f);
            var color = p.Color * tint * (ColorOverLife?.Evaluate(t) ?? Color.White);
            var centre = local ? Vector2.Transform(p.Position, world) : p.Position;
            var (s, c) = MathF.SinCos(p.Rotation * Mathx.Deg2Rad);
            var ax = new Vector2(c, s) * half;
            var ay = new Vector2(-s, c) * half;
            pass.Quad(texture, blend, centre - ax + ay, centre + ax + ay, centre + ax - ay, centre - ax - ay, color, uv);
        }
    }
}
