using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// Something in the level the player can use with the act button: a torch, a note, a door. Its area
/// (<see cref="InteractiveTrigger"/>) offers it while the player stands inside.
/// </summary>
public abstract class AbsInteractive : Component
{
    /// <summary>The verb the act button shows.</summary>
    public TextData.InteractTextId interactTextId;
    /// <summary>True: a press hides the button, so the thing is used once per showing. False: every press uses it again.</summary>
    public bool hideActBtnOnInteract;

    /// <summary>The verb's id; an interactive whose verb follows its own state derives it.</summary>
    protected virtual TextData.InteractTextId InteractTextIdNow => interactTextId;

    /// <summary>The verb in the current language.</summary>
    public string interactText => TextData.GetInteractText(InteractTextIdNow);

    public abstract bool CanInteract();

    public abstract void Interact();

    public void SetInteractText(TextData.InteractTextId id) => interactTextId = id;

    protected override void OnStarted()
    {
        if (!hideActBtnOnInteract)
            Log.Info("私だ", this);
    }
}
