using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Tools;

/// <summary>The bot before the screens in front of play: the title, notices, panels, the level-up and box cards.</summary>
sealed partial class PlayBot
{
    /// <summary>Real seconds the bot lets a front screen settle before it presses that screen's key.</summary>
    const float FrontScreenSec = 0.6f;

    double frontScreenSince = -1;

    /// <summary>
    /// Gets past what stands before play: the patch note (its OK key, O), then the title (the mode's key: Z for
    /// Part 1, X for Part 1+, whose lock the notice's confirm key opens first), then the opening, which needs only
    /// waiting. True while any of them is up.
    /// </summary>
    bool AtTheDoor()
    {
        if (!Core.Exists)
            return false;
        var core = Core.I;
        Key? press = core.panel_PatchNote is { isShown: true } ? Key.O
            : core.panel_title is { isShown: true } && NoticeShown() ? Key.Enter
            : core.panel_title is { isShown: true } ? TitleKey(mode)
            : null;
        if (press is null)
        {
            frontScreenSince = -1;
            return core.panel_opening is { isShown: true };
        }
        if (frontScreenSince < 0)
            frontScreenSince = now;
        if (now - frontScreenSince >= FrontScreenSec)
        {
            hands.Tap(press.Value);
            frontScreenSince = -1;
        }
        return true;
    }

    /// <summary>The title's key for each mode: Z for Part 1, X for Part 1+, C for Part 2.</summary>
    static Key TitleKey(Gamemode mode) => mode switch
    {
        Gamemode.Blue => Key.X,
        Gamemode.YellowMelee => Key.C,
        _ => Key.Z,
    };

    static bool NoticeShown() => NoticeReservationManager.Exists && NoticeReservationManager.I.notice_panel is { isShown: true };

    /// <summary>Real seconds the bot reads a panel or a tutorial bubble before it closes it.</summary>
    const float ReadSec = 1;

    double frontSince = -1;

    /// <summary>Real seconds the bot watches the sponsor roll before it closes it.</summary>
    const float RollReadSec = 4;

    static bool RollShown() => CharaCon.Exists && CharaCon.I.panel_SponsorRoll is { isShown: true };

    /// <summary>While a lift carries the player there is nothing to do but wait.</summary>
    bool RidingALift()
    {
        if (!CharaMover.isRidingElevator)
            return false;
        hands.LetGoOfKeys();
        lastProgressAt = now;
        return true;
    }

    /// <summary>
    /// Closes, as a player would once read, a find's panel (Esc) or a tutorial bubble (Enter). True while a
    /// find's panel stands in front of the play.
    /// </summary>
    bool CloseWhatIsInFront()
    {
        var items = ItemMane.Exists ? ItemMane.I : null;
        // A notice in play (the review the fourth torch suggests) is read and closed without its action, as Esc does.
        var panel = items?.readingNote_panel is { isShown: true } || items?.skillUnlocked_panel is { isShown: true } || RollShown() || NoticeShown();
        var bubble = TutorialMane.Exists && TutorialMane.I.isShowing;
        if (!panel && !bubble)
        {
            frontSince = -1;
            return false;
        }
        if (frontSince < 0)
            frontSince = now;
        if (now - frontSince >= (RollShown() ? RollReadSec : ReadSec))
        {
            hands.Tap(panel ? Key.Escape : Key.Enter);
            frontSince = -1;
        }
        if (panel)
            hands.LetGoOfKeys();
        lastProgressAt = panel ? now : lastProgressAt;
        return panel;
    }

    /// <summary>
    /// Opens a shut gate the act button offers, and rides a lift whose other stop lies nearer the height of the
    /// torch it is heading for.
    /// </summary>
    void UseWhatIsInTheWay()
    {
        if (!ItemMane.Exists || now < nextActAt || !CharaDataServer.isGround)
            return;
        var use = ItemMane.I.showingInteractive switch
        {
            Interactive_Door door => !door.isOpened && door.CanInteract(),
            // On a detour the route says whether to ride; on the way to a torch, whether the other stop lies nearer its height.
            Interactive_Elevator car => car.CanInteract() && (errandNow is null ? LiftLeadsOn(car) : LastRoute is [{ How: RouteStep.Kind.Ride }, ..]),
            // Part 2's knife and shield are taken on the way.
            Interactive_Sword or Interactive_Shield => true,
            _ => false,
        };
        if (!use || ItemMane.I.actBtnCg is not { Alpha: > 0.5f })
            return;
        hands.Tap(Key.E);
        nextActAt = now + ActEverySec;
    }

    static bool LiftLeadsOn(Interactive_Elevator car)
    {
        if (NextTorch() is not { } torch || car.elevatorParent is not { elevatorU: { } up, elevatorD: { } down })
            return false;
        var other = car == up ? down : up;
        var goal = torch.Transform.Position.Y;
        static float Height(Interactive_Elevator c) => (c.elevator_tf ?? c.Transform).Position.Y;
        return MathF.Abs(Height(other) - goal) < MathF.Abs(Height(car) - goal);
    }

    /// <summary>
    /// Takes the first card the level-up panel offers, by its key, once the panel has had time to open. Part 2's
    /// notice of the health and speed that the level raises comes first, and is closed with its own key.
    /// </summary>
    void ChooseSkill()
    {
        if (!HasHadTimeToOpen(ref panelSeenAt))
            return;
        hands.Tap(LevelManager.I.panel_lvup?.autoIncrease_panel is { isShown: true } ? Key.Enter : Key.Digit1);
        panelSeenAt = -1;
    }

    int boxCard;
    double boxSeenAt = -1;

    /// <summary>
    /// Keeps one of a skill box's cards: presses the cards' keys in turn (a dimmed card refuses its key) until the
    /// panel closes, once it has had time to open.
    /// </summary>
    void ChooseFromBox()
    {
        if (!HasHadTimeToOpen(ref boxSeenAt))
            return;
        hands.Tap(Key.Digit1 + (boxCard++ % 4));
        boxSeenAt = now - (PanelReadSec / 2);
    }

    /// <summary>
    /// Waits on a panel with every key let go, counting the wait as progress; true once it has stood open for
    /// <see cref="PanelReadSec"/> since <paramref name="seenAt"/> (negative: not seen yet, so from now).
    /// </summary>
    bool HasHadTimeToOpen(ref double seenAt)
    {
        hands.LetGoOfKeys();
        lastProgressAt = now;
        if (seenAt < 0)
            seenAt = now;
        return now - seenAt >= PanelReadSec;
    }

    /// <summary>The middle of the "lvup" button while it shows a banked point, in window pixels.</summary>
    static Vector2? PointButton()
    {
        if (!XpManager.Exists || XpManager.spendablePoints <= 0 || XpManager.I.skillPointBtn_cg is not { } cg
            || !cg.Object.ActiveInHierarchy || cg.Alpha < 0.5f || cg.Get<UiRect>() is not { } rect)
            return null;
        return rect.ScreenRect.Center;
    }
}
