using System.Numerics;
using Quillmere.Content;
using Quillmere.Engine;
using Quillmere.Game.Tests.Combat;

namespace Quillmere.Game.Tests.Shots;

/// <summary>The game scene as the game builds it, past the opening fade, with helpers to draw the bow and to set up targets.</summary>
sealed class ShotWorld : IDisposable
{
    static readonly Vector2 OpenArea = new(960, 700);

    public readonly HeadlessHost Host = new(Scenes.Play, new HeadlessOptions { Width = 1920, Height = 1080 });

    public ShotWorld() => Host.StepPastReveal();

    public Scene Scene => Host.Scene;
    public MotionAction_BowShoot Shot => CharaMotioner.I.openAreaMotion!.Object.Get<MotionAction_BowShoot>()!;
    public Transform ArrowPool => ObjectPool.I.poolParentTfs[(int)ObjectPool.PoolingObject.Arrow]!;
    public List<Dier_Projectile> StuckArrows => OnMapStickProjMaxCounter.I.onMapStickProj_dierss[0];

    public static void SetSkillLv(SkillData.SkillType type, int lv) => SkillData.GetSkillLvArrayOnCurrentGamemode()[(int)type] = lv;

    public void Press() => Host.PointerDown(OpenArea, id: 1, touch: true);
    public void Release() => Host.PointerUp(OpenArea, id: 1, touch: true);

    /// <summary>Draws the bow with slow motion learned and holds it to full charge; the shot and its main arrow.</summary>
    public (MotionAction_BowShoot Shot, ArrowFacade Arrow) DrawFully()
    {
        SetSkillLv(SkillData.SkillType.SlowMotion, 4);
        Press();
        Host.Step(2);
        var shot = Shot;
        var arrow = shot.aimingArrow_af!;
        Assert.NotNull(arrow);
        Assert.Equal(SkillData.GetNowSkillValue(SkillData.SkillType.SlowMotion), Time.Scale, 3);
        Host.StepSeconds(shot.maxChargeSecAtThisCharge + 0.1);
        return (shot, arrow);
    }

    /// <summary>Arrows out of the pool: on the bow, flying or stuck.</summary>
    public List<ArrowFacade> ArrowsInUse() =>
        [.. Scene.FindAll<ArrowFacade>(includeInactive: true).Where(a => a.Object.ActiveInHierarchy)];

    /// <summary>An arrow from the pool, flying from <paramref name="at"/> with <paramref name="velocity"/>, without gravity so its line is exact.</summary>
    public ArrowFacade Fly(Vector2 at, Vector2 velocity, float damage = 10)
    {
        var af = ObjectPool.I.GetObject(ObjectPool.PoolingObject.Arrow, initialPos: at)!.Get<ArrowFacade>()!;
        af.Transform.Position = new Vector3(at, 0);
        af.rb.GravityScale = 0;
        af.rb.Simulated = true;
        af.rb.Velocity = velocity;
        af.damager.baseDamage = damage;
        af.destroyer.SetUntilAutoDestroy(null);
        return af;
    }

    /// <summary>A still enemy body on the enemy layer: a box with the given health.</summary>
    public Damageable_Entity Target(Vector2 at, float health = 1000, float width = 0.4f, float height = 1.2f)
    {
        var root = Scene.Create("Target", new Vector3(at, 0));
        root.Layer = Quillmere.Game.Core.layerIndex_entityMass;
        var body = root.Add(new Body { Kind = BodyKind.Kinematic });
        var box = root.Add<BoxCollider>();
        box.Size = new Vector2(width, height);
        body.Simulated = true;
        var d = root.Add<Damageable_Entity>();
        d.damageableParams = new DamageableParams { _health_max = health, _entityName = (Entity.EntityName)3 };
        d.movement = root.Add<RecordingMovement>();
        d.dier = root.Add<Dier_Entity>();
        Host.Step();
        return d;
    }

    public void Dispose()
    {
        Quillmere.Game.Core.FindBtnParent = null;
        Host.Dispose();
    }
}
