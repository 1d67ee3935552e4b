using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>One of Mother's body parts that lights up and can be hit while lit: its drawings and its colliders.</summary>
public sealed class MotherPart : Component
{
    public List<SpriteRenderer> srs = [];
    public List<Collider> colls = [];

    void Fill()
    {
        if (srs.Count == 0)
            srs = Object.GetAllInChildren<SpriteRenderer>(includeInactive: true);
        if (colls.Count == 0)
            colls = Object.GetAllInChildren<Collider>(includeInactive: true);
    }

    /// <summary>Tweens every drawing of the part to <paramref name="color"/> over <paramref name="sec"/> seconds of game time (0: at once).</summary>
    public void SetColor(Color color, float sec)
    {
        Fill();
        foreach (var sr in srs)
        {
            Scene.Tweens.Kill(sr);
            if (sec <= 0)
                sr.Color = color;
            else
                Scene.Tweens.To(sr, () => sr.Color, c => sr.Color = c, color, sec);
        }
    }

    public void SetColliderEnabled(bool enabled)
    {
        Fill();
        foreach (var c in colls)
            c.Enabled = enabled;
    }
}
