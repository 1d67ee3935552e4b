/*
 * Plays the game's decorations through DecoMane in a ShotWorld, from the list itself to arrows in
 * flight. Most tests equip by index, draw and release an arrow, step the host and then read the
 * arrow's DecoWearer, sprite, angler or destroyer. Others dress a wearer directly or write the
 * saved index, to reach cases that equipping does not. The equipped choice lives in the saved data
 * and in static fields of DecoMane, so each test starts with a new world.
 */
using System.Numerics;
using Quillmere.Content;
using Quillmere.Engine;
using Quillmere.Game.Tests.Shots;

namespace Quillmere.Game.Tests.Decorations;

/// <summary>The authored decorations in the game scene: the set itself, choosing one, and how a worn one behaves in flight.</summary>
public sealed class DecorationTests
{
    /// <summary>
    /// Positions in DecoMane's decos array, which the first test shows to be the same as each
    /// entry's decoIndex.
    /// </summary>
    const int Candy = 14, Comet = 22, Rain = 12, Storm = 17;

    [Fact]
    public void The_set_has_24_arrow_decorations_then_the_knives_each_looking_different_and_using_every_effect()
    {
        using var w = new ShotWorld();
        var decos = DecoMane.I.decos;
        Assert.Equal(24, DecoMane.GetArrowDecoUnlockedCount());
        Assert.All(decos.Take(24), d => Assert.True(d.isArrowDeco));
        Assert.True(decos.Skip(24).Count(d => !d.isArrowDeco) >= 6);
        // Choices are saved as an index, so an entry's decoIndex must equal its array position, or
        // a choice would bring up another decoration.
        Assert.Equal(Enumerable.Range(0, decos.Length), decos.Select(d => d.decoIndex));
        Assert.Equal(decos.Length, decos.Select(d => d.sps[0]).Distinct().Count());
        Assert.False(decos[DecoMane.I.knifeDefaultDecoIndex].isArrowDeco);
        // Every switch a decoration has is worn by at least one of them.
        var switches = typeof(Deco).GetFields().Where(f => f.FieldType == typeof(bool) && f.Name != nameof(Deco.isArrowDeco));
        // Reflection finds the switches, so a new bool field on Deco fails this check until some
        // decoration turns it on.
        Assert.All(switches, f => Assert.Contains(decos, d => (bool)f.GetValue(d)!));
    }

    [Fact]
    public void The_authored_arrows_make_Blue_unlockable_and_with_Yellow_cleared_the_melee_mode_too()
    {
        using var w = new ShotWorld();
        Assert.True(GamemodeManager.IsGamemodeUnlockable(Gamemode.Blue));
        Assert.False(GamemodeManager.IsGamemodeUnlockable(Gamemode.YellowMelee));
        // With a second argument GD_Bool writes the flag. Blue needs no such flag, while the melee
        // mode stays closed until it is set.
        GameDataServer.GD_Bool(DataBool.Cleared_Yellow, true);
        Assert.True(GamemodeManager.IsGamemodeUnlockable(Gamemode.YellowMelee));
    }

    [Fact]
    public void An_equip_click_saves_the_choice_dresses_the_next_arrow_and_marks_both_worn_cards()
    {
        using var w = new ShotWorld();
        var mane = DecoMane.I;
        // The cards are built before the clicks, so that there is something to mark as equipped.
        DecorationCards.Build(w.Scene.Create("Cards").Add<UiRect>().Transform, mane);
        mane.OnChildBtnActed(CommonUtility.BtnAction.Click, DecoMane.equipArrowId, 5);
        // Arrows fill indexes 0 to 23, so 26 is a knife. The two kinds are worn side by side, and
        // neither click replaces the other's choice.
        mane.OnChildBtnActed(CommonUtility.BtnAction.Click, DecoMane.equipKnifeId, 26);
        Assert.Equal(5, GameDataServer.GD_Int(DataInt.EquippingArrowDecoIndex));
        Assert.Same(mane.decos[5], DecoMane.arrowWearing_deco);
        Assert.Same(mane.decos[26], DecoMane.knifeWearing_deco);

        // A card's text is empty unless it shows a lock count or the equipped mark. Arrow cards
        // come first, which gives the order 5, 26.
        var equipped = mane.arrow_dicards.Concat(mane.knife_dicards).Where(c => c.lockCountOrEquippingTmp!.Text.Length > 0).ToList();
        Assert.Equal([5, 26], equipped.Select(c => c.deco.decoIndex));
        var expected = Quillmere.Game.Core.isJp ? DecoItemCard.equippedJp : DecoItemCard.equippedEn;
        Assert.All(equipped, c => Assert.Equal(expected, c.lockCountOrEquippingTmp!.Text));

        var (_, arrow) = w.DrawFully();
        Assert.Same(mane.decos[5].sps[0], arrow.sr.Sprite);
    }

    /// <summary>
    /// Covers an index below the list, one past its end, and one that exists but is of the wrong
    /// kind.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(999)]
    [InlineData(26)] // a knife decoration is no arrow's
    public void A_saved_index_that_names_no_arrow_decoration_falls_back_to_the_plain_arrow(int saved)
    {
        using var w = new ShotWorld();
        // Written straight to the saved data, as a loaded record would have it, so that only the
        // read can catch the bad index.
        GameDataServer.GD_Int(DataInt.EquippingArrowDecoIndex, saved);
        Assert.Same(DecoMane.I.decos[0], DecoMane.I.GetEquippingDeco_Arrow());
    }

    [Fact]
    public void A_spinning_decoration_turns_its_sprite_with_the_angle_control_off_until_it_sticks()
    {
        using var w = new ShotWorld();
        DecoMane.I.EquipDeco_Arrow(Candy);
        var (_, arrow) = w.DrawFully();
        w.Release();
        w.Host.Step(3);
        var wearer = arrow.decoWearer!;
        Assert.NotNull(wearer.rotationSpeed);
        // The angler is switched off while the sprite spins. Sticking clears rotationSpeed and
        // hands the angle back to it.
        Assert.False(arrow.angler.Enabled);
        var before = arrow.sr.Transform.LocalEulerAngles.Z;
        w.Host.Step(2);
        Assert.NotEqual(before, arrow.sr.Transform.LocalEulerAngles.Z);

        w.Host.StepSeconds(3);
        Assert.True(wearer.sticked);
        Assert.Null(wearer.rotationSpeed);
        Assert.True(arrow.angler.Enabled);
    }

    /// <summary>
    /// Comet ends by a short life, Rain on the first touch, and index 0 is the plain arrow with
    /// neither and no ending effect.
    /// </summary>
    [Theory]
    [InlineData(Comet, true, false, Dier_Projectile.ProjectileDestroyEffect.Arrow)]
    [InlineData(Rain, false, true, Dier_Projectile.ProjectileDestroyEffect.Arrow)]
    [InlineData(0, false, false, Dier_Projectile.ProjectileDestroyEffect.None)]
    public void A_decoration_sets_how_its_arrow_ends(int deco, bool timed, bool endsOnTouch, Dier_Projectile.ProjectileDestroyEffect effect)
    {
        using var w = new ShotWorld();
        DecoMane.I.EquipDeco_Arrow(deco);
        var (_, arrow) = w.DrawFully();
        // Drawing dresses the arrow but does not count as a shot; shot turns true only after the
        // release.
        Assert.False(arrow.decoWearer!.shot);
        w.Release();
        w.Host.Step();
        var life = arrow.destroyer.untilAutoDestroyOnThisTime;
        if (timed)
            Assert.InRange(life, 1.2f, 1.6f);
        else
            Assert.True(life > 2);
        Assert.Equal(endsOnTouch, arrow.destroyer.destroyOnCollide);
        Assert.Equal(effect, arrow.dier.sound_pde);
        Assert.Equal(effect, arrow.dier.particle_pde);
        Assert.True(arrow.decoWearer.shot);
        if (timed)
        {
            // 1.7 s outlasts the longest life allowed above, 1.6 s, so the arrow must be gone by
            // then.
            w.Host.StepSeconds(1.7);
            Assert.False(arrow.Object.ActiveInHierarchy);
        }
    }

    [Fact]
    public void Sticking_takes_a_flash_and_a_ring_from_the_pool_which_fade_back_on_real_time()
    {
        using var w = new ShotWorld();
        // The arrow starts 1.5 units above the player's position and flies straight down at 12, so
        // it needs roughly an eighth of a second to land. It is dressed after launch, without
        // going through the equip path.
        var wearer = w.Fly(CharaCon.I.Transform.Position.XY() + new Vector2(1, 1.5f), new Vector2(0, -12)).decoWearer!;
        wearer.WearDeco(DecoMane.I.decos[Storm]);
        // Sticks within a fifth of a second; the flash's fade is drawn from 0.7 s up, so half a second in it still shows.
        w.Host.StepSeconds(0.5);
        Assert.True(wearer.sticked);
        // Single also fails when two are active, so one sticking may take only one flash and one
        // ring from the pool.
        var flash = w.Scene.FindAll<LightningEffect>().Single(e => e.Object.ActiveInHierarchy);
        var ring = w.Scene.FindAll<WaveEffect>().Single(e => e.Object.ActiveInHierarchy);
        Assert.True(flash.sr.Color.A < 1);
        Assert.True(ring.Transform.LocalScale.X > 0);
        w.Host.StepSeconds(1.5);
        Assert.False(flash.Object.ActiveInHierarchy);
        Assert.False(ring.Object.ActiveInHierarchy);
    }

    [Fact]
    public void A_knife_choice_sets_the_pose_and_feet_at_once_and_a_stack_knife_can_go_without_its_sprite()
    {
        using var w = new ShotWorld();
        var mane = DecoMane.I;
        // Single demands that exactly one decoration has this switch; a second one would make the
        // test throw here.
        var night = mane.decos.Single(d => d.hideSpriteOnAimingIfStackOne);
        var knife = w.Scene.Create("Knife").Add<SpriteRenderer>();
        // The knife starts with a visible sprite, so the null at the end is the result of
        // equipping and not the initial state.
        knife.Sprite = night.sps[0];
        var stack = knife.Object.Add(new DecoWearer { sr = knife, damager = knife.Object.Add<DamagerPiercer_ThrowKnife>(), isStackKnife = true });
        // A knife's wearer joins the knives the service re-dresses, as an arrow's joins the quiver.
        Assert.Contains(stack, mane.knives_dw);
        Assert.DoesNotContain(stack, mane.arrowInQuiver_dws);

        // No frame is stepped after this call, so the animator values, the feet and the knife must
        // all change within it.
        mane.EquipDeco_Knife(night.decoIndex);
        var ani = CharaDataServer.cAnimator.ani;
        Assert.Equal(night.settingIntToAni_DecoSlash, ani.GetInteger("DecoSlash"));
        Assert.Equal(night.settingIntToAni_DecoThrow, ani.GetInteger("DecoThrow"));
        Assert.Equal(night.settingIntToAni_DecoAim, ani.GetInteger("DecoAim"));
        Assert.Equal(night.feetForceActive, CharaDataServer.cLooks.feet_go.ActiveSelf);
        Assert.Same(night, stack.wearing_deco);
        Assert.Null(knife.Sprite);
    }
}
