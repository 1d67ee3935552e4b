using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Content;

/// <summary>
/// The first room's walker: a lantern on a round body. A and D roll it, Space hops; left alone for a while it
/// wanders back and forth by itself, so the room never stands still.
/// </summary>
public sealed class LampBearer : Component, IFrameUpdate
{
    const float Speed = 2.6f;
    const float HopSpeed = 9f;
    const float IdleBeforeWandering = 2f;
    const float WanderTurnSeconds = 3.5f;

    public Body Body = null!;
    public AudioSource Feet = null!;
    public AudioClip Step = null!;
    public ParticleSystem Dust = null!;

    float idle;
    float wanderClock;
    int wanderDir = 1;
    bool wasGrounded;
    float stuck;

    public void FrameUpdate()
    {
        var input = (Input.GetKey(Key.D) ? 1 : 0) - (Input.GetKey(Key.A) ? 1 : 0);
        idle = input != 0 ? 0 : idle + Time.Delta;
        if (idle > IdleBeforeWandering)
        {
            wanderClock += Time.Delta;
            if (wanderClock > WanderTurnSeconds)
            {
                wanderClock = 0;
                wanderDir = -wanderDir;
            }
            input = wanderDir;
        }
        var grounded = Scene.Physics.Raycast(Body.Position, -Vector2.UnitY, 0.45f, LayerMask.Of(10), out _, includeTriggers: false);
        var v = Body.Velocity;
        v.X = input * Speed;
        // Wandering on its own, it hops when a step stops it.
        stuck = input != 0 && MathF.Abs(Body.Velocity.X) < 0.1f ? stuck + Time.Delta : 0;
        var blocked = idle > IdleBeforeWandering && stuck > 0.25f;
        if (grounded && (Input.GetKeyDown(Key.Space) || Input.GetKeyDown(Key.W) || blocked))
        {
            v.Y = HopSpeed;
            Feet.PlayOneShot(Step, 0.6f);
        }
        Body.Velocity = v;
        if (grounded && !wasGrounded)
        {
            Feet.PlayOneShot(Step, 0.9f);
            Dust.Emit(6, Transform.Position - new Vector3(0, 0.35f, 0));
        }
        wasGrounded = grounded;
    }
}
