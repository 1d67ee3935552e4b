using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// The text presenters over the play screen and under the panels: conversations, tutorials, short messages and
/// place names. None of them pauses the game.
/// </summary>
public static class DialogLayer
{
    /// <summary>Above the play screen and below every panel, so a panel in front covers a bubble and its key.</summary>
    public const int Layer = PlayScreen.PlayLayer + 5;

    public sealed record Parts(DialogManager Dialog, TutorialMane Tutorials, OverlayMsgManager Messages, PlaceNameManager PlaceNames);

    public static Parts Build(Scene scene)
    {
        if (SoundMana.Exists)
            SoundMana.I.to = GameSounds.Get("dialog_type");
        return new Parts(DialogScreen.Build(scene), TutorialScreen.Build(scene), OverlayMessages.Build(scene), PlaceNameBanner.Build(scene));
    }

    /// <summary>A canvas of this layer, on a new object.</summary>
    public static Canvas Canvas(Scene scene, string name)
    {
        var cv = scene.Create(name).Add<Canvas>();
        cv.SortingLayer = Layer;
        return cv;
    }

    /// <summary>The panels' nine-sliced frame on a rectangle, with the dark inside kept at its own scale.</summary>
    public static void Frame(UiRect r)
    {
        UiKit.Picture(r, "ui/panel", sliced: true);
        var inside = UiKit.Fill(r.Transform, "Inside");
        inside.Stretch(24, 24, 24, 24);
        UiKit.Catcher(inside, Palette.PanelInside).RaycastTarget = false;
    }

    /// <summary>A label in Japanese that switches itself to English when the game is not in Japanese.</summary>
    public static TextLabel Localized(UiRect r, (string jp, string en) text, float size, TextAlignX x = TextAlignX.Center, TextAlignY y = TextAlignY.Middle)
    {
        var label = UiKit.Label(r, text.jp, size, x, y);
        r.Object.Add(new TextToEn { enText = text.en });
        return label;
    }
}
