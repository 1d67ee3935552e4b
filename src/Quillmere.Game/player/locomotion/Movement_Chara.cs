using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// Composes the player's velocity each frame: the walking speed, plus pushes that fade out, slowed in mud;
/// the vertical speed is the body's own unless a forced value holds it (gravity off meanwhile).
/// </summary>
public sealed class Movement_Chara : AbsMovement, IFrameUpdate
{
    /// <summary>Walking factor in mud; only x is used.</summary>
    public static readonly Vector2 inMudMoveSpeedMult = new(0.4f, 0.3f);

    static readonly ProcessStatic<float> gravityScale = new(() => 1);

    public Vector2 decreasingVelocity;
    public float? forceVelocityY;
    public bool isSupermanMovementEnabled;

    /// <summary>The body's gravity scale when the player was made; a forced vertical speed ending restores it.</summary>
    public static float cGravityScale
    {
        get => gravityScale.Value;
        private set => gravityScale.Value = value;
    }

    /// <summary>The run's factor while the developer toggle "SpeedX" is on.</summary>
    public const float debugSpeedXMult = 5;

    protected override void OnCreated() => cGravityScale = rb.GravityScale;

    public void FrameUpdate()
    {
        CommonUtility.LerpToZero(ref decreasingVelocity.X, decreasingSpeed, zeroThreshold);
        var x = settingVelocity.X + decreasingVelocity.X;
        if (CharaDataServer.inMud)
            x *= inMudMoveSpeedMult.X;
        if (DebugMane.GetDebugToggle(DebugMane.DebugToggle.SpeedX))
            x *= debugSpeedXMult;
        rb.Velocity = new Vector2(x, forceVelocityY ?? rb.Velocity.Y);
    }

    public void SetVelocityX(float vx) => settingVelocity.X = vx;

    public void SetForceVelocityY(float? vy)
    {
        forceVelocityY = vy;
        if (vy is not { } v)
        {
            rb.GravityScale = cGravityScale;
            return;
        }
        rb.GravityScale = 0;
        rb.Velocity = rb.Velocity with { Y = v };
    }

    /// <summary>A push: x joins the fading velocity; y replaces the vertical speed with an instant impulse.</summary>
    public override void AddImpulse(Vector2 force)
    {
        if (isSupermanMovementEnabled)
            return;
        if (force.X != 0)
            decreasingVelocity.X += force.X;
        if (force.Y != 0)
        {
            rb.Velocity = rb.Velocity with { Y = 0 };
            rb.AddForce(new Vector2(0, force.Y), ForceMode.Impulse);
        }
    }

    public void AddForceY(float fy) => rb.AddForce(new Vector2(0, fy));

    public void SetSupermanMovement(bool enabled) => isSupermanMovementEnabled = enabled;

    public void AEX_AddImpulseXWithDir(float forceX) => AddImpulse(new(CharaDataServer.currentFeetDir * forceX, 0));

    public void AE_AddImpulseY(float forceY) => AddImpulse(new(0, forceY));
}
