using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// The older enemy model's body as the fight sees it: which colliders it has, where its health bar and its damage
/// number sit, where the melee cursor marks it, and what dying does to its colliders.
/// </summary>
public sealed class Battler : Component
{
    public bool isBlue, isProj, alwaysSplash, alwaysFreeze;
    public List<Collider> allColliders = [];
    /// <summary>The collider that stays solid as the corpse: it lies on the ground while the rest lets everything through.</summary>
    public Collider? removingCollider;
    public Transform? scalingTf;
    /// <summary>The frame of the health bar; the damage number floats above it.</summary>
    public SpriteRenderer? maxHpSr;
    /// <summary>Units above the bar's frame.</summary>
    public float damageNumberOffsetFromHpBar = 0.28f;
    /// <summary>Where the melee cursor's target marker sits.</summary>
    public Transform? dropPosTf;

    /// <summary>The shown sum of the damage number, while one shows.</summary>
    public int sdn;
    public TextLabel? sdn_tmp;

    public Vector2 sdnPos_w =>
        (maxHpSr?.Transform.Position2 ?? Transform.Position2) + new Vector2(0, damageNumberOffsetFromHpBar);

    /// <summary>
    /// Unless it splashes (or it always freezes), the body turns into a corpse that falls through enemies and
    /// the player but lies on the rock: one collider solid, the others' trigger flags flipped, all on the
    /// walkers' passable layer. Not in Part 1+, whose dead do not stay.
    /// </summary>
    public void Die(bool splash)
    {
        if ((!(splash || alwaysSplash) || alwaysFreeze) && GamemodeManager.currentGamemode != Gamemode.Blue)
            foreach (var c in allColliders)
            {
                if (c == removingCollider)
                    c.IsTrigger = false;
                else
                    c.IsTrigger = !c.IsTrigger;
                c.Object.Layer = Core.layerIndex_mapWalkerNoCollide;
            }
        if (isBlue)
            GameDataServer.GD_Bool(DataBool.BlueShot, true);
        Get<EntityDistanceActioner>()?.ResetEntityDistance();
    }
}
