/*
 * Checks that the knife and shield buttons, their moves and the gear on the player's body appear
 * and work only when the matching flag is set and the mode is YellowMelee. World starts the play
 * scene, sets the two flags, starts the mode and then looks up the buttons and motions that the
 * tests read. Input comes as key presses or as a touch on open ground, and the running motion
 * shows whether it took effect.
 */
using System.Numerics;
using Quillmere.Content;
using Quillmere.Engine;

namespace Quillmere.Game.Tests.Player;

/// <summary>
/// The knife mode's own knife and shield buttons: each runs its move from its button or key once its gear is found,
/// and before that the move, its button and what the player holds of it are not there, from the open area either.
/// </summary>
public sealed class MeleeGearButtonTests
{
    /// <summary>
    /// Half of the 1920 pixel width set in World, so the touch lands in the middle of the screen
    /// from side to side.
    /// </summary>
    static readonly Vector2 OpenArea = new(960, 700);

    sealed class World : IDisposable
    {
        public readonly HeadlessHost Host = new(Scenes.Play, new HeadlessOptions { Width = 1920, Height = 1080 });
        /// <summary>
        /// Kept from the start, so a test can still ask about an object while it is hidden.
        /// </summary>
        public readonly SceneObject KnifeButton, ShieldButton, KnifeMotion, GuardMotion;

        public World(bool knife, bool shield, Gamemode mode = Gamemode.YellowMelee)
        {
            Host.StepPastReveal();
            TutorialMane.FinishTutorial();
            GameDataServer.GD_Bool(DataBool.YellowMelee_ObtainedKnife, knife);
            GameDataServer.GD_Bool(DataBool.YellowMelee_ObtainedShield, shield);
            // The flags are set before the mode starts, so the mode starts with the gear each test
            // asks for.
            GamemodeManager.I.StartGamemode(mode);
            Host.Step(2);
            // Inactive objects are searched too, because the button is hidden when its gear is
            // missing; Single throws unless exactly one button has the key.
            KnifeButton = Scene.Active!.FindAll<Btn_FixedMotion>(includeInactive: true).Single(b => b.keyCode == Key.Q).Object;
            ShieldButton = Scene.Active!.FindAll<Btn_FixedMotion>(includeInactive: true).Single(b => b.keyCode == Key.F).Object;
            var motions = CharaMotioner.I.Object.Transform.Find("Motions")!;
            KnifeMotion = motions.Find("Motion_Knife")!.Object;
            GuardMotion = motions.Find("Motion_Guard")!.Object;
        }

        public Motion? Running => CharaMotioner.I.currentMotion;

        /// <summary>
        /// Reads the state in the hierarchy, so a piece also counts as not held when one of its
        /// parents is switched off.
        /// </summary>
        public bool Held(string name) => CharaDataServer.cTf.Find("Look")!.Find(name)!.Object.ActiveInHierarchy;

        public void Dispose()
        {
            // This is set on the type and not on the host, so disposing the host alone is not
            // relied on to clear it for the next test.
            Quillmere.Game.Core.FindBtnParent = null;
            Host.Dispose();
        }
    }

    public static TheoryData<Key, string> Gear => new() { { Key.Q, "Motion_Knife" }, { Key.F, "Motion_Guard" } };

    [Theory]
    [MemberData(nameof(Gear))]
    public void With_the_gear_found_its_key_runs_its_move(Key key, string motion)
    {
        using var w = new World(knife: true, shield: true);
        Assert.True(w.KnifeButton.ActiveInHierarchy && w.ShieldButton.ActiveInHierarchy);
        Assert.True(w.Held("Sword") && w.Held("Shield"));
        w.Host.KeyDown(key);
        w.Host.Step(3);
        Assert.Equal(motion, w.Running?.Object.Name);
        w.Host.KeyUp(key);
        // Once the key is up the move gets a second to play out, after which no motion may be
        // running.
        w.Host.StepSeconds(1);
        Assert.Null(w.Running);
    }

    [Fact]
    public void Before_the_knife_and_the_shield_are_found_nothing_of_them_shows_or_runs()
    {
        using var w = new World(knife: false, shield: false);
        Assert.False(w.KnifeButton.ActiveInHierarchy);
        Assert.False(w.ShieldButton.ActiveInHierarchy);
        Assert.False(w.Held("Sword"));
        Assert.False(w.Held("Shield"));
        foreach (var key in new[] { Key.Q, Key.F })
        {
            w.Host.KeyDown(key);
            w.Host.Step(3);
            Assert.Null(w.Running);
            // Each key is let go and two frames pass before the next one, so the F press is judged
            // on its own.
            w.Host.KeyUp(key);
            w.Host.Step(2);
        }
        w.Host.PointerDown(OpenArea, id: 1, touch: true);
        w.Host.Step(3);
        Assert.Null(w.Running);
        w.Host.PointerUp(OpenArea, id: 1, touch: true);
        w.Host.Step(2);
        // Only active knives are counted, since inactive ones may exist in the scene without
        // having been thrown.
        Assert.Equal(0, Scene.Active!.FindAll<DamagerPiercer_ThrowKnife>(includeInactive: true).Count(k => k.Object.ActiveInHierarchy));

        // Taking the knife brings the blade, the move and the button at once; the shield stays away until found.
        GameDataServer.GD_Bool(DataBool.YellowMelee_ObtainedKnife, true);
        // No frame is stepped after the flag is set, so setting it must itself switch on the
        // button, the blade and the motion.
        Assert.True(w.KnifeButton.ActiveInHierarchy && w.Held("Sword") && w.KnifeMotion.ActiveInHierarchy);
        Assert.False(w.ShieldButton.ActiveInHierarchy || w.Held("Shield") || w.GuardMotion.ActiveInHierarchy);
        // The same touch that ran nothing earlier must now start the knife, which shows that the
        // flag made the difference.
        w.Host.PointerDown(OpenArea, id: 1, touch: true);
        w.Host.Step(3);
        Assert.Equal("Motion_Knife", w.Running?.Object.Name);
        w.Host.PointerUp(OpenArea, id: 1, touch: true);
    }

    [Theory]
    [InlineData(Gamemode.Yellow)]
    [InlineData(Gamemode.Blue)]
    public void The_bow_modes_have_neither_button_even_with_the_gear_found(Gamemode mode)
    {
        // Both flags are true here, so a hidden button can only be due to the mode.
        using var w = new World(knife: true, shield: true, mode);
        Assert.False(w.KnifeButton.ActiveInHierarchy);
        Assert.False(w.ShieldButton.ActiveInHierarchy);
    }
}
