using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// Whether the game takes any button input at all. While it does not, a full-screen blocker canvas swallows every
/// touch. The flag belongs to the process, but each new scene starts interactable.
/// </summary>
public sealed class GameInteractive : SceneSingleton<GameInteractive>
{
    static readonly ProcessStatic<bool> interactable = new(() => true);

    /// <summary>The full-screen canvas that catches pointers while the game is not interactable.</summary>
    public Canvas? allInteractiveBlocker_cv;
    /// <summary>A picture on the blocker; shown with it, never read.</summary>
    public SceneObject? allInteractiveBlockerIcon_go;

    public static bool isGameInteractable
    {
        get => interactable.Value;
        set => interactable.Value = value;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // A scene reload in the middle of a sequence that switched input off must not leave the new scene locked.
        SetGameInteractable(true);
    }

    /// <summary>Stores the flag and puts the blocker up exactly while the game is not interactable.</summary>
    public static void SetGameInteractable(bool value)
    {
        isGameInteractable = value;
        if (Exists && I.allInteractiveBlocker_cv is { } blocker)
            blocker.Enabled = !value;
    }
}
