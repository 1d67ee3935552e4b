using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>The name of the area the player walks into, large and warm in the upper middle of the screen, faded in and out.</summary>
static class PlaceNameBanner
{
    static readonly Vector2 Size = new(1300, 110);

    public static PlaceNameManager Build(Scene scene)
    {
        var cv = DialogLayer.Canvas(scene, "Place Name");
        var r = UiKit.Centred(cv.Transform, "Name", new Vector2(0.5f, 1), new Vector2(0, -300), Size);
        var text = UiKit.Label(r, "", 72);
        text.Color = Palette.Accent.WithAlpha(0);
        text.Bold = true;
        text.CharacterSpacing = 6;
        text.AutoSize = true;
        text.MinSize = 36;
        text.MaxSize = 72;
        return cv.Object.Add(new PlaceNameManager { placeName_tmp = text, placeName_ac = GameSounds.Get("place_name") });
    }
}
