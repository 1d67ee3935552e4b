using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Tools;

/// <summary>
/// A player made of code. Each frame it looks at the scene (the cave's cells, where the player stands) and
/// answers only with keys and the mouse: it walks and jumps along a planned route toward its goal.
/// </summary>
sealed partial class PlayBot
{
    /// <summary>Seconds of real time a jump key is held: a tap rises about 2 cells, a long hold about 3.7.</summary>
    const float TapJumpSec = 0.06f, MidJumpSec = 0.18f, HeldJumpSec = 0.4f;
    /// <summary>How near the middle of the landing cell counts as arrived, in cells.</summary>
    const float ArriveSlack = 0.2f;
    /// <summary>How far from the middle of its cell (cells) the player may stand to hop up onto a ledge beside it.</summary>
    const float HopSlack = 0.18f;
    /// <summary>Real seconds without progress before the bot tries to shake itself loose.</summary>
    const float StuckSec = 2.5f;
    /// <summary>Cells moved that count as progress: on the ground, and in the air (a slow fall through mud's drag).</summary>
    const float ProgressCells = 1, AirProgressCells = 0.5f;

    readonly HeadlessHost host;
    readonly BotHands hands;
    int sceneLoad = -1;
    CaveGrid grid = null!;
    RouteFinder finder = null!;
    IBotShooter archer = null!;
    BotSight sight = null!;
    BotForger forger = null!;
    BotSlotter slotter = null!;
    BotGleaner? gleaner;
    bool slotting;
    int forgedBefore, movesUsedBefore, anvilOpenings;
    readonly List<Content.MoveItem> placedBefore = [];
    readonly Gamemode mode;
    /// <summary>
    /// Part 2's habits in its mud and long falls: steering in the air toward the route's next cell with no jump
    /// under way, mashing the jump key in mud, and counting a slow sink as progress. The bow modes' routes are
    /// timed against the dark without them, and their cave's shafts punish the drift they bring.
    /// </summary>
    readonly bool wades;

    RouteStep? flight;
    double jumpUntil;
    double now;
    double lastProgressAt;
    Vector3 progressFrom;
    int unstickTurn;
    double panelSeenAt = -1;
    Vector2? clickingPointButton;
    readonly HashSet<EntityFacade> killed = [];

    /// <summary>Real seconds the bot looks at the level-up panel before choosing.</summary>
    const float PanelReadSec = 1;

    public PlayBot(HeadlessHost host, Gamemode mode)
    {
        this.host = host;
        this.mode = mode;
        wades = mode == Gamemode.YellowMelee;
        hands = new BotHands(host);
    }

    /// <summary>How near a torch (cells, across) the bot must stand before it presses the act key.</summary>
    const float TorchReach = 0.6f;
    /// <summary>Real seconds between presses of the act key while a torch waits to be lit.</summary>
    const float ActEverySec = 0.5f;

    double nextActAt;

    /// <summary>
    /// The torch the bot is heading for: the first in list order not yet lit, Mother's last of all. Flameless
    /// respawn points are no one's to light. None once all are.
    /// </summary>
    public static Interactive_Torch? NextTorch()
    {
        if (!ItemMane.Exists)
            return null;
        // Part 1+ turns off into the phantom room before Mother's chamber, whose way it finds shut.
        var mode = GamemodeManager.currentGamemode;
        var blue = mode == Gamemode.Blue;
        // The bow modes keep to the route's torches; the knife's mode to its own side of the cave.
        var (first, end) = mode == Gamemode.YellowMelee
            ? (Content.CaveTorches.FirstMeleeTorchIndex, Content.CaveTorches.CaveEntranceTorchIndex)
            : (0, Content.CaveTorches.FirstMeleeTorchIndex);
        var torches = ItemMane.I.torches;
        for (var i = first; i < Math.Min(end, torches.Length); i++)
            if (torches[i] is { emitFireParticle: true, torchState: Interactive_Torch.TorchState.Unlit } t && !(blue && t is Interactive_Torch_Mother))
                return t;
        return null;
    }

    /// <summary>Whether the cave holds the mode's ending: Mother's torch for Part 1, the phantom room's doorway for Part 1+.</summary>
    public static bool HasEnding(Gamemode mode) => mode switch
    {
        Gamemode.Blue => PhantomDoorway() is not null,
        Gamemode.YellowMelee => Scene.Active?.FindFirst<MotherAnimEventer>(includeInactive: true) is not null,
        _ => BossTorch() is not null,
    };

    /// <summary>Where the phantom room's cut scene starts; none while the cave has no phantom room.</summary>
    static TriggerCon? PhantomDoorway() => Scene.Active?.FindFirst<TriggerCon>();

    /// <summary>The highest torch index lit in this mode, or −1.</summary>
    public static int LastLitTorch()
    {
        var last = -1;
        if (ItemMane.Exists)
            for (var i = 0; i < ItemMane.I.torches.Length; i++)
                if (ItemMane.I.torches[i] is { emitFireParticle: true } t && t.torchState != Interactive_Torch.TorchState.Unlit)
                    last = i;
        return last;
    }

    public IReadOnlyList<RouteStep> LastRoute { get; private set; } = [];

    public int Shots => archer?.Shots ?? 0;
    /// <summary>The detour under way, for the report: its name and place.</summary>
    public string? ErrandNow => errandNow is { } e ? $"{e.Object.Name} at ({e.Transform.Position.X:0}, {e.Transform.Position.Y:0})" : null;
    /// <summary>Forge steps taken at anvils, and moves dragged onto buttons, in this run.</summary>
    public int Forged => forgedBefore + (forger?.Forged ?? 0);
    public IEnumerable<Content.MoveItem> Placed => slotter is null ? placedBefore : placedBefore.Concat(slotter.Placed);
    /// <summary>Times the move on the first button was used.</summary>
    public int MovesUsed => movesUsedBefore + MovesUsedNow;

    int MovesUsedNow => archer is BotFencer f ? f.MovesUsed : 0;
    public int Kills => killed.Count;

    /// <summary>Looks and decides; what it does is seen on the next frame.</summary>
    public void Think(double realDelta)
    {
        now += realDelta;
        var scene = host.Scene;
        if (scene.LoadCount != sceneLoad)
        {
            sceneLoad = scene.LoadCount;
            grid = new CaveGrid(scene);
            finder = new RouteFinder(grid, mode == Gamemode.YellowMelee ? RouteFinder.LongDrop : RouteFinder.ShortDrop);
            sight = new BotSight(host, grid);
            gleaner = mode == Gamemode.YellowMelee ? new BotGleaner(host, finder, sight) : null;
            if (forger is not null)
            {
                forgedBefore += forger.Forged;
                movesUsedBefore += MovesUsedNow;
                placedBefore.AddRange(slotter.Placed);
            }
            forger = new BotForger(host, hands);
            slotter = new BotSlotter(host, hands);
            slotting = false;
            archer = mode switch
            {
                Gamemode.Blue => new BotGunner(host, hands, sight),
                Gamemode.YellowMelee => new BotFencer(hands, sight),
                _ => new BotArcher(host, hands, sight),
            };
            flight = null;
            lastProgressAt = now;
            progressFrom = new Vector3(float.MaxValue);
        }
        CountKills(scene);
        if (RollShown())
        {
            CloseWhatIsInFront();
            hands.Apply();
            return;
        }
        if (WatchingTheEnding())
        {
            hands.LetGoOfKeys();
            hands.Apply();
            return;
        }
        if (AtTheDoor())
        {
            hands.Apply();
            return;
        }
        if (!CharaDataServer.Exists)
        {
            hands.Apply();
            return;
        }
        if (LevelManager.isLvUpShowing)
        {
            ChooseSkill();
            return;
        }
        // Part 2's anvil and move editor are worked by pointer while their panels are up.
        if (forger.Think(now) || ((slotting || CalmMoment()) && (slotting = slotter.Think(now))))
        {
            lastProgressAt = now;
            hands.Apply();
            return;
        }
        if (ItemMane.Exists && ItemMane.I.skillBox_panel is { isShown: true })
        {
            ChooseFromBox();
            hands.Apply();
            return;
        }
        boxSeenAt = -1;
        if (RidingALift() || CloseWhatIsInFront())
        {
            hands.Apply();
            return;
        }
        UseWhatIsInTheWay();
        if (clickingPointButton is { } click)
        {
            hands.Release(click);
            clickingPointButton = null;
        }
        else if (!archer.IsShooting && CharaDataServer.isGround && PointButton() is { } button)
        {
            hands.Press(button);
            clickingPointButton = button;
        }
        if (!archer.Think(now, CharaDataServer.isGround && now >= jumpUntil))
            Walk();
        else
            lastProgressAt = now;
        hands.Apply();
    }

    void Walk()
    {
        var feet = CharaDataServer.cTf.Position;
        if (Progressed(feet))
        {
            progressFrom = feet;
            lastProgressAt = now;
        }
        if (now < jumpUntil)
            HoldJump();

        // Also in the air: pressing on toward a landing while clinging to a wall would hold the player there.
        if (now - lastProgressAt > StuckSec)
        {
            Unstick();
            return;
        }

        if (!CharaDataServer.isGround)
        {
            var to = flight?.To ?? (wades && LastRoute.Count > 0 ? LastRoute[0].To : (Vector2Int?)null);
            // Stuck in mud off the ground (sunk against a bank): every press jumps again, so climb out toward the way on.
            if (wades && CharaDataServer.inMud && to is { } up && up.Y > CaveGrid.CellOf(feet).Y)
                HoldJump();
            if (to is { } t && NeedsToGo(feet, t) is var d && d != 0)
                hands.Want(d > 0 ? Key.D : Key.A);
            return;
        }
        if (now >= jumpUntil)
            flight = null;

        var cell = StandingCell(feet);
        var errand = Errand(cell);
        if (errand is not null && Offered(errand))
        {
            // The act button offers it: stand and press.
            lastProgressAt = now;
            if (now >= nextActAt)
            {
                hands.Tap(Key.E);
                nextActAt = now + ActEverySec;
                if (errand is Interactive_Anvil anvil && ++anvilOpenings > Forged + AnvilSlack)
                    GiveUp(anvil);
            }
            return;
        }
        var torch = NextTorch();
        if (errand is null && torch is not null && LightWhenThere(feet, torch))
            return;
        if (torch is null && mode == Gamemode.Blue && CutSceneManager.CS_ShootingPhantom)
            return; // In the phantom room: stand and shoot what rises, until it ends.
        var orb = errand is null ? gleaner?.Pick(now, cell) : null;
        var goal = errand is not null ? CaveGrid.CellOf(errand.Transform.Position)
            // Part 2's experience, lying a few steps off the way.
            : orb is not null ? CaveGrid.CellOf(orb.Transform.Position)
            : torch is not null ? CaveGrid.CellOf(torch.Transform.Position)
            // Part 2's last fight: against Mother's body, where her bite does not reach.
            : mode == Gamemode.YellowMelee && Mother() is { } mother ? CaveGrid.CellOf(mother.Transform.Position - MotherStand)
            // Into the phantom room, through its doorway, to its flameless torch.
            : mode == Gamemode.Blue && PhantomDoorway() is not null && ItemMane.I.phantomRoom_torch is { } room ? CaveGrid.CellOf(room.Transform.Position)
            : new Vector2Int(cell.X + 1000, cell.Y);
        LastRoute = finder.Find(cell, goal);
        if (LastRoute.Count == 0)
        {
            // As near as the way goes, and the act button does not offer it: not for this bot, for now.
            if (errand is not null)
                GiveUp(errand);
            else if (orb is not null)
                gleaner!.PassOver(now);
            return;
        }
        var step = LastRoute[0];
        switch (step.How)
        {
            case RouteStep.Kind.Walk:
            case RouteStep.Kind.Drop:
                hands.Want(step.Dir > 0 ? Key.D : Key.A);
                break;
            case RouteStep.Kind.Jump:
                Jump(feet, step);
                break;
            case RouteStep.Kind.Ride:
                // Stand on the car: the act key is pressed once the button offers the ride.
                break;
        }
    }

    /// <summary>
    /// Once Mother's torch has caught, or while the clear sequence runs, there is nothing to do but watch. After the
    /// ending the title is left to the caller, which stops there.
    /// </summary>
    static bool WatchingTheEnding() =>
        // Part 2 opens with the old dig dug open, which no one can skip, and ends with its last scene and roll.
        CutSceneManager.Exists && CutSceneManager.I.currentCutScene is CutSceneManager.CutScene.OpenCave or CutSceneManager.CutScene.KillRed
        || (DeathMane.Exists && DeathMane.I.dying && GameDataServer.GD_Bool(DataBool.Cleared_Yellow))
        || (GamemodeManager.currentGamemode == Gamemode.Blue && CutSceneManager.CS_ShootingPhantom && DeathMane.Exists && DeathMane.I.dying)
        || (GamemodeManager.currentGamemode == Gamemode.Blue && GameDataServer.GD_Bool(DataBool.Cleared_Blue) && Core.Exists && Core.I.panel_title is not { isShown: true } && CharaDataServer.Exists && CharaDataServer.cDamageable is { isDead: true })
        || (BossTorch() is { mother_go.ActiveSelf: true } && !GameDataServer.GD_Bool(DataBool.Cleared_Yellow));

    /// <summary>Where the bot stands to fight Mother, from her feet: pressed against her body, beside her low sac.</summary>
    static readonly Vector3 MotherStand = new(3.3f, 0, 0);

    /// <summary>Part 2's Mother, awake in the Heart and alive; none before the fight or once she lies dead.</summary>
    public static EntityFacade? Mother() =>
        Scene.Active?.FindAll<EntityFacade>().FirstOrDefault(e => !e.isDead && e.Object.ActiveInHierarchy
            && e.GetInChildren<Damageable>() is { damageableParams.entityName: Entity.EntityName.Mother });

    /// <summary>Mother's torch, the last of Part 1's route; none while the cave has no boss chamber.</summary>
    public static Interactive_Torch_Mother? BossTorch() =>
        ItemMane.Exists ? ItemMane.I.PlacedTorches.OfType<Interactive_Torch_Mother>().FirstOrDefault() : null;

    /// <summary>At the torch, stands still and presses the act key until it catches. True while there.</summary>
    bool LightWhenThere(Vector3 feet, Interactive_Torch torch)
    {
        var at = torch.Transform.Position;
        if (MathF.Abs(at.X - feet.X) > TorchReach || MathF.Abs(at.Y - feet.Y) > 1)
            return false;
        lastProgressAt = now;
        if (now >= nextActAt && !torch.isWaitingLit)
        {
            hands.Tap(Key.E);
            nextActAt = now + ActEverySec;
        }
        return true;
    }

    /// <summary>Whether the act button shows, offering this.</summary>
    static bool Offered(AbsInteractive thing) =>
        ItemMane.Exists && ItemMane.I.showingInteractive == thing && ItemMane.I.actBtnCg is { Alpha: > 0.5f };

    /// <summary>Runs to the take-off point a long jump wants, then jumps as high as the landing needs.</summary>
    void Jump(Vector3 feet, RouteStep step)
    {
        var dx = Math.Abs(step.To.X - step.From.X);
        var dy = step.To.Y - step.From.Y;
        var inCell = feet.X - step.From.X;
        var runUp = dx >= 2 && (step.Dir > 0 ? inCell < 0.55f : inCell > 0.45f);
        // In Part 2 a short hop up onto a ledge goes from the middle of the cell, or the head catches the ledge's lip
        // (the Pens' troughs); the bow modes' routes are timed against the dark without that pause.
        if (mode == Gamemode.YellowMelee && dx < 2 && dy > 0 && MathF.Abs(inCell - 0.5f) > HopSlack)
        {
            hands.Want(inCell < 0.5f ? Key.D : Key.A);
            return;
        }
        hands.Want(step.Dir > 0 ? Key.D : Key.A);
        if (runUp)
            return;
        var hold = dy >= 2 || dx >= 3 ? HeldJumpSec : dy == 1 || dx == 2 ? MidJumpSec : TapJumpSec;
        jumpUntil = now + hold;
        HoldJump();
        flight = step;
    }

    bool mashFrame;

    /// <summary>
    /// Holds the jump key; in mud, whose drag swallows a single jump but which lets every press jump again, the key
    /// is pressed on every other frame instead, to climb out.
    /// </summary>
    void HoldJump()
    {
        mashFrame = !mashFrame;
        if (!wades || !CharaDataServer.inMud || mashFrame)
            hands.Want(Key.Space);
    }

    void CountKills(Scene scene)
    {
        foreach (var e in scene.FindAll<EntityFacade>(includeInactive: true))
            if (e.isDead)
                killed.Add(e);
    }

    /// <summary>Which way, down or up, the last progress off the ground went: 0 once it was on the ground.</summary>
    int airProgressSign;

    /// <summary>
    /// Whether the player has moved on far enough from where progress was last counted. Part 2's bot counts a
    /// slow fall through mud's drag, or a climb out of it, in smaller steps; but only one way at a time, so that
    /// bobbing up and down in the mud in one place is not taken for getting anywhere.
    /// </summary>
    bool Progressed(Vector3 feet)
    {
        var moved = feet - progressFrom;
        if (CharaDataServer.isGround || !wades)
        {
            airProgressSign = 0;
            return moved.Length() > ProgressCells;
        }
        if (MathF.Abs(moved.X) > AirProgressCells)
            return true;
        if (MathF.Abs(moved.Y) <= AirProgressCells || (airProgressSign != 0 && MathF.Sign(moved.Y) != airProgressSign))
            return false;
        airProgressSign = MathF.Sign(moved.Y);
        return true;
    }

    /// <summary>Which way the player must still move to stand in the landing cell: −1, 0 or +1.</summary>
    static int NeedsToGo(Vector3 feet, Vector2Int to)
    {
        var gap = to.X + 0.5f - feet.X;
        return Math.Abs(gap) <= ArriveSlack ? 0 : Math.Sign(gap);
    }

    Vector2Int StandingCell(Vector3 feet)
    {
        var cell = CaveGrid.CellOf(feet);
        foreach (var dy in (ReadOnlySpan<int>)[0, 1, -1])
            if (grid.CanStand(cell.X, cell.Y + dy))
                return new Vector2Int(cell.X, cell.Y + dy);
        return cell;
    }

    /// <summary>Backs off a little and jumps high, alternating sides, when the route leads nowhere.</summary>
    void Unstick()
    {
        unstickTurn++;
        hands.Want(unstickTurn % 2 == 0 ? Key.A : Key.D);
        jumpUntil = now + HeldJumpSec;
        HoldJump();
        lastProgressAt = now - (StuckSec / 2);
    }
}
