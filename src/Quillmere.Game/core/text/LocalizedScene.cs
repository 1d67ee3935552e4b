using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>Replaces its label's text with an English one when the game is not in Japanese.</summary>
public sealed class TextToEn : Component
{
    public string enText = "";

    protected override void OnStarted()
    {
        if (!Core.isJp && enText.Length > 0 && Get<TextLabel>() is { } label)
            label.Text = enText;
    }
}

/// <summary>Shows the Japanese objects or the English ones.</summary>
public sealed class LocalizeObjectSwitcher : Component
{
    public List<SceneObject> jp_gos = [];
    public List<SceneObject> en_gos = [];

    protected override void OnStarted()
    {
        foreach (var go in jp_gos)
            go.SetActive(Core.isJp);
        foreach (var go in en_gos)
            go.SetActive(!Core.isJp);
    }
}

/// <summary>Picks the title logo of the game's language.</summary>
public sealed class TitleLogoLang : Component
{
    public Sprite? titleLogo_jp;
    public Sprite? titleLogo_en;

    protected override void OnCreated()
    {
        if (Get<Image>() is { } image)
            image.Sprite = Core.isJp ? titleLogo_jp : titleLogo_en;
    }
}
