using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// The two swords the throw moves send out, kept on the player and hidden while home: the spinning boomerang (a
/// kinematic trigger that cuts what it passes) and the javelin (a falling body that sticks at its first contact),
/// and the string that joins the body to whichever is out.
/// </summary>
static class ThrownSwords
{
    public sealed record Parts(ThrowingSword_Boomerang Boomerang, ThrowingSword_Javelin Javelin, PullingStringCon String, Transform HeldPivot);

    /// <summary>The cut of a thrown sword and its knockback ranges.</summary>
    const float BoomerangDamage = 26, JavelinDamage = 40;
    static readonly Vector2 ForceX = new(2f, 3f), ForceY = new(1f, 2f);
    static readonly Vector2 BladeHit = new(18 * Core.PIXEL, 5 * Core.PIXEL);
    /// <summary>The javelin falls gently, so a strong throw flies nearly straight.</summary>
    const float JavelinGravity = 0.35f;
    /// <summary>A full turn of the boomerang, seconds.</summary>
    const float TurnSec = 0.22f;
    static readonly Color StringColor = new(0.86f, 0.8f, 0.66f, 0.85f);

    public static Parts Build(SceneObject parent)
    {
        var root = parent.Transform.Parent!.Object;
        var home = At(root.Transform, PlayerMelee.SwingPath);
        var facade = home.Find("Facade")!;
        var heldPivot = facade.Find("SwordPivot")!;
        var aim = At(root.Transform, "Look/AimingBox");

        var line = root.Scene.Create("Sword String");
        var lr = line.Add(new LineRenderer { StartWidth = Core.PIXEL, EndWidth = Core.PIXEL * 0.6f, StartColor = StringColor, EndColor = StringColor, SortingLayer = Core.sLayer_charaProjectile });
        var strings = parent.Add(new PullingStringCon { string_lr = lr });
        line.SetActive(false);

        var boomerang = parent.CreateChild("Boomerang").Add(new ThrowingSword_Boomerang { angle_tf = aim });
        Fill(boomerang, home, facade, strings, isJavelin: false);
        var spin = boomerang.go.Get<Animator>()!;
        boomerang.ani = spin;

        var javelin = parent.CreateChild("Javelin").Add(new ThrowingSword_Javelin());
        Fill(javelin, home, facade, strings, isJavelin: true);
        javelin.damagerPiercer_ThrowingSword = (DamagerPiercer_ThrowingSword)javelin.damager!;
        javelin.aa = javelin.go.Add(new ArrowAngler { rb = javelin.rb, sprite_tf = javelin.go.Transform.Find("Look")!, flipY_sr = null });
        root.Get<CharaAnimator>()!.javelinThrowingSword = javelin;
        return new Parts(boomerang, javelin, strings, heldPivot);
    }

    /// <summary>The transform at a path of names below <paramref name="from"/>.</summary>
    internal static Transform At(Transform from, string path)
    {
        foreach (var name in path.Split('/'))
            from = from.Find(name) ?? throw new InvalidOperationException($"no {name} on the way to {path}");
        return from;
    }

    /// <summary>One thrown sword: its flying object, a copy of the held sword's looks, its body, blade trigger and damager.</summary>
    static void Fill(AbsThrowingSword s, Transform home, Transform heldFacade, PullingStringCon strings, bool isJavelin)
    {
        var go = home.Object.CreateChild("Thrown " + s.Object.Name);
        go.Layer = Core.layerIndex_cProjMass;
        var rb = go.Add(new Body { GravityScale = isJavelin ? JavelinGravity : 0, Simulated = false });
        go.Add(new BoxCollider { Size = BladeHit, Offset = new Vector2(BladeHit.X / 2, 0), IsTrigger = true });
        var look = go.CreateChild("Look");
        var f = look.CreateChild("Facade", heldFacade.LocalPosition);
        var hilt = Sprite(f.CreateChild("Hilt"), "held/sword/hilt");
        var pivot = f.CreateChild("SwordPivot");
        Sprite(pivot.CreateChild("Guard"), "held/sword/guard", 1);
        var blade = Sprite(pivot.CreateChild("Blade"), "held/sword/blade");
        var facade = f.Add(new SwordFacade { blade_sr = blade, hilt_tf = hilt.Transform, swordPivot_tf = pivot.Transform });
        facade.SetShape(null, SwordPropManager.hiltLengthScales[SwordPropManager.propIndex_default[(int)SwordPropManager.SwordProp.HiltLength]]);

        Damager damager = isJavelin
            ? go.Add(new DamagerPiercer_ThrowingSword { sr = blade, damagerType = Damager.DamagerType.Arrow, baseDamage = JavelinDamage })
            : go.Add(new Damager { damagerType = Damager.DamagerType.Melee, baseDamage = BoomerangDamage });
        damager.rb = rb;
        damager.haveAttackId = true;
        damager.baseForceX_mm = ForceX;
        damager.baseForceY_mm = ForceY;
        damager.usingDamageParams_mult = [DamageParamServer.DamageParam_Mult.MeleeDamageBoostSkill, DamageParamServer.DamageParam_Mult.SwordProp];
        if (!isJavelin)
        {
            var ani = go.Add<Animator>();
            ani.Controller = Spin();
        }

        s.swordFacade = facade;
        s.go = go;
        s.tf = go.Transform;
        s.swordPivot_tf = pivot.Transform;
        s.parent_tf = home;
        s.swingingSword_tf = heldFacade;
        s.rb = rb;
        s.pullingStringCon = strings;
        s.damager = damager;
        go.SetActive(false);
    }

    /// <summary>The boomerang's one state: a steady turn of its looks, blade over hilt.</summary>
    static AnimatorController Spin()
    {
        var c = new AnimatorController("Boomerang");
        c.State(ThrowingSword_Boomerang.rotateState, new AnimationClip(ThrowingSword_Boomerang.rotateState, TurnSec, loop: true)
            .Linear<Transform>("Look", static (t, a) => t.LocalEulerAngles = new Vector3(0, 0, a), new Keyframe<float>(0, 0), new Keyframe<float>(TurnSec, -360)));
        return c;
    }

    static SpriteRenderer Sprite(SceneObject o, string picture, int order = 0)
    {
        var sr = o.Add<SpriteRenderer>();
        sr.Sprite = PlayerArt.Get(picture);
        sr.SortingLayer = Core.sLayer_charaProjectile;
        sr.SortingOrder = order;
        return sr;
    }
}
