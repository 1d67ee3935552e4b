using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>A red aura over the screen that thickens as the player comes closer to Mother, shown only inside its trigger.</summary>
public sealed class MotherAuraSetter : Component, ITriggerListener
{
    public Image? aura_img;
    /// <summary>World units from this object: at the farthest and beyond the aura is faintest, at the closest and nearer it is strongest.</summary>
    public float distance_farthest = 20, distance_closest = 5;
    /// <summary>Opacity at the farthest (x) and at the closest (y) distance.</summary>
    public Vector2 alpha_mm = new(0, 0.6f);
    public bool isCharaInAura { get; private set; }

    public void OnTriggerEnter(Collider other)
    {
        if (aura_img is not null)
            aura_img.Enabled = true;
        isCharaInAura = true;
    }

    public void OnTriggerExit(Collider other)
    {
        if (aura_img is not null)
            aura_img.Enabled = false;
        isCharaInAura = false;
    }

    public void OnTriggerStay(Collider other)
    {
        if (aura_img is null || !CharaDataServer.Exists)
            return;
        var d = Vector2.Distance(CharaDataServer.cTf.Position.XY(), Transform.Position.XY());
        aura_img.Color = aura_img.Color.WithAlpha(AlphaAt(d));
    }

    /// <summary>The aura's opacity with the player <paramref name="distance"/> units away.</summary>
    public float AlphaAt(float distance)
    {
        var span = distance_farthest - distance_closest;
        var t = span == 0 ? (distance <= distance_closest ? 1 : 0) : Math.Clamp(1 - (distance - distance_closest) / span, 0, 1);
        return alpha_mm.X + (alpha_mm.Y - alpha_mm.X) * t;
    }
}
