using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Tools;

/// <summary>
/// The bot at an anvil, once its panel is open: presses the first forge button the panel offers, then "CONFIRM",
/// watches the sword go into the anvil and come back, and clicks away what the forge has to say; with nothing it
/// can pay for, it closes the panel. Everything is done with the pointer on the buttons' rectangles.
/// </summary>
sealed class BotForger(HeadlessHost host, BotHands hands)
{
    /// <summary>Real seconds the forge's show may take from "CONFIRM" until its last word is gone, before giving up.</summary>
    const float ShowTimeoutSec = 20;

    readonly BotPointer pointer = new(hands);
    double shownSince = -1;
    AbsPanel? lookingAt;
    /// <summary>When "CONFIRM" was pressed, and the sword's indexes then; none while no step is under way.</summary>
    double confirmedAt = -1;
    int[]? indexesBefore;

    public int Forged { get; private set; }

    /// <summary>Whether the bag pays for the sword's next step and some property still has room for one.</summary>
    public static bool CanForge()
    {
        if (!AnvilManager.Exists || !SwordPropManager.Exists || AnvilManager.GetMaterialRequirementOnNextForge() is not { } cost
            || !GameDataServer.GD_IsMaterialsEnough(cost))
            return false;
        foreach (var prop in Enum.GetValues<SwordPropManager.SwordProp>())
            if (SwordPropManager.GetIsThereRoomToForge(prop))
                return true;
        return false;
    }

    /// <summary>Works whichever forge panel is in front. True while one is up or a step is under way, with no key held.</summary>
    public bool Think(double now) => hands.StillWhile(Work(now));

    bool Work(double now)
    {
        if (pointer.FinishClick())
            return true;
        if (!AnvilManager.Exists)
            return false;
        var anvil = AnvilManager.I;
        var notice = NoticeReservationManager.Exists ? NoticeReservationManager.I.notice_panel : null;
        if (confirmedAt >= 0)
            return Watch(now, anvil, notice);
        if (anvil.panel_ForgeConfirm is { isShown: true } confirm)
        {
            if (Settled(confirm, now) && Button(confirm, Panel_ForgeConfirm.confirmBtnId) is { } at)
            {
                indexesBefore = (int[])DataMane.gd.swordPropIndexes.Clone();
                confirmedAt = now;
                pointer.Click(at);
            }
            return true;
        }
        if (anvil.panel_Anvil is { isShown: true } panel)
        {
            if (Settled(panel, now) && (ForgeButton(panel) ?? Button(panel, Panel_Anvil.closeBtnId)) is { } at)
                pointer.Click(at);
            return true;
        }
        lookingAt = null;
        return false;
    }

    /// <summary>
    /// After "CONFIRM": the panels close and the show plays on game time; the notice it ends with (or the reason a
    /// step was refused) is clicked away through its dimmed surround. Done once the show is over and no notice is left.
    /// </summary>
    bool Watch(double now, AnvilManager anvil, Panel_Notice? notice)
    {
        if (notice is { isShown: true })
        {
            if (Settled(notice, now))
                pointer.Click(OutsideOf(notice));
            return true;
        }
        var showOver = anvil.panel_ForgeConfirm?.forge_pd is not { HasReachedEnd: false };
        var said = NoticeReservationManager.reservations_notices.Count == 0 && (notice is null || !notice.IsDisplaying());
        if (!(showOver && said) && now - confirmedAt < ShowTimeoutSec)
            return true;
        if (indexesBefore is { } before && !before.AsSpan().SequenceEqual(DataMane.gd.swordPropIndexes))
            Forged++;
        (confirmedAt, indexesBefore, lookingAt) = (-1, null, null);
        return false;
    }

    /// <summary>Whether the panel has finished opening and been looked at for a moment.</summary>
    bool Settled(AbsPanel panel, double now)
    {
        if (lookingAt != panel || !panel.canHide)
        {
            lookingAt = panel.canHide ? panel : null;
            shownSince = now;
            return false;
        }
        return now - shownSince >= BotPointer.ReadSec;
    }

    /// <summary>The first forge face a property's row shows, Power side before Speed side.</summary>
    static Vector2? ForgeButton(Panel_Anvil panel)
    {
        foreach (var row in panel.propContents)
            foreach (var group in (ReadOnlySpan<SceneObject?[]>)[row.btnToPower_gos, row.btnToSpeed_gos])
                if (BotPointer.Centre(group[(int)PropContent.BtnState.Forge]) is { } at)
                    return at;
        return null;
    }

    static Vector2? Button(AbsPanel panel, string id)
    {
        foreach (var b in panel.Object.GetAllInChildren<ChildBtn>())
            if (b.btnId == id)
                return BotPointer.Centre(b.Object);
        return null;
    }

    /// <summary>A point on the dimmed surround left of a panel's frame, whose click closes it.</summary>
    Vector2 OutsideOf(AbsPanel panel)
    {
        var middle = host.Options.Height / 2f;
        return panel.Transform.Find("Frame")?.Object.Get<UiRect>() is { } frame
            ? new Vector2(frame.ScreenRect.X / 2, frame.ScreenRect.Center.Y)
            : new Vector2(host.Options.Width / 20f, middle);
    }
}
