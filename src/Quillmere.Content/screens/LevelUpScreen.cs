/*
 * Connects experience, skill points and level-ups to the controls already on the play screen.
 * Build makes the two panels first, because the level-up panel needs the automatic-increase one
 * and LevelManager needs the level-up panel. It then creates the point button and places both
 * managers on one "Levels" object, to which the button reports. The count label and the button's
 * CanvasGroup are shared with XpManager, which also gets the sparks attached to the player's head.
 */
using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// Experience and levels on the play screen: the managers, the level-up panels, and the "lvup" button beside the
/// level bar that spends banked points, with a spark over the player's head when one is banked.
/// </summary>
public static class LevelUpScreen
{
    public sealed record Parts(XpManager Xp, LevelManager Levels, Panel_LvUp Panel, Panel_AutoIncrease AutoIncrease, ChildBtn PointButton);

    static readonly Vector2 ButtonSize = new(150, 92);

    public static Parts Build(Scene scene, PlayScreen.Parts screen, Transform playerHead)
    {
        var auto = AutoIncreasePanel.Build(scene);
        var panel = LevelUpPanel.Build(scene, auto);
        // The button becomes a sibling of the experience bar, so the bar must already have a
        // parent and a UiRect.
        var (button, cg, count) = PointButton(screen.XpBar.Transform.Parent!, screen.XpBar.Object.Get<UiRect>()!);
        var o = scene.Create("Levels");
        // This screen has one bar and one level label, so each fills both places of its manager's
        // array.
        var xp = o.Add(new XpManager
        {
            xpBars = [screen.XpBar, screen.XpBar],
            skillPoint_tmp = count,
            skillPoint_tmps = [count],
            skillPointBtn_cg = cg,
            onSkillPointAdded_ps = Sparks(playerHead),
        });
        var levels = o.Add(new LevelManager { lv_tmps = [screen.LevelText, screen.LevelText], panel_lvup = panel });
        // Set after the fact because the button exists before the object that receives its
        // presses.
        button.parent_go = o;
        return new Parts(xp, levels, panel, auto, button);
    }

    /// <summary>Right of the experience bar; hidden until a point is banked.</summary>
    static (ChildBtn, CanvasGroup, TextLabel) PointButton(Transform hud, UiRect bar)
    {
        // Starts 24 units past the bar's width and shifts vertically by half the difference in
        // height plus 6: for a bar 40 high, 20 − 46 + 6 = −20.
        var at = bar.AnchoredPosition + new Vector2(bar.Size.X + 24, bar.Size.Y / 2 - ButtonSize.Y / 2 + 6);
        var r = UiKit.Box(hud, "Lvup Button", new Vector2(0, 1), at, ButtonSize);
        var cg = r.Object.Add<CanvasGroup>();
        UiKit.Picture(r, "ui/button", sliced: true, raycast: true);
        UiKit.Picture(UiKit.Centred(r.Transform, "Icon", new Vector2(0.3f, 0.5f), Vector2.Zero, new Vector2(64)), "ui/lvup");
        var countRect = UiKit.Box(r.Transform, "Count", new Vector2(1, 0.5f), new Vector2(-18, 0), new Vector2(70, 70));
        var count = UiKit.Label(countRect, "0", 44, TextAlignX.Right);
        count.Color = Palette.Accent;
        count.Bold = true;
        var btn = r.Object.Add(new ChildBtn { btnId = "lvup", sendDownAndUp = false });
        // Hidden in two ways, transparent and inactive, so showing the button takes both
        // activating its object and raising the alpha.
        cg.Alpha = 0;
        r.Object.SetActive(false);
        return (btn, cg, count);
    }

    /// <summary>
    /// A child of the head, so the emitter moves with the player. With no play on enable and a rate
    /// of 0 it gives off nothing by itself; particles have to be asked for when a point is added.
    /// </summary>
    static ParticleSystem Sparks(Transform head)
    {
        var ps = head.Object.CreateChild("Point Sparks").Add<ParticleSystem>();
        ps.Sprite = GameArt.Get("fx/spark");
        ps.SortingLayer = Core.sLayer_entity;
        ps.SortingOrder = 30;
        ps.PlayOnEnable = false;
        ps.RateOverTime = 0;
        ps.MaxParticles = 30;
        ps.Lifetime = new FloatRange(0.4f, 0.8f);
        ps.Speed = new FloatRange(1.5f, 3f);
        ps.Size = new FloatRange(0.2f, 0.35f);
        ps.Angle = 60;
        ps.Gravity = 0.4f;
        // Runs on unscaled time, so sparks keep moving and fading while game time is slowed or
        // stopped.
        ps.UseUnscaledTime = true;
        ps.StartColor = Palette.Accent;
        ps.ColorOverLife = ColorGradient.FadeOut(Palette.Accent, 0.5f);
        return ps;
    }
}
