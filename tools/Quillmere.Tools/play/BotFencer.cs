using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Tools;

/// <summary>
/// The bot's knife and shield in Part 2: it raises the shield (F) while an enemy shot flies at it, and slashes
/// (a tap of Q) at whatever stands within a blade's reach, turning to face it first.
/// </summary>
sealed class BotFencer(BotHands hands, BotSight sight) : IBotShooter
{
    /// <summary>Cells: how near an enemy must be to slash at it (across, up).</summary>
    static readonly Vector2 SlashReach = new(2.2f, 1.6f);
    /// <summary>Cells: how near a shot flying toward the player must come before the shield goes up.</summary>
    const float ShotWarnCells = 3.5f;
    /// <summary>Cells a second a shot must close in at to count as coming.</summary>
    const float ClosingSpeed = 1;
    /// <summary>Real seconds the shield stays up after the last shot seen, and the rest between two slashes.</summary>
    const float GuardSec = 0.35f, RestSec = 0.3f;
    /// <summary>Where the knife cuts, above the feet.</summary>
    static readonly Vector2 CutHeight = new(0, 0.7f);

    /// <summary>Slashes at one enemy that leave its health as it was before the bot leaves it be for a while.</summary>
    const int VainCuts = 4;
    const float LeaveBeSec = 10;
    /// <summary>Frames of turning toward one enemy before the bot gives it up, and how far off to one side (cells) it must be to turn to it.</summary>
    const int VainTurnFrames = 40;
    const float TurnSlack = 0.4f;

    /// <summary>Every this many strikes is the move on the first move button, held this many real seconds to charge.</summary>
    const int MoveEvery = 3;
    const float MoveHoldSec = 0.6f;

    double guardUntil, restUntil, moveUntil;
    int strikes;
    EntityFacade? cutting;
    float cuttingHealth;
    int vainCuts, vainTurns;
    readonly Dictionary<EntityFacade, double> leftBe = [];

    /// <summary>The fencer never holds the pointer.</summary>
    public bool IsShooting => false;
    public int Shots { get; private set; }
    /// <summary>Times the move on the first button was used.</summary>
    public int MovesUsed { get; private set; }

    /// <summary>Whether the first move button carries a move.</summary>
    static bool MoveOnFirstButton() => DataMane.gd.slotsData_motion is [>= 0, ..];

    static bool Has(DataBool gear) => GameDataServer.GD_Bool(gear);

    public bool Think(double now, bool canStart)
    {
        var feet = BotSight.Flat(CharaDataServer.cTf.Position);
        if (Has(DataBool.YellowMelee_ObtainedShield) && ShotComing(feet + CutHeight))
            guardUntil = now + GuardSec;
        if (now < moveUntil)
        {
            hands.Want(Key.Digit1);
            return true;
        }
        if (now < guardUntil)
        {
            hands.Want(Key.F);
            return true;
        }
        if (!Has(DataBool.YellowMelee_ObtainedKnife) || now < restUntil || CharaDataServer.isMotioning)
            return CharaDataServer.isMotioning;
        if (FacingMother(feet) is { } mother)
            return FightMother(now, feet, mother);
        if (sight.FindEnemy(feet + CutHeight, SlashReach, e => leftBe.TryGetValue(e, out var until) && now < until) is not var (enemy, target))
            return false;
        var side = MathF.Sign(target.X - feet.X);
        var turn = MathF.Abs(target.X - feet.X) > TurnSlack && side != CharaDataServer.currentBodyDir;
        if (!CountsAsHurt(enemy, turn))
        {
            // Out of the blade's reach after all (behind timber, in the rock's edge): walk on past it.
            leftBe[enemy] = now + LeaveBeSec;
            return false;
        }
        if (turn)
        {
            // Turn first: a step toward it this frame, the cut on a later one.
            hands.Want(side > 0 ? Key.D : Key.A);
            return true;
        }
        return Strike(now);
    }

    /// <summary>A slash of the knife, or every few strikes the move on the first button, held a moment and let go.</summary>
    bool Strike(double now)
    {
        Shots++;
        if (MoveOnFirstButton() && ++strikes % MoveEvery == 0)
        {
            // Held, then let go: a charged move runs on the release, a quick one already on the press.
            hands.Want(Key.Digit1);
            moveUntil = now + MoveHoldSec;
            restUntil = moveUntil + RestSec;
            MovesUsed++;
            return true;
        }
        hands.Tap(Key.Q);
        restUntil = now + RestSec;
        return true;
    }

    /// <summary>
    /// Keeps count of the cuts at one enemy and the frames spent turning to it; false once either has gone on
    /// with its health as it was.
    /// </summary>
    bool CountsAsHurt(EntityFacade enemy, bool turning)
    {
        var health = enemy.GetInChildren<Damageable>()?.health_current ?? 0;
        if (enemy != cutting || health < cuttingHealth)
            (cutting, cuttingHealth, vainCuts, vainTurns) = (enemy, health, 0, 0);
        else if (turning ? ++vainTurns > VainTurnFrames : ++vainCuts > VainCuts)
        {
            cutting = null;
            return false;
        }
        return true;
    }

    /// <summary>Cells (across, up) from Mother's feet within which the bot stands and fights her.</summary>
    static readonly Vector2 MotherReach = new(4.5f, 3);

    /// <summary>Mother, awake and alive, standing within reach.</summary>
    static EntityFacade? FacingMother(Vector2 feet)
    {
        if (PlayBot.Mother() is not { } mother)
            return null;
        var gap = BotSight.Flat(mother.Transform.Position) - feet;
        return MathF.Abs(gap.X) <= MotherReach.X && MathF.Abs(gap.Y) <= MotherReach.Y ? mother : null;
    }

    /// <summary>
    /// Against Mother's body: the shield up while her laser aims and burns, otherwise slash on and on (a blow to her
    /// body only chips her; her low sac, lit while she lies open, takes it whole), facing her.
    /// </summary>
    bool FightMother(double now, Vector2 feet, EntityFacade mother)
    {
        if (mother.GetInChildren<LaserEmitter>() is { isLaserOn: true } || mother.GetInChildren<Content.MotherLaserAim>() is { aiming: true })
        {
            guardUntil = now + GuardSec;
            hands.Want(Key.F);
            return true;
        }
        var side = MathF.Sign(mother.Transform.Position.X - feet.X);
        if (side != CharaDataServer.currentBodyDir)
        {
            hands.Want(side > 0 ? Key.D : Key.A);
            return true;
        }
        return Strike(now);
    }

    /// <summary>An enemy shot within warning distance whose flight closes on the player.</summary>
    static bool ShotComing(Vector2 at)
    {
        foreach (var body in Scene.Active!.FindAll<Body>())
        {
            if (body.Object.Layer != Content.CollisionLayers.EnemyShot)
                continue;
            var p = BotSight.Flat(body.Transform.Position);
            var gap = at - p;
            // A shot lying still (stuck in the ground, waiting to fall) threatens no one.
            if (gap.Length() < ShotWarnCells && Vector2.Dot(Vector2.Normalize(gap), body.Velocity) > ClosingSpeed)
                return true;
        }
        return false;
    }
}
