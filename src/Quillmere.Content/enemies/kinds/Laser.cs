using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;
using static Quillmere.Content.EnemyStates;

namespace Quillmere.Content;

/// <summary>
/// A floating bone turret round a red lens. It turns to follow the player, slows, locks on with a flickering
/// line to show where it will fire, and burns a beam straight down that line; then it recoils and tracks again.
/// </summary>
public static class Laser
{
    const int track = 0, fire = 1;
    /// <summary>Share of the remaining angle it turns per second while tracking.</summary>
    const float trackSpeed = 2.6f;
    const float reach = 12;
    /// <summary>The snout's tip from the pivot (units); the beam leaves along the body's right.</summary>
    static readonly Vector2 muzzle = new(13f / 16, 0);
    static readonly Color beam = Color.FromBytes(0xff, 0x5a, 0x3c), sight = Color.FromBytes(0xff, 0x3a, 0x2a, 0xb0);

    public static readonly EnemyKind Kind = new(Entity.EntityName.Laser, 7, new EnemyBody(true, new Vector2(0.85f, 0.85f), Mass: 2, Gravity: 0))
    {
        States =
        [
            new(Entity.EntityStateName.Idle, 1.4f, 2.2f, Aim) { Next = [IfPlayerWithin(reach, To(fire)), Otherwise(To(track))] },
            new(Entity.EntityStateName.Shoot, 0, 0, Aim) { EndsByAnimation = true, Next = [Otherwise(To(track))] },
        ],
        Flip = EntityFlipper.EnemyFlipX.None,
        Knockback = 0.4f,
        Markers = new Dictionary<string, Action<AnimationClip, float>>
        {
            // Tracking eases off as it winds up, then stops dead at the lock; the beam goes where the line shows.
            ["Windup"] = static (clip, t) =>
            {
                clip.Event<AnglerValueSetter, int>(t, static (a, i) => a.AE_FadeOutAngling(i), 0);
                clip.Event<LaserSight>(t, static s => s.AE_Aim());
            },
            ["Lock"] = static (clip, t) =>
            {
                clip.Event<AnglerValueSetter, float>(t, static (a, v) => a.AE_SetAllAngleSpeed(v), 0f);
                clip.Event<LaserSight>(t, static s => s.AE_Lock());
            },
            ["Fire"] = static (clip, t) =>
            {
                clip.Event<LaserSight>(t, static s => s.AE_Hide());
                clip.Event<LaserAttacker, int>(t, static (l, i) => l.AE_ShootLaser(i), 0);
            },
            ["Unlock"] = EnemyClips.On<AnglerValueSetter, float>(static (a, v) => a.AE_SetAllAngleSpeed(v), trackSpeed),
        },
        MarkerSounds = new Dictionary<string, string> { ["Windup"] = "laser_charge", ["Lock"] = "laser_lock", ["Fire"] = "laser_fire" },
        Xp = 12,
        Materials = MaterialDrops.Tough,
        More = Build,
    };

    /// <summary>Both states keep the one angler; its speed is what the clip's markers change.</summary>
    static AbsEntityStateAction Aim(EnemyParts p) => p.Walker.Object.Get<StateAction_Angler>()!;

    static void Build(EnemyParts p)
    {
        var angler = p.Add(new StateAction_Angler { angleSpeed = trackSpeed });
        p.AddToRoot(new AnglerValueSetter { anglers = [angler] });
        var tip = p.Walker.Object.CreateChild("Muzzle", new Vector3(muzzle, 0)).Transform;

        var ray = p.Root.CreateChild("Beam");
        var beamLine = ray.Add(new LineRenderer { StartColor = beam, EndColor = beam, StartWidth = 0, EndWidth = 0, SortingLayer = Core.sLayer_entity, SortingOrder = 5 });
        var damager = ray.Add(new Damager
        {
            damagerType = Damager.DamagerType.Entity,
            baseDamage = 1,
            baseForceX_mm = new(4, 5),
            baseForceY_mm = new(3, 4),
            dier = p.Hub.dier_Entity,
        });
        // The beam meets the player's hit box, as every enemy attack does, so invulnerability lets it pass.
        var mask = Core.mapOrCharaOrCProjOrShieldMass_lm | LayerMask.Of(Core.layerIndex_charaHitBox);
        p.AddToRoot(new LaserAttacker { damager = damager, muzzle_tfs = [tip], lr = beamLine, hitMask = mask });

        var warn = p.Root.CreateChild("Sight");
        var sightLine = warn.Add(new LineRenderer { StartColor = sight, EndColor = sight with { A = 0.25f }, StartWidth = 0, EndWidth = 0, SortingLayer = Core.sLayer_entity, SortingOrder = 4 });
        p.AddToRoot(new LaserSight { e = p.Hub, muzzle = tip, line = sightLine });
    }
}
