using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;
using static Quillmere.Content.EnemyStates;

namespace Quillmere.Content;

/// <summary>
/// Mother, the heart of the cave, rooted in the Heart's east wall and facing left. She is armoured but for three
/// sacs that light and can be cut while she lies open: a blow to her body reaches her health only in part and makes
/// her spit back, a blow to a lit sac reaches it whole. From afar she burns
/// a laser down a line she shows a second before, breathes a mist over the floor (two seconds of harmless haze
/// first), or spits out a brood; close by she bites. Her whips grow back each time she opens.
/// </summary>
public static class Mother
{
    const int idle = 0, laser = 1, mist = 2, summon = 3, open = 4, bite = 5;
    const float biteReach = 6;
    /// <summary>State changes before an attack may come again: any but the laser waits for another attack between two of its own.</summary>
    const int attackRest = 3;
    public const float Health = 420;
    /// <summary>
    /// Her sacs from her feet (units): the three lit parts, in event order. The two high ones are for a thrown knife;
    /// the low one bulges from the front of her body, where a slash from the floor beside her reaches it.
    /// </summary>
    public static readonly Vector2[] PartPlaces = [new(-1.6f, 6.2f), new(1.8f, 4.4f), new(-2.6f, 1.2f)];
    const float partRadius = 0.7f;
    /// <summary>How much of a blow to her armoured body reaches her health; a lit sac takes it whole.</summary>
    public const float BodyShare = 0.1f;
    /// <summary>The snout's tip from her feet, where the beam and the brood leave (units).</summary>
    static readonly Vector2 snout = new(-3.1f, 5.3f);
    /// <summary>Where the bite hurts, from her feet (units).</summary>
    static readonly Vector2 biteCentre = new(-4.6f, 5.3f), biteSize = new(3.4f, 2.4f);
    public static readonly Color LitColor = Color.White, DimColor = new(0.32f, 0.26f, 0.3f, 1);
    static readonly Color sight = Color.FromBytes(0xff, 0x3a, 0x2a, 0xb0);

    /// <summary>What she spits out: the Heart's small flesh walkers.</summary>
    static readonly EntitySummonParam Brood = new() { _entityList = [Entity.EntityName.Others], _muzzle_tf_index = 0 };

    public static readonly EnemyKind Kind = new(Entity.EntityName.Mother, Health, new EnemyBody(false, new Vector2(5.6f, 8.4f), Mass: 200, Gravity: 0))
    {
        // Her fight is her whole hall; a bar over a head this high would float out of the fight's view.
        HealthBar = false,
        States =
        [
            new(Entity.EntityStateName.Idle, 0.9f, 1.5f)
            {
                Next = [IfPlayerWithin(biteReach, To(bite, 2), To(open, 2), To(mist), To(laser), To(summon)), Otherwise(To(laser, 3), To(mist, 2), To(summon, 2), To(open, 3))],
            },
            new(Entity.EntityStateName.Atk0, 0, 0, static p => p.Add(new MotherAttackCutShort { laser = true })) { EndsByAnimation = true, Next = [Otherwise(To(idle))] },
            new(Entity.EntityStateName.Atk1, 0, 0) { EndsByAnimation = true, MinInterval = attackRest, Next = [Otherwise(To(idle))] },
            new(Entity.EntityStateName.Atk2, 0, 0) { EndsByAnimation = true, MinInterval = attackRest, Next = [Otherwise(To(idle))] },
            new(Entity.EntityStateName.Atk3, 0, 0) { EndsByAnimation = true, MinInterval = attackRest, Next = [Otherwise(To(idle))] },
            new(Entity.EntityStateName.Atk4, 0, 0, static p => p.Add(new MotherAttackCutShort { eating = true })) { EndsByAnimation = true, MinInterval = attackRest, Next = [Otherwise(To(idle))] },
        ],
        Markers = new Dictionary<string, Action<AnimationClip, float>>
        {
            ["Windup"] = static (clip, t) =>
            {
                clip.Event<LaserSight>(t, static s => s.AE_Aim());
                clip.Event<MotherLaserAim>(t, static a => a.AE_Aim());
            },
            ["Lock"] = static (clip, t) =>
            {
                clip.Event<LaserSight>(t, static s => s.AE_Lock());
                clip.Event<MotherLaserAim>(t, static a => a.AE_Lock());
            },
            ["LaserOn"] = static (clip, t) =>
            {
                clip.Event<LaserSight>(t, static s => s.AE_Hide());
                clip.Event<LaserEmitter>(t, static l => l.AE_EnableLaser());
            },
            ["LaserOff"] = EnemyClips.On<LaserEmitter>(static l => l.AE_DisableLaser()),
            ["Mist"] = EnemyClips.On<MotherMist>(static m => m.AE_EnableMist()),
            ["Summon"] = EnemyClips.On<EntitySummoner, EntitySummonParam>(static (s, p) => s.AE_SummonEntity(p), Brood),
            ["Open"] = static (clip, t) =>
            {
                for (var i = 0; i < PartPlaces.Length; i++)
                    clip.Event<MotherPartGroup, int>(t, static (g, n) => g.AE_SetPartColorEnabled(n), i);
                clip.Event<MotherAnimEventer>(t, static m => m.AE_ResurrectWhips());
            },
            ["Close"] = static (clip, t) =>
            {
                for (var i = 0; i < PartPlaces.Length; i++)
                    clip.Event<MotherPartGroup, int>(t, static (g, n) => g.AE_SetPartColorDisabled(n), i);
            },
            ["EatStart"] = EnemyClips.On<MotherAnimEventer>(static m => m.AE_OnEatStart()),
            ["Bite"] = EnemyClips.On<TongueReach>(static r => r.AE_Out()),
            ["EatEnd"] = static (clip, t) =>
            {
                clip.Event<TongueReach>(t, static r => r.AE_In());
                clip.Event<MotherAnimEventer>(t, static m => m.AE_OnEatEnd());
            },
            ["Shudder"] = EnemyClips.On<EntityTweener, MotherShakeParam>(static (tw, p) => tw.AE_ShakeWithParam(p), new MotherShakeParam([0], 0.8f, 0.06f)),
            ["Breath"] = EnemyClips.On<EntityTweener, MotherShakeParam>(static (tw, p) => tw.AE_ShakeWithParam(p), new MotherShakeParam([0], 1.5f, 0.04f)),
        },
        MarkerSounds = new Dictionary<string, string> { ["Windup"] = "laser_charge", ["LaserOn"] = "laser_fire" },
        Flip = EntityFlipper.EnemyFlipX.None,
        Knockback = 0,
        ContactDamage = 2,
        FadesAway = true,
        Shot = ObjectPool.PoolingObject.BloodBall,
        ShootPoints = [snout, snout + new Vector2(1.2f, 1.8f), snout + new Vector2(1.4f, -2.2f)],
        Xp = 0,
        More = Build,
    };

    static void Build(EnemyParts p)
    {
        var walker = p.Walker.Object;
        walker.Tag = Core.tag_motherMainBody;
        var health = p.Root.Get<Damageable_Entity>()!;
        Armour(walker, health, p.Hub.dier_Entity!, BodyShare);
        var tip = walker.CreateChild("Snout", new Vector3(snout, 0)).Transform;
        // The beam leaves along the muzzle's right: she faces left, so the muzzle is turned about.
        tip.LocalEulerAngles = new Vector3(0, 0, 180);
        p.AddToRoot(new EntitySummoner { muzzle_tfs = [tip] });
        p.AddToRoot(new MotherLaserAim { snout = tip });
        TongueReach.Grow(p, biteCentre, biteSize);

        var damager = p.Root.CreateChild("Laser").Add(new Damager
        {
            damagerType = Damager.DamagerType.Entity,
            baseDamage = 1,
            baseForceX_mm = new(3, 4),
            baseForceY_mm = new(2, 3),
            dier = p.Hub.dier_Entity,
        });
        var mask = Core.mapOrCharaOrCProjOrShieldMass_lm | LayerMask.Of(Core.layerIndex_charaHitBox);
        p.AddToRoot(new LaserEmitter { muzzle_tf = tip, damager = damager, hitMask = mask, emitGap_mm = new(0.18f, 0.32f), emitCountOfOnePos = 1, emitCountOfHitPos = 4 });
        var sightLine = p.Root.CreateChild("Sight").Add(new LineRenderer { StartColor = sight, EndColor = sight with { A = 0.25f }, StartWidth = 0, EndWidth = 0, SortingLayer = Core.sLayer_entity, SortingOrder = 4 });
        p.AddToRoot(new LaserSight { e = p.Hub, muzzle = tip, line = sightLine, firingState = Entity.EntityStateName.Atk0 });

        var parts = new List<MotherPart>();
        for (var i = 0; i < PartPlaces.Length; i++)
        {
            var o = walker.CreateChild($"Sac {i}", new Vector3(PartPlaces[i], 0));
            o.Layer = Core.layerIndex_entityMass;
            o.Tag = Core.tag_entityCritical;
            var sr = o.Add<SpriteRenderer>();
            sr.Sprite = GameArt.Get("mother/part");
            sr.SortingLayer = Core.sLayer_entity;
            sr.SortingOrder = 2;
            var c = o.Add(new CircleCollider { Radius = partRadius, IsTrigger = true });
            Armour(o, health, p.Hub.dier_Entity!, 1);
            parts.Add(o.Add(new MotherPart { srs = [sr], colls = [c] }));
        }
        p.AddToRoot(new MotherPartGroup { motherParts = parts, onEnabled_color = LitColor, onDisabled_color = DimColor, transSec = 0.25f });
        p.AddToRoot(new MotherAnimEventer());
        var shooter = p.Root.Get<EntityShooter>()!;
        p.AddToRoot(new OnDamagedAction_MotherShoot
        {
            shooter = shooter,
            sp = EnemyShots.Spill(ObjectPool.PoolingObject.BloodBall, [0, 1, 2], new Vector2Int(1, 3), EnemyShots.Lob(new(-8, -4), new(2, 6))),
        });
    }

    /// <summary>
    /// Makes the blows that land on <paramref name="o"/> (her body, or one sac) pass to her health scaled by
    /// <paramref name="share"/>; the hit collider stays the one struck, so her body still spits back. It takes no
    /// blows once she is dead.
    /// </summary>
    static void Armour(SceneObject o, Damageable_Entity health, Dier_Entity dier, float share)
    {
        o.Add(new OnDamagedAction_DamageToOther { healthLinked_damageable = health, damageLink_mult = share });
        o.Add(new Damageable
        {
            dier = dier,
            damageableParams = new DamageableParams
            {
                _entityName = Entity.EntityName.Mother,
                _health_max = float.MaxValue,
                _knockbackMult = 0,
                _damagedSoundMaterial = health.damageableParams._damagedSoundMaterial,
                _damagedParticle = health.damageableParams._damagedParticle,
            },
        });
    }
}
