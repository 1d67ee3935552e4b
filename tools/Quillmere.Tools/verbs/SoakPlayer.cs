using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Tools;

/// <summary>
/// A careless player for the soak: from its own seeded random source it walks, jumps, shoots, acts, opens and
/// closes the menu and panels, clicks and drags anywhere on the window, looks away from the window, and now and
/// then dies. It answers with keys and the pointer only, through the same hands as the play bot.
/// </summary>
sealed class SoakPlayer(HeadlessHost host, ulong seed)
{
    /// <summary>Real seconds between two decisions: the shortest and the longest.</summary>
    const float MinThinkSec = 0.05f, MaxThinkSec = 0.8f;
    /// <summary>Chance per decision of the rare deeds: looking away, dying on purpose.</summary>
    const float FocusChance = 0.01f, DieChance = 0.004f;

    static readonly Key[] taps = [Key.Space, Key.W, Key.E, Key.Escape, Key.Enter, Key.S, Key.O, Key.Z, Key.X, Key.C];

    readonly BotHands hands = new(host);
    readonly GameRandom random = new(seed ^ 0x5eed_50a4_0000_0001UL);
    readonly HashSet<Key> holding = [];
    double now, nextThinkAt, holdUntil, pointerUntil, focusBackAt = -1;
    Vector2 pointerAt;

    /// <summary>Deaths it brought about itself, for the summary.</summary>
    public int Deaths { get; private set; }

    /// <summary>Decides on some frames and sends what it holds on every frame.</summary>
    public void Think(double realDelta)
    {
        now += realDelta;
        if (focusBackAt >= 0 && now >= focusBackAt)
        {
            focusBackAt = -1;
            host.Focus(true);
            host.Pause(false);
        }
        if (hands.PointerIsDown)
        {
            pointerAt += new Vector2(random.Range(-12f, 12f), random.Range(-12f, 12f));
            pointerAt = Vector2.Clamp(pointerAt, Vector2.Zero, new Vector2(host.Options.Width - 1, host.Options.Height - 1));
            if (now >= pointerUntil)
                hands.Release(pointerAt);
            else
                hands.Drag(pointerAt);
        }
        if (now >= holdUntil)
            holding.Clear();
        if (now >= nextThinkAt && focusBackAt < 0)
        {
            nextThinkAt = now + random.Range(MinThinkSec, MaxThinkSec);
            Decide();
        }
        foreach (var k in holding)
            hands.Want(k);
        hands.Apply();
    }

    /// <summary>Lets go of everything and comes back to the window, so that another player can take over.</summary>
    public void LetGo()
    {
        holding.Clear();
        hands.LetGoOfKeys();
        hands.Release(pointerAt);
        if (focusBackAt >= 0)
        {
            focusBackAt = -1;
            host.Focus(true);
            host.Pause(false);
        }
    }

    void Decide()
    {
        var roll = random.Value;
        if (roll < DieChance)
        {
            Die();
            return;
        }
        if (roll < DieChance + FocusChance)
        {
            // Away from the window for a moment: the game saves and lets go of every key.
            holding.Clear();
            hands.LetGoOfKeys();
            host.Pause(true);
            host.Focus(false);
            focusBackAt = now + random.Range(0.1f, 3f);
            return;
        }
        switch (random.Range(0, 6))
        {
            case 0 or 1:
                // Walk one way, perhaps jumping as it goes.
                holding.Clear();
                holding.Add(random.Value < 0.5f ? Key.A : Key.D);
                if (random.Value < 0.4f)
                    holding.Add(random.Value < 0.5f ? Key.Space : Key.W);
                holdUntil = now + random.Range(0.1f, 2.5f);
                break;
            case 2:
                hands.Tap(taps[random.Range(0, taps.Length)]);
                break;
            case 3:
                // A number key: the move buttons and the slots.
                hands.Tap(Key.Digit1 + random.Range(0, 4));
                break;
            default:
                // Press somewhere and drag a while: a shot, a click on a button, a move dragged about.
                if (hands.PointerIsDown)
                    break;
                pointerAt = new Vector2(random.Range(0f, host.Options.Width - 1), random.Range(0f, host.Options.Height - 1));
                hands.Press(pointerAt);
                pointerUntil = now + (random.Value < 0.5f ? 0.02f : random.Range(0.1f, 2f));
                break;
        }
    }

    void Die()
    {
        if (CharaDataServer.cDier is { isDead: false } dier && Core.Exists && Core.I.panel_title is not { isShown: true })
        {
            dier.Die(null);
            Deaths++;
        }
    }
}
