using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Tools;

/// <summary>
/// The bot's keys and mouse: it says what it wants held each frame and the hands send only the changes, as a
/// keyboard and mouse would. Everything reaches the game through the host's input queue.
/// </summary>
sealed class BotHands(HeadlessHost host)
{
    readonly HashSet<Key> held = [];
    readonly HashSet<Key> wanted = [];
    bool pointerDown;

    public bool PointerIsDown => pointerDown;

    public void Want(Key key) => wanted.Add(key);

    /// <summary>Sends the keys wanted since the last call and lets go of the rest.</summary>
    public void Apply()
    {
        foreach (var k in held)
            if (!wanted.Contains(k))
                host.KeyUp(k);
        foreach (var k in wanted)
            if (!held.Contains(k))
                host.KeyDown(k);
        held.Clear();
        held.UnionWith(wanted);
        wanted.Clear();
    }

    public void Tap(Key key)
    {
        held.Remove(key);
        host.Tap(key);
    }

    public void Press(Vector2 at)
    {
        host.PointerMove(at);
        host.PointerDown(at);
        pointerDown = true;
    }

    public void Drag(Vector2 to) => host.PointerMove(to);

    public void Release(Vector2 at)
    {
        if (!pointerDown)
            return;
        host.PointerUp(at);
        pointerDown = false;
    }

    /// <summary>Lets go of every key while <paramref name="busy"/>, as a player does who works a panel; returns it.</summary>
    public bool StillWhile(bool busy)
    {
        if (busy)
            LetGoOfKeys();
        return busy;
    }

    public void LetGoOfKeys()
    {
        foreach (var k in held)
            host.KeyUp(k);
        held.Clear();
        wanted.Clear();
    }
}
