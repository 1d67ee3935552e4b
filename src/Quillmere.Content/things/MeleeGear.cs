using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// The knife mode's two pick-ups: the knife (the sword driven into an old stump) and the round shield leaning on a
/// rock, each catching the light now and then. The act button offers "Take"; taking one sets its flag, whose
/// subscriber puts the pick-up away and hands the player the gear. Both belong to the knife mode alone.
/// </summary>
public static class MeleeGear
{
    /// <summary>The act button offers the pick-up within this area around its foot (world units).</summary>
    static readonly Vector2 AreaSize = new(2.4f, 2f);
    /// <summary>Where the glint sits on each picture (pixels from the foot): the sword's guard, the shield's boss.</summary>
    static readonly Vector3 KnifeGlintAt = new(0.5f * Core.PIXEL, 18 * Core.PIXEL, 0), ShieldGlintAt = new(-4.5f * Core.PIXEL, 7 * Core.PIXEL, 0);
    /// <summary>The glint: how long it flares, and the game seconds of rest between two flares.</summary>
    const float FlareSec = 0.36f, RestSec = 2.2f;
    const int PictureOrder = 4, GlintOrder = 5;

    public sealed record Parts(Interactive_Sword Knife, Interactive_Shield Shield);

    public static Parts Build(Scene scene, Vector3 knifeFoot, Vector3 shieldFoot)
    {
        var knife = PickUp<Interactive_Sword>(scene, "Knife In Stump", knifeFoot, "gear/knife-stump", KnifeGlintAt, 0);
        var shield = PickUp<Interactive_Shield>(scene, "Shield By Rock", shieldFoot, "gear/shield-rock", ShieldGlintAt, RestSec / 2);
        if (scene.FindFirst<FlagServer>(includeInactive: true) is { } flags)
            flags.toggleGO_flags = [.. flags.toggleGO_flags, TakenFlag(knife, DataBool.YellowMelee_ObtainedKnife), TakenFlag(shield, DataBool.YellowMelee_ObtainedShield)];
        scene.FindFirst<GamemodeManager>(includeInactive: true)?.gamemodeGOss.Add(Finds.OnlyIn(Gamemode.YellowMelee, "Knife and shield", [knife.Object, shield.Object]));
        return new Parts(knife, shield);
    }

    static T PickUp<T>(Scene scene, string name, Vector3 foot, string picture, Vector3 glintAt, float glintDelay) where T : AbsInteractive, new()
    {
        var o = scene.Create(name, foot);
        o.Layer = CollisionLayers.Interaction;
        var sr = o.CreateChild("Picture").Add<SpriteRenderer>();
        sr.Sprite = AreaArt.Picture(picture);
        sr.SortingLayer = Core.sLayer_map;
        sr.SortingOrder = PictureOrder;
        Glint(o, glintAt, glintDelay);
        var pickUp = o.Add(new T { interactTextId = TextData.InteractTextId.Take, hideActBtnOnInteract = true });
        ActArea.Add(o, pickUp, AreaSize);
        return pickUp;
    }

    /// <summary>A small star that flares and fades at <paramref name="at"/>, then rests; <paramref name="delay"/> keeps two glints apart.</summary>
    static void Glint(SceneObject on, Vector3 at, float delay)
    {
        var star = on.CreateChild("Glint", at);
        var sr = star.Add<SpriteRenderer>();
        sr.Sprite = AreaArt.Picture("gear/glint");
        sr.SortingLayer = Core.sLayer_map;
        sr.SortingOrder = GlintOrder;
        var end = delay + FlareSec;
        var loop = delay + FlareSec + RestSec;
        var clip = new AnimationClip("Glint", loop, loop: true)
            .Linear<Transform>("Glint", static (t, s) => t.LocalScale = s,
                new Keyframe<Vector3>(0, Vector3.Zero), new Keyframe<Vector3>(delay, Vector3.Zero),
                new Keyframe<Vector3>(delay + FlareSec * 0.4f, Vector3.One), new Keyframe<Vector3>(end, Vector3.Zero),
                new Keyframe<Vector3>(loop, Vector3.Zero))
            .Linear<SpriteRenderer>("Glint", static (r, c) => r.Color = c,
                new Keyframe<Color>(0, Color.White), new Keyframe<Color>(delay + FlareSec * 0.4f, Color.White),
                new Keyframe<Color>(end, Color.White.WithAlpha(0)), new Keyframe<Color>(loop, Color.White.WithAlpha(0)));
        var controller = new AnimatorController("Glint");
        controller.State("Glint", clip);
        on.Add(new Animator { Controller = controller });
    }

    /// <summary>Once taken, the pick-up is put away; in the knife mode only, since the other modes never show it.</summary>
    static Flag_ToggleGO TakenFlag(AbsInteractive pickUp, DataBool taken) => pickUp.Object.Add(new Flag_ToggleGO
    {
        memo = pickUp.Object.Name,
        dataBool = taken,
        gamemodeBools = new GamemodeBools(Gamemode.YellowMelee),
        inactiveOnTrue_gos = [pickUp.Object],
    });
}
