namespace Quillmere.Engine;

public sealed partial class UiSystem
{
    TextField? focused;
    long focusEndedFrame = -1;

    /// <summary>The text field that takes the keyboard, if any.</summary>
    public TextField? FocusedField => focused is { IsActiveAndEnabled: true } f ? f : null;

    /// <summary>
    /// True while a text field takes the keyboard, and for the rest of the frame in which it let go, so the key that
    /// ended the editing (Enter) does not act on a button too. Buttons and the game's keys stay quiet while it holds.
    /// </summary>
    public bool TextFieldHasFocus => FocusedField is not null || focusEndedFrame == Time.Frame;

    /// <summary>Gives the keyboard to a field (or to none), and tells the platform to start or stop text input.</summary>
    public void Focus(TextField? field)
    {
        if (field == focused)
            return;
        var old = focused;
        focused = field;
        if (old is not null)
        {
            focusEndedFrame = Time.Frame;
            old.OnFocusChanged(false);
        }
        field?.OnFocusChanged(true);
        if (Platform.HasServices)
            Platform.Services.SetTextInput(field is not null, field is null ? default : WindowArea(field.Rect));
    }

    /// <summary>A rectangle in window pixels from the top left, where the input method may show its window.</summary>
    RectInt WindowArea(UiRect r)
    {
        var s = r.ScreenRect;
        return new RectInt((int)s.X, (int)(screenSize.Y - s.YMax), (int)MathF.Ceiling(s.Width), (int)MathF.Ceiling(s.Height));
    }

    void ProcessTextInput()
    {
        if (focused is null)
            return;
        if (!focused.IsActiveAndEnabled || !CanvasGroup.IsInteractable(focused.Object))
        {
            Focus(null);
            return;
        }
        focused.ProcessKeys();
    }
}
