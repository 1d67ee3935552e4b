using System.Numerics;
using System.Text;

namespace Quillmere.Engine;

/// <summary>
/// A one-line box to type into. A press gives it the keyboard; typed and input-method text go in at the caret,
/// Backspace and Delete remove, arrows, Home and End move the caret, Enter submits and Escape lets go. What the
/// input method is still composing shows underlined at the caret. Typed text is never read as markup.
/// </summary>
public sealed class TextField : Component, IPointerDownHandler, IFrameUpdate
{
    /// <summary>Seconds before a held key repeats, and between repeats (unscaled).</summary>
    const float RepeatDelay = 0.45f, RepeatInterval = 0.04f;
    /// <summary>The caret's blink period, in unscaled seconds.</summary>
    const float BlinkPeriod = 1.0f;

    readonly StringBuilder shown = new();
    string text = "";
    int caret;
    string composition = "";
    Key repeatKey;
    float repeatAt;
    Image? caretImage, underline;
    TextLabel? label;

    /// <summary>Shows the text; its markup is switched off.</summary>
    public TextLabel? Label
    {
        get => label;
        set
        {
            label = value;
            if (label is not null)
                label.Markup = false;
            Refresh();
        }
    }

    /// <summary>Shown while the field is empty and not being edited.</summary>
    public TextLabel? Placeholder { get; set; }
    /// <summary>The most characters the field takes; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }
    public Color CaretColor { get; set; } = Color.White;

    public event Action<string>? ValueChanged;
    /// <summary>Enter was pressed.</summary>
    public event Action<string>? Submitted;
    /// <summary>The field let go of the keyboard, by Enter, Escape or a press elsewhere.</summary>
    public event Action<string>? EditEnded;

    public string Text
    {
        get => text;
        set
        {
            value ??= "";
            if (CharacterLimit > 0 && value.Length > CharacterLimit)
                value = value[..CharacterLimit];
            if (value == text)
                return;
            text = value;
            caret = Math.Min(caret, text.Length);
            Refresh();
            ValueChanged?.Invoke(text);
        }
    }

    public UiRect Rect => Object.Get<UiRect>() ?? Object.Add(new UiRect());
    public bool IsFocused => Scene.Ui.FocusedField == this;
    /// <summary>The caret's place, in UTF-16 units of <see cref="Text"/>.</summary>
    public int CaretIndex => caret;

    public void OnPointerDown(PointerEventData e)
    {
        Scene.Ui.Focus(this);
        caret = CaretFromPoint(e.Position);
        Refresh();
    }

    public void Blur()
    {
        if (IsFocused)
            Scene.Ui.Focus(null);
    }

    protected internal override void OnDisabled() => Blur();

    internal void OnFocusChanged(bool focused)
    {
        composition = "";
        repeatKey = Key.None;
        if (focused)
            caret = text.Length;
        Refresh();
        if (!focused)
            EditEnded?.Invoke(text);
    }

    /// <summary>Reads this frame's keys and text; the interface calls it first in the frame, before any button looks at keys.</summary>
    internal void ProcessKeys()
    {
        var typed = Input.TypedText;
        if (typed.Length > 0)
            Insert(typed);
        if (Input.Composition != composition)
        {
            composition = Input.Composition;
            Refresh();
        }
        if (composition.Length > 0)
            return;
        if (Input.GetKeyDown(Key.Enter))
        {
            Submitted?.Invoke(text);
            Blur();
            return;
        }
        if (Input.GetKeyDown(Key.Escape))
        {
            Blur();
            return;
        }
        foreach (var k in (ReadOnlySpan<Key>)[Key.Backspace, Key.Delete, Key.Left, Key.Right, Key.Home, Key.End])
            if (Input.GetKeyDown(k))
            {
                repeatKey = k;
                repeatAt = Time.UnscaledNow + RepeatDelay;
                Edit(k);
            }
        if (repeatKey != Key.None)
        {
            if (!Input.GetKey(repeatKey))
                repeatKey = Key.None;
            else if (Time.UnscaledNow >= repeatAt)
            {
                repeatAt = Time.UnscaledNow + RepeatInterval;
                Edit(repeatKey);
            }
        }
    }

    void Edit(Key k)
    {
        switch (k)
        {
            case Key.Backspace when caret > 0:
                var from = StepBack(caret);
                caret = from;
                Text = text.Remove(from, StepForward(from) - from);
                break;
            case Key.Delete when caret < text.Length:
                Text = text.Remove(caret, StepForward(caret) - caret);
                break;
            case Key.Left:
                caret = StepBack(caret);
                break;
            case Key.Right:
                caret = StepForward(caret);
                break;
            case Key.Home:
                caret = 0;
                break;
            case Key.End:
                caret = text.Length;
                break;
        }
        Refresh();
    }

    int StepBack(int i) => i <= 0 ? 0 : i >= 2 && char.IsLowSurrogate(text[i - 1]) && char.IsHighSurrogate(text[i - 2]) ? i - 2 : i - 1;
    int StepForward(int i) => i >= text.Length ? text.Length : i + 1 < text.Length && char.IsHighSurrogate(text[i]) ? i + 2 : i + 1;

    void Insert(string typed)
    {
        var clean = new StringBuilder(typed.Length);
        foreach (var ch in typed)
            if (!char.IsControl(ch))
                clean.Append(ch);
        if (CharacterLimit > 0)
        {
            var room = CharacterLimit - text.Length;
            if (room <= 0)
                return;
            if (clean.Length > room)
                clean.Length = char.IsHighSurrogate(clean[room - 1]) ? room - 1 : room;
        }
        if (clean.Length == 0)
            return;
        var add = clean.ToString();
        var at = caret;
        caret += add.Length;
        Text = text.Insert(at, add);
    }

    public void FrameUpdate()
    {
        if (caretImage is null)
            return;
        var on = IsFocused && composition.Length == 0 && Time.UnscaledNow % BlinkPeriod < BlinkPeriod / 2;
        if (caretImage.Enabled != on)
            caretImage.Enabled = on;
    }

    /// <summary>Shows the text (with any composition at the caret), the placeholder, the caret and the underline.</summary>
    void Refresh()
    {
        if (label is null || !IsAlive)
            return;
        shown.Clear();
        shown.Append(text, 0, caret).Append(composition).Append(text, caret, text.Length - caret);
        label.Text = shown.ToString();
        if (Placeholder is not null)
            Placeholder.Enabled = text.Length == 0 && composition.Length == 0 && !IsFocused;
        PlaceMarks();
    }

    void PlaceMarks()
    {
        if (label is null)
            return;
        caretImage ??= CreateMark("Caret");
        underline ??= CreateMark("Composition");
        var layout = label.Layout;
        var r = label.Rect.LocalRect;
        var height = label.UsedSize * TextLayout.Ascent;
        var caretChar = CodePointCount(text, caret) + CodePointCount(composition, composition.Length);
        var (x, baseline) = PenAt(layout, caretChar, r);
        Place(caretImage, new Rect(x, baseline - label.UsedSize * 0.2f, MathF.Max(2, label.UsedSize / 10), height + label.UsedSize * 0.2f));
        caretImage.Enabled = IsFocused && composition.Length == 0;
        var start = CodePointCount(text, caret);
        var (x0, b0) = PenAt(layout, start, r);
        underline.Enabled = composition.Length > 0;
        if (composition.Length > 0)
            Place(underline, new Rect(x0, b0 - label.UsedSize * 0.15f, MathF.Max(1, x - x0), MathF.Max(2, label.UsedSize / 10)));
    }

    static int CodePointCount(string s, int units)
    {
        var n = 0;
        for (var i = 0; i < units; i++)
            if (!char.IsLowSurrogate(s[i]) && s[i] != '\r')
                n++;
        return n;
    }

    /// <summary>The pen before character <paramref name="index"/> (or after the last), in the label's space.</summary>
    static (float X, float Baseline) PenAt(TextLayout layout, int index, Rect r)
    {
        var placed = layout.Placed;
        if (placed.Count == 0)
        {
            var line = layout.Lines.Count > 0 ? layout.Lines[0] : default;
            return (r.X, r.YMax - line.Top - line.Ascent);
        }
        var p = index < placed.Count ? placed[index] : placed[^1];
        var x = index < placed.Count ? p.X : p.X + p.Advance;
        return (r.X + x, r.YMax - p.Baseline);
    }

    Image CreateMark(string name)
    {
        var o = Scene.Create(name, label!.Transform);
        var rect = o.Add<UiRect>();
        rect.Anchor(label.Rect.Pivot);
        rect.Pivot = Vector2.Zero;
        var image = o.Add<Image>();
        image.Color = CaretColor;
        image.RaycastTarget = false;
        image.Enabled = false;
        return image;
    }

    static void Place(Image mark, Rect local)
    {
        mark.Rect.Size = local.Size;
        mark.Rect.AnchoredPosition = local.Min;
    }

    int CaretFromPoint(Vector2 screen)
    {
        if (label is null || !label.Rect.ScreenToLocal(screen, out var local))
            return text.Length;
        var placed = label.Layout.Placed;
        var r = label.Rect.LocalRect;
        var chars = 0;
        for (var i = 0; i < text.Length; i++)
        {
            if (char.IsLowSurrogate(text[i]) || text[i] == '\r')
                continue;
            if (chars < placed.Count && r.X + placed[chars].X + placed[chars].Advance / 2 > local.X)
                return i;
            chars++;
        }
        return text.Length;
    }
}
