namespace Quillmere.Game;

/// <summary>The lines of one conversation, in both languages.</summary>
public sealed class DialogText
{
    public string[] texts_jp = [];
    public string[] texts_en = [];

    /// <summary>The lines in the language being played.</summary>
    public string[] GetTexts() => Core.isJp ? texts_jp : texts_en;
}
