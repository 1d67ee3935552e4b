using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// A targeting aid on the screen: while a finger (or the mouse) holds the play area a point cursor follows it,
/// raised above it once the touch is long, and the world under it is searched for an enemy of the older model;
/// a found one is locked and a target cursor then tracks it until another is locked or a short tap on empty
/// space lets it go. Nothing else reads the lock: it only shows. All its timing is real time.
/// </summary>
public sealed partial class MeleeCursor : SceneSingleton<MeleeCursor>, IFrameUpdate
{
    public bool held;
    /// <summary>The mouse's left button holds (cleared when it is up).</summary>
    public bool mouseIsHolding;
    public int? holdingFingerId;
    /// <summary>Real seconds since the hold began.</summary>
    public float holdingTime;
    public Battler? targetedBattlerInThisHolding;
    /// <summary>Real seconds since the lock of this hold; 999 at the start of a hold.</summary>
    public float secSinceTargeted;
    public Vector2 lastUsingPoint;

    public UiRect? cursorParent_rtf, pointCursor_rtf, targetCursor_rtf;
    public CanvasGroup? pointCursor_cg, targetCursor_cg;

    /// <summary>Screen offset (pixels; screen y grows upward) of the point cursor above a long-held finger.</summary>
    public Vector2 pointCursorGap = new(0, 50);
    /// <summary>World units: the largest circle a short touch searches, and the one circle of a long touch.</summary>
    public float targetDetectionRadius_long = 0.75f, targetDetectionRadius_short = 0.05f;
    /// <summary>Real seconds: a hold shorter than this does not end; shorter than the threshold is a short touch.</summary>
    public float minHoldingTime = 0.16f, shortTouchSecThreshold = 0.6f;
    /// <summary>Real seconds between searches after a lock.</summary>
    public float targetingInterval = 0.3f;
    public Battler? targetingBattler;
    public Vector2 pointCursorSizeDelta, targetCursorSizeDelta;

    /// <summary>Each search circle of a short touch is this much wider (units) than the last.</summary>
    const float searchRadiusStep = 0.1f;
    const float secAtHoldStart = 999;
    const float fadeInSec = 0.05f, fadeOutSec = 0.3f, targetRestAlpha = 0.5f;
    const float pointSizeSec = 0.18f, pointHeldScale = 0.9f, pointReleasedScale = 1.1f;

    /// <summary>What the last search of this hold met, so the log hears of each change once, not every frame.</summary>
    Collider? lastLoggedHit;
    bool loggedInThisHold;

    public bool isInputHolding => mouseIsHolding || holdingFingerId is not null;

    protected override void OnStarted()
    {
        pointCursorSizeDelta = pointCursor_rtf?.Size ?? Vector2.Zero;
        targetCursorSizeDelta = targetCursor_rtf?.Size ?? Vector2.Zero;
    }

    public void OnScreenBtnDown()
    {
        if (held)
            return;
        held = true;
        foreach (var p in Input.Pointers)
        {
            if (p.Phase != PointerPhase.Began)
                continue;
            // On a desktop the mouse holds as a finger would.
            if (p.IsTouch)
                holdingFingerId = p.Id;
            else
                mouseIsHolding = true;
            StartAimCursor();
        }
    }

    public void OnScreenBtnUp()
    {
        if (!held)
            return;
        if (holdingFingerId is { } id && (!Input.TryGetPointer(id, out var p) || p.Phase == PointerPhase.Ended))
            holdingFingerId = null;
        if (!Input.TryGetPointer(Input.MouseId, out var m) || m.Phase == PointerPhase.Ended)
            mouseIsHolding = false;
    }

    public void FrameUpdate()
    {
        if (held)
            WhileHeld();
        if (targetingBattler?.dropPosTf is { } drop)
            PlaceAt(targetCursor_rtf, ScreenOf(drop.Position));
    }

    void WhileHeld()
    {
        var dt = Time.UnscaledDelta;
        holdingTime += dt;
        if (targetedBattlerInThisHolding is not null)
            secSinceTargeted += dt;
        if (Core.GetTouchingPos_screen(holdingFingerId) is { } finger)
            lastUsingPoint = finger;
        var isLong = holdingTime >= shortTouchSecThreshold;
        var point = lastUsingPoint + (isLong ? pointCursorGap : Vector2.Zero);
        PlaceAt(pointCursor_rtf, point);
        if (targetingBattler is null)
            PlaceAt(targetCursor_rtf, point);
        if (secSinceTargeted > targetingInterval && Search(point, isLong) is { } found && found != targetedBattlerInThisHolding)
            SetTarget(found);
        // The hold's own pointer may have let go without the area hearing it (released over a control).
        OnScreenBtnUp();
        if (!isInputHolding && holdingTime > minHoldingTime)
            EndAimCursor(holdingTime < shortTouchSecThreshold);
    }

    Battler? Search(Vector2 screen, bool isLong)
    {
        if (CameraManager.mainCam is not { } cam)
            return null;
        var world = cam.ScreenToWorld(screen);
        var centre = new Vector2(world.X, world.Y);
        var mask = LayerMask.Of(Core.layerIndex_entityMass);
        Collider? hit = null;
        if (isLong)
            hit = Scene.Physics.OverlapCircle(centre, targetDetectionRadius_short, mask);
        else
            for (var r = targetDetectionRadius_short; r <= targetDetectionRadius_long + 1e-4f && hit is null; r += searchRadiusStep)
                hit = Scene.Physics.OverlapCircle(centre, r, mask);
        if (!loggedInThisHold || hit != lastLoggedHit)
        {
            loggedInThisHold = true;
            lastLoggedHit = hit;
            Log.Info("Circle Ray: " + (hit?.Object.Name ?? ""));
        }
        return hit is null ? null : CommonUtility.SearchComponentTowardParent<Battler>(hit.Object);
    }

    static Vector2 ScreenOf(Vector3 world) => CameraManager.mainCam?.WorldToScreen(world) ?? Vector2.Zero;

    void PlaceAt(UiRect? rect, Vector2 screen)
    {
        if (rect is not null && cursorParent_rtf is not null)
            rect.AnchoredPosition = CommonUtility.ScreenPointToLocalPointInRtf(cursorParent_rtf, screen);
    }
}
