using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// The play screen, laid out for 1920×1080 and anchored to the corners: the move pad and its two buttons at the
/// lower left, the jump buttons and the four move buttons at the lower right with room for the act button, the menu
/// button at the upper right, hearts and experience at the upper left, the aim pad, the notice panel, and the
/// full-screen overlays. The managers it builds find each other by their scene singletons.
/// </summary>
public static class PlayScreen
{
    /// <summary>Canvas sorting layers: the play screen under every panel, the blocker and the fade over all.</summary>
    public const int PlayLayer = 0, PanelLayer = 10, BlockerLayer = 20, FadeLayer = 30;

    /// <summary>What the scene's other parts wire to.</summary>
    public sealed record Parts(
        Canvas Canvas,
        PlayUIManager PlayUI,
        MoveBtnParent MoveButtons,
        MotionBtnManager MotionButtons,
        TouchPad Pad,
        HeartMane Hearts,
        UIBar_ContinuousSizeDelta XpBar,
        TextLabel LevelText,
        UiRect ActButtonSlot,
        Btn_PanelSwitch MenuButton,
        Panel_Notice Notice,
        OverlayMane Fade,
        GameInteractive Interactive,
        Template OverlayTemplate);

    /// <summary>The dim overlay behind panels; give it to the object pool as its overlay kind.</summary>
    public static Template OverlayTemplate { get; } = new("Overlay", PanelOverlay.Build);

    public static Parts Build(Scene scene)
    {
        var managers = scene.Create("UI Managers");
        managers.Add<PanelOrderManager>();
        managers.Add<PanelServer>();
        managers.Add<FollowUIDisplayer>();
        var sprites = managers.Add<UIBarSpriteServer>();
        sprites.filled_sps.Add(UiKit.Pic("ui/heart/full"));
        sprites.empty_sps.Add(UiKit.Pic("ui/heart/empty"));

        var canvas = scene.Create("PlayUI").Add<Canvas>();
        canvas.SortingLayer = PlayLayer;
        var root = canvas.Transform;

        var pad = AimPad.Build(root);
        var controls = Group(root, "Controls");
        var hud = Group(root, "HUD");
        var move = PlayControls.BuildMove(controls.Transform);
        var (motionCv, motionCg, motions) = PlayControls.BuildMotionButtons(controls.Transform);
        var act = PlayControls.BuildActSlot(controls.Transform);
        var menu = PlayControls.BuildMenuButton(controls.Transform);
        var (hearts, xp, level) = PlayHud.Build(hud.Transform);

        var playUI = canvas.Object.Add(new PlayUIManager
        {
            playUI_cv = canvas,
            playUI_cgs = [controls, hud],
            control_cg = controls,
            motionBtns_cv = motionCv,
            motionBtns_cg = motionCg,
        });
        var motionManager = motionCv.Object.Add(new MotionBtnManager { motionBtns = motions });

        var notice = NoticePanel.Build(scene);
        managers.Add(new NoticeReservationManager { notice_panel = notice });
        var interactive = Blocker(scene);
        var fade = ScreenFade(scene);
        hearts.UpdateHeart();
        return new Parts(canvas, playUI, move, motionManager, pad, hearts, xp, level, act, menu, notice, fade, interactive, OverlayTemplate);
    }

    static CanvasGroup Group(Transform parent, string name) => UiKit.Fill(parent, name).Object.Add<CanvasGroup>();

    /// <summary>A full-screen catcher that is up only while the game takes no input.</summary>
    static GameInteractive Blocker(Scene scene)
    {
        var cv = scene.Create("Input Blocker").Add<Canvas>();
        cv.SortingLayer = BlockerLayer;
        UiKit.Catcher(UiKit.Fill(cv.Transform, "Catcher"), Palette.Clear);
        cv.Enabled = false;
        return cv.Object.Add(new GameInteractive { allInteractiveBlocker_cv = cv });
    }

    /// <summary>The black of a scene load, revealed after a moment.</summary>
    static OverlayMane ScreenFade(Scene scene)
    {
        var cv = scene.Create("Screen Fade").Add<Canvas>();
        cv.SortingLayer = FadeLayer;
        var img = UiKit.Catcher(UiKit.Fill(cv.Transform, "Black"), Palette.Dim);
        return cv.Object.Add(new OverlayMane { overlay_img = img });
    }
}
