namespace Quillmere.Game;

/// <summary>Changes an interactive's verb, and the act button's words at once when the button is serving it.</summary>
public static class InteractVerb
{
    public static void Change(AbsInteractive interactive, TextData.InteractTextId id)
    {
        interactive.SetInteractText(id);
        if (ItemMane.Exists && ItemMane.I.showingInteractive == interactive && ItemMane.I.actBtnTmp is { } label)
            label.Text = interactive.interactText;
    }
}
