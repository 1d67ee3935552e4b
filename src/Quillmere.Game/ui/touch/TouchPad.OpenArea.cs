using Quillmere.Engine;

namespace Quillmere.Game;

public sealed partial class TouchPad
{
    /// <summary>The pointer that pressed in the open play area (not on a control) and still holds, if any.</summary>
    public int? openAreaPointer;

    /// <summary>A press in the open play area began, with its pointer id: the aim of a shot starts.</summary>
    public event Action<int>? OpenAreaPressed;
    /// <summary>That press let go: the shot is released.</summary>
    public event Action<int>? OpenAreaReleased;

    /// <summary>
    /// Until a move takes the pad over, a press anywhere off the controls starts aiming with that pointer and its
    /// release ends it, so the pad answers a finger and the mouse alike.
    /// </summary>
    public bool aimOnOpenAreaPress = true;

    void WatchOpenArea()
    {
        var pointers = Input.Pointers;
        for (var i = 0; i < pointers.Count; i++)
        {
            var p = pointers[i];
            if (p.Phase == PointerPhase.Began && openAreaPointer is null && GameInteractive.isGameInteractable
                && !Scene.Ui.PointerPressedOnUi(p.Id) && !PanelOrderManager.AnyShown)
            {
                openAreaPointer = p.Id;
                if (aimOnOpenAreaPress)
                    StartPad(p.Id);
                OpenAreaPressed?.Invoke(p.Id);
            }
            else if (p.Phase == PointerPhase.Ended && openAreaPointer == p.Id)
            {
                openAreaPointer = null;
                if (aimOnOpenAreaPress)
                    FinishPad();
                OpenAreaReleased?.Invoke(p.Id);
            }
        }
    }
}
