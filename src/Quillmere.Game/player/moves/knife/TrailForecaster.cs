using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// The dotted forecast of a throw: dots along the ballistic path from the muzzle, a fixed span of flight time
/// apart, the tail fading out over eight dots after the first eighteen. The path ends where it meets rock, since
/// the knife sticks there.
/// </summary>
public sealed class TrailForecaster : Component, ILateUpdate
{
    public const float gravity = 9.80665f;
    /// <summary>
    /// The dots' alpha once faded in, and the seconds (real time) the fade takes: strong enough to read against the
    /// rock, short enough in time that the path shows as soon as the first charge level is reached.
    /// </summary>
    public const float shownAlpha = 0.85f, fadeInSec = 0.25f;
    /// <summary>The first dots are whole; from this one on each fades by <see cref="tailFadePerDot"/>.</summary>
    public const int solidDotCount = 18;
    public const float tailFadePerDot = 0.125f;

    public Transform[] trailDot_tfs = [];
    /// <summary>The dots' pictures, one per transform, drawn in the world.</summary>
    public SpriteRenderer[] trailDot_srs = [];
    /// <summary>Seconds of flight between two dots.</summary>
    public float delta = 0.05f;
    public Body? checking_rb;
    public Transform? muzzle_tf;
    public Vector3 force;
    /// <summary>The whole forecast's alpha, which the fade drives; each dot multiplies its own by it.</summary>
    public float groupAlpha;
    Tween? fade;
    /// <summary>Dots before this index lie on the open path; the rest are past rock and hidden.</summary>
    int openDotCount;

    public bool isActive { get; private set; }

    protected override void OnCreated()
    {
        openDotCount = trailDot_tfs.Length;
        Apply(0);
    }

    public void Activate(Body rb, Transform muzzle)
    {
        checking_rb = rb;
        muzzle_tf = muzzle;
        isActive = true;
        fade?.Kill();
        fade = Scene.Tweens.To(this, () => groupAlpha, v => { groupAlpha = v; ApplyAlpha(); }, shownAlpha, fadeInSec).SetUnscaled();
        Place();
        Apply(groupAlpha);
    }

    public void Deactivate()
    {
        isActive = false;
        fade?.Kill();
        fade = null;
        Apply(0);
    }

    public void UpdateForce(Vector3 f) => force = f;

    /// <summary>Where a body launched from <paramref name="start"/> with velocity <paramref name="f"/> is after <paramref name="t"/> seconds; the mass plays no part.</summary>
    public static Vector3 CalcPosFromForce(float t, float mass, Vector3 start, Vector3 f, float gravityScale) =>
        new(start.X + f.X * t, start.Y + f.Y * t - gravityScale * (gravity / 2) * t * t, 0);

    /// <summary>A dot's own alpha: whole for the first dots, then fading out.</summary>
    public static float DotAlpha(int i) => i < solidDotCount ? 1 : Math.Clamp(1 - tailFadePerDot * (i - solidDotCount), 0, 1);

    public void LateUpdate()
    {
        if (isActive)
            Place();
    }

    void Place()
    {
        if (muzzle_tf is null)
            return;
        var start = muzzle_tf.Position;
        var g = checking_rb?.GravityScale ?? 1;
        var open = trailDot_tfs.Length;
        var prev = new Vector2(start.X, start.Y);
        for (var i = 0; i < trailDot_tfs.Length; i++)
        {
            var p = CalcPosFromForce(delta * i + delta * 0.5f, 1, start, force, g);
            trailDot_tfs[i].Position = p;
            var here = new Vector2(p.X, p.Y);
            if (open == trailDot_tfs.Length && HitsRock(prev, here))
                open = i;
            prev = here;
        }
        if (open != openDotCount)
        {
            openDotCount = open;
            ApplyAlpha();
        }
    }

    bool HitsRock(Vector2 from, Vector2 to)
    {
        var step = to - from;
        var length = step.Length();
        return length > 0 && Scene.Physics.Raycast(from, step, length, Core.map_lm, out _, includeTriggers: false);
    }

    void Apply(float alpha)
    {
        groupAlpha = alpha;
        ApplyAlpha();
    }

    void ApplyAlpha()
    {
        for (var i = 0; i < trailDot_srs.Length; i++)
        {
            var sr = trailDot_srs[i];
            sr.Color = Color.White.WithAlpha(DotAlpha(i) * groupAlpha);
            sr.Enabled = groupAlpha > 0 && i < openDotCount;
        }
    }
}
