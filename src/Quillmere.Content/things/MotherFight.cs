using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// Mother's fight in the Heart: Mother and her whips, and what stages each of her attacks around her. The
/// arena's lip turns the play screen red, widens the view and lifts the black veil off the chamber; an aura
/// thickens as the player comes near; her vents blow once she is hurt; her mist has its harmless haze first; her
/// eating has its slow camera; and her death shows the way home and her box after the clear, or plays the last
/// scene the first time. After the clear the whole fight sleeps until she is called again.
/// </summary>
public static class MotherFight
{
    public sealed record Parts(
        SceneObject Fight,
        EntityFacade Mother,
        IReadOnlyList<EntityFacade> Whips,
        MotherCameraSetter Staging,
        MotherAuraSetter Aura,
        VirtualCamera EatCamera,
        IReadOnlyList<MotherGas> Vents,
        MotherMist Mist,
        Interactive_CallMother Call,
        Interactive_ReturnFromMother Return,
        InteractiveCollection_SkillBox Box,
        OnDamagedAction_OnKilledMother Kill,
        Flag_ToggleGO ClearedFlag);

    /// <summary>Mother's box keeps the last place of the boxes in the save record, apart from the route's.</summary>
    public const int MotherBoxIndex = 127;
    /// <summary>Game seconds: how long a vent swells before it blows, how long its cloud hurts, and the whole puff.</summary>
    public const float ventWarnSec = 0.7f, ventHurtSec = 1.4f, ventSec = 2.6f;
    /// <summary>The cloud over a vent that hurts (world units, from the vent's foot).</summary>
    static readonly Vector2 ventCloud = new(2.2f, 3.4f);
    /// <summary>The eating view: how close it comes, and where it looks from her feet (world units).</summary>
    const float eatSize = 3.2f;
    static readonly Vector3 eatLook = new(-3.5f, 5, 0);
    /// <summary>How far past the arena's floor and walls the aura reaches (world units).</summary>
    const float auraMargin = 2;
    const float backScale = 2;

    static readonly Color veilBlack = Color.Black;
    /// <summary>The mist's haze while it only warns (thin and pale), and once it hurts (deep and dense).</summary>
    static readonly Color mistWarn = Color.FromBytes(0xd8, 0xc0, 0xe0, 0x50), mistWarnOther = Color.FromBytes(0xc0, 0xa0, 0xd0, 0x60);
    static readonly Color mistColor = Color.FromBytes(0xb0, 0x50, 0xc8, 0xc8), mistDeep = Color.FromBytes(0x70, 0x20, 0x90, 0xd8);
    const float mistWarnRate = 50, mistHurtRate = 200;
    static readonly Color gasColor = Color.FromBytes(0xb8, 0xc8, 0x5a, 0xa0);
    static readonly Color redFlash = Color.FromBytes(0xe0, 0x20, 0x30, 0x90);

    public static Parts Build(Scene scene, TheHeartParts heart, SceneObject enemies, PlayScreen.Parts screen, FindsParts finds)
    {
        var fight = heart.MeleeOnly.CreateChild("Mother's Fight");
        enemies.Transform.SetParent(fight.Transform);
        var mother = enemies.GetAllInChildren<EntityFacade>().Single(e => Name(e) == Entity.EntityName.Mother);
        var whips = enemies.GetAllInChildren<EntityFacade>().Where(e => Name(e) == Entity.EntityName.MotherWhip).ToList();
        var damageable = mother.Object.Get<Damageable_Entity>()!;
        var eventer = mother.Object.Get<MotherAnimEventer>()!;
        eventer.whip_damageables = [.. whips.Select(w => w.Object.Get<Damageable_Entity>()!)];
        eventer.whip_diers = [.. whips.Select(w => w.dier_Entity!)];
        mother.Object.Get<LaserEmitter>()!.mother_damageable = damageable;

        var arena = Arena(heart);
        var back = Backdrop(fight, heart);
        var staging = Staging(fight, heart, arena, screen);
        var aura = Aura(fight, heart, arena, screen);
        var eat = scene.Create("Mother Eating Camera").Add<VirtualCamera>();
        eat.Transform.SetParent(fight.Transform);
        eat.Transform.Position = heart.MotherFeet + eatLook;
        eat.OrthographicSize = eatSize;
        eat.Priority = MotherAnimEventer.offPriority;
        eventer.motherEat_cm = eat;

        var vents = heart.Vents.Select((v, i) => Vent(fight, v, i, mother.dier_Entity!)).ToList();
        mother.Object.Add(new OnDamagedAction_EmitGas { gasList = vents, minHealthRatioToBlow = 0.5f, blowInterval_min = 1.5f, blowInterval_max = 6 });
        var mist = Mist(fight, mother.Object, heart, damageable, mother.dier_Entity!);

        var call = Point(heart.MeleeOnly, "Call Mother", "heart/call", heart.CallPoint, TextData.InteractTextId.Call, new Interactive_CallMother { mother_gos = [fight] });
        var home = Point(heart.MeleeOnly, "Return from Mother", "heart/return", heart.ReturnPoint, TextData.InteractTextId.Return, new Interactive_ReturnFromMother());
        home.Object.SetActive(false);
        var box = Finds.Box(heart.MeleeOnly, heart.Places.Finds[0], ((BoxFind)FindPlacements.TheHeart[0]).Content, MotherBoxIndex, isMotherBox: true);
        box.Object.SetActive(false);
        finds.Boxes.skillBoxes = [.. finds.Boxes.skillBoxes, box];

        var heartPoint = fight.CreateChild("Mother's Heart", heart.HeartLight);
        var kill = mother.Object.Add(new OnDamagedAction_OnKilledMother
        {
            motherAnimEventer = eventer,
            entityMother_go = mother.Object,
            backMother_go = back,
            returnInteractive_go = home.Object,
            motherSkillBox_go = box.Object,
            commonRed_go = Flash(heart.MeleeOnly),
            // Her heart's glow, lit as she dies.
            killaura_go = KillGlow.Build(heartPoint, Color.FromBytes(0xe0, 0x2a, 0x3a), 12, 1.6f),
            dropPos_tf = heartPoint.Transform,
        });

        // After the clear she sleeps until called; the way to call her shows instead.
        var cleared = heart.MeleeOnly.CreateChild("Cleared Flag").Add(new Flag_ToggleGO
        {
            memo = "After the clear Mother waits to be called",
            dataBool = DataBool.Cleared_YellowMelee,
            gamemodeBools = new GamemodeBools(Gamemode.YellowMelee),
            inactiveOnTrue_gos = [fight],
            activeOnTrue_gos = [call.Object],
        });
        call.Object.SetActive(false);
        // She wakes only when the knife's mode starts and the flag above decides; no other mode ever runs her.
        fight.SetActive(false);
        return new Parts(fight, mother, whips, staging, aura, eat, vents, mist, call, home, box, kill, cleared);
    }

    static Entity.EntityName Name(EntityFacade e) => e.Object.Get<Damageable_Entity>()!._damageableParams.entityName;

    /// <summary>The chamber's open space: from the lip east to the wall, from the floor to the roof (world units).</summary>
    static Rect Arena(TheHeartParts heart)
    {
        var map = heart.Map;
        var x0 = heart.Lip.X + heart.Lip.Width;
        var y0 = heart.Mist.Y;
        return new Rect(x0, y0, map.Origin.X + map.Width - x0, map.Origin.Y + map.Height - y0);
    }

    /// <summary>Her vast body filling the chamber's far side behind her, and the beat of the walls, gone with her when she dies.</summary>
    static SceneObject Backdrop(SceneObject fight, TheHeartParts heart)
    {
        var o = fight.CreateChild("Mother's Body", heart.MotherFeet + new Vector3(0.5f, -0.5f, 0));
        var r = o.Add<SpriteRenderer>();
        r.Sprite = AreaArt.Picture("heart/mother");
        r.SortingLayer = "Default";
        r.SortingOrder = -4;
        // Drawn at twice the size: a far, soft mass behind her, kept small in the atlas.
        o.Transform.LocalScale = new Vector3(backScale, backScale, 1);
        // The chamber's walls beat with her, and fall still with her.
        o.Add(new MotherBackgroundShaker { shaking_tfs = [.. heart.BeatingWalls] });
        return o;
    }

    /// <summary>The lip's trigger and the black veil over the chamber that it lifts.</summary>
    static MotherCameraSetter Staging(SceneObject fight, TheHeartParts heart, Rect arena, PlayScreen.Parts screen)
    {
        var veil = fight.CreateChild("Black Veil", new Vector3(arena.X + arena.Width / 2, arena.Y + arena.Height / 2, 0)).Add<SpriteRenderer>();
        veil.Sprite = GameArt.Atlas.White;
        veil.DrawMode = SpriteDrawMode.Sliced;
        veil.Size = new Vector2(arena.Width, arena.Height + 2);
        veil.Color = veilBlack;
        veil.SortingLayer = Core.sLayer_entity;
        veil.SortingOrder = 50;
        var o = Trigger(fight, "Arena Staging", heart.Lip);
        return o.Add(new MotherCameraSetter { black_sr = veil, playUIParent_go = screen.Canvas.Object });
    }

    /// <summary>The aura over the whole chamber, thickest near her heart, drawn as a red edge round the screen.</summary>
    static MotherAuraSetter Aura(SceneObject fight, TheHeartParts heart, Rect arena, PlayScreen.Parts screen)
    {
        var canvas = fight.CreateChild("Aura Screen").Add<Canvas>();
        canvas.SortingLayer = PlayScreen.PlayLayer - 1;
        var img = UiKit.Fill(canvas.Transform, "Aura").Object.Add<Image>();
        img.Sprite = AreaArt.Picture("heart/aura");
        img.Color = Color.White with { A = 0 };
        img.Enabled = false;
        var area = new Rect(arena.X, arena.Y - auraMargin, arena.Width, arena.Height + auraMargin);
        var o = Trigger(fight, "Mother's Aura", area);
        o.Transform.Position = heart.HeartLight;
        // The trigger's box stays over the chamber while the setter measures from her heart.
        var box = o.Get<BoxCollider>()!;
        box.Offset = new Vector2(area.X + area.Width / 2 - heart.HeartLight.X, area.Y + area.Height / 2 - heart.HeartLight.Y);
        return o.Add(new MotherAuraSetter { aura_img = img, distance_farthest = 60, distance_closest = 8, alpha_mm = new Vector2(0.1f, 0.5f) });
    }

    /// <summary>A trigger box over a world rectangle that only the walker meets.</summary>
    static SceneObject Trigger(SceneObject parent, string name, Rect r)
    {
        var o = parent.CreateChild(name, new Vector3(r.X + r.Width / 2, r.Y + r.Height / 2, 0));
        o.Layer = CollisionLayers.Interaction;
        o.Add(new BoxCollider { Size = new Vector2(r.Width, r.Height), IsTrigger = true });
        return o;
    }

    /// <summary>
    /// One vent in the floor: it swells for a moment (the warning), then a cloud stands over it that hurts, and it
    /// says it is done as the clip ends.
    /// </summary>
    static MotherGas Vent(SceneObject fight, Vector3 foot, int index, Dier_Entity dier)
    {
        var o = fight.CreateChild($"Gas Vent {index}", foot);
        var look = o.CreateChild("Look");
        var sr = look.Add<SpriteRenderer>();
        sr.Sprite = AreaArt.Picture("heart/vent");
        sr.SortingLayer = Core.sLayer_entity;
        sr.SortingOrder = -1;
        var cloud = o.CreateChild("Cloud");
        cloud.Layer = CollisionLayers.EnemyTouch;
        var hurt = cloud.Add(new BoxCollider { Size = ventCloud, Offset = new Vector2(0, ventCloud.Y / 2), IsTrigger = true });
        hurt.Enabled = false;
        cloud.Add(new Damager { damagerType = Damager.DamagerType.Entity, baseDamage = 1, baseForceX_mm = new(2, 3), baseForceY_mm = new(4, 6), dier = dier });

        var ps = o.CreateChild("Gas").Add<ParticleSystem>();
        ps.Sprite = GameArt.Atlas["fx/dust"];
        ps.SortingLayer = Core.sLayer_entity;
        ps.SortingOrder = 6;
        ps.PlayOnEnable = false;
        ps.RateOverTime = 0;
        ps.MaxParticles = 60;
        ps.Lifetime = new FloatRange(1.2f, 2.2f);
        ps.Speed = new FloatRange(0.8f, 2.2f);
        ps.Size = new FloatRange(0.5f, 1.1f);
        ps.Angle = 18;
        ps.Rotation = new FloatRange(0, 360);
        ps.StartColor = gasColor;
        ps.ColorOverLife = ColorGradient.FadeOut(gasColor, 0.4f);

        var gas = o.Add(new MotherGas { gas_ps = ps });
        var clip = new AnimationClip(MotherGas.emittingState, ventSec)
            .Linear<Transform>("Look", static (t, s) => t.LocalScale = s,
                new(0, Vector3.One), new(ventWarnSec, new Vector3(1.25f, 1.5f, 1)), new(ventWarnSec + 0.15f, new Vector3(0.9f, 0.8f, 1)), new(ventSec, Vector3.One))
            .Linear<SpriteRenderer>("Look", static (r, c) => r.Color = c,
                new(0, Color.White), new(ventWarnSec, Color.FromBytes(0xff, 0xe0, 0x80)), new(ventWarnSec + ventHurtSec, Color.White))
            .Active("Cloud", new Keyframe<bool>(0, false), new Keyframe<bool>(ventWarnSec, true), new Keyframe<bool>(ventWarnSec + ventHurtSec, false))
            .Event<MotherGas>(ventSec, static g => g.AE_FinishedEmitting());
        hurt.Enabled = true;
        cloud.SetActive(false);
        // It rests until a puff plays the clip.
        var controller = new AnimatorController("Gas Vent");
        controller.State("Rest", null);
        controller.State(MotherGas.emittingState, clip);
        gas.ani = o.Add(new Animator { Controller = controller });
        return gas;
    }

    /// <summary>Her mist over the floor: a haze that rises first, then a cloud that hurts what stands in it.</summary>
    static MotherMist Mist(SceneObject fight, SceneObject motherRoot, TheHeartParts heart, Damageable damageable, Dier_Entity dier)
    {
        var area = heart.Mist;
        var o = fight.CreateChild("Mother's Mist", new Vector3(area.X + area.Width / 2, area.Y, 0));
        o.Layer = CollisionLayers.EnemyTouch;
        var coll = o.Add(new BoxCollider { Size = new Vector2(area.Width, area.Height), Offset = new Vector2(0, area.Height / 2), IsTrigger = true });
        coll.Enabled = false;
        o.Add(new Damager { damagerType = Damager.DamagerType.Entity, baseDamage = 1, baseForceX_mm = new(1, 2), baseForceY_mm = new(3, 4), dier = dier });
        var ps = o.CreateChild("Haze", new Vector3(0, area.Height * 0.3f, 0)).Add<ParticleSystem>();
        ps.Sprite = GameArt.Atlas["fx/dust"];
        ps.SortingLayer = Core.sLayer_entity;
        ps.SortingOrder = 7;
        ps.PlayOnEnable = false;
        ps.Shape = ParticleShape.Box;
        ps.BoxSize = new Vector2(area.Width, area.Height * 0.6f);
        ps.RateOverTime = mistWarnRate;
        ps.MaxParticles = 900;
        ps.Lifetime = new FloatRange(1.5f, 3f);
        ps.Speed = new FloatRange(0.1f, 0.5f);
        ps.Size = new FloatRange(1.2f, 2.2f);
        ps.Angle = 180;
        ps.StartColor = mistColor;
        ps.StartColorOther = mistDeep;
        ps.ColorOverLife = ColorGradient.FadeOut(Color.White, 0.5f);
        o.Add(new MotherMistLook
        {
            hurt = coll,
            haze = ps,
            warnColor = mistWarn,
            warnOther = mistWarnOther,
            hurtColor = mistColor,
            hurtOther = mistDeep,
            warnRate = mistWarnRate,
            hurtRate = mistHurtRate,
        });
        return motherRoot.Add(new MotherMist { mother_damageable = damageable, mistDamager_coll = coll, mist_ps = ps });
    }

    /// <summary>A point the act button offers, drawn by <paramref name="picture"/> standing on its foot.</summary>
    static T Point<T>(SceneObject parent, string name, string picture, Vector3 foot, TextData.InteractTextId text, T interactive) where T : AbsInteractive
    {
        var o = parent.CreateChild(name, foot);
        var sr = o.Add<SpriteRenderer>();
        sr.Sprite = AreaArt.Picture(picture);
        sr.SortingLayer = Core.sLayer_entity;
        sr.SortingOrder = -2;
        interactive.interactTextId = text;
        o.Add(interactive);
        ActArea.Add(o, interactive, new Vector2(2, 2.4f));
        return interactive;
    }

    /// <summary>The red that fills the screen as she falls in a rematch.</summary>
    static SceneObject Flash(SceneObject melee)
    {
        var canvas = melee.CreateChild("Mother's Red").Add<Canvas>();
        canvas.SortingLayer = PlayScreen.PlayLayer - 1;
        UiKit.Fill(canvas.Transform, "Red").Object.Add<Image>().Color = redFlash;
        canvas.Object.SetActive(false);
        return canvas.Object;
    }
}
