using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// Turns a flying arrow (or knife, or javelin) along its velocity. For a moment after release it keeps the angle it
/// left the bow with, so the first step of the body does not twitch it.
/// </summary>
public sealed class ArrowAngler : Component, IFrameUpdate
{
    /// <summary>Seconds of game time after the shot before the sprite follows the velocity.</summary>
    public const float holdReleaseAngleSec = 0.05f;

    public Body? rb;
    public Transform sprite_tf = null!;
    /// <summary>Drawn upside down while the sprite points left, so its top side stays up.</summary>
    public SpriteRenderer? flipY_sr;
    public bool angling;
    public float shotCounter;

    public void FrameUpdate()
    {
        if (rb is null || !rb.Simulated)
            return;
        if (!angling)
        {
            shotCounter += Time.Delta;
            if (shotCounter <= holdReleaseAngleSec)
                return;
            angling = true;
        }
        SetAngle();
    }

    /// <summary>Points the sprite along the body's velocity (degrees about z); a body at rest keeps its angle.</summary>
    public void SetAngle()
    {
        if (rb is null)
            return;
        var v = rb.Velocity;
        if (v != System.Numerics.Vector2.Zero)
            sprite_tf.EulerAngles = sprite_tf.EulerAngles with { Z = MathF.Atan2(v.Y, v.X) * Mathx.Rad2Deg };
        if (flipY_sr is not null)
        {
            var z = Mathx.Repeat360(sprite_tf.EulerAngles.Z);
            flipY_sr.FlipY = z >= 90 && z < 270;
        }
    }

    public void ResetAngle()
    {
        shotCounter = 0;
        angling = false;
        sprite_tf.LocalRotation = System.Numerics.Quaternion.Identity;
    }

    protected override void OnDisabled() => ResetAngle();
}
