namespace Quillmere.Engine;

/// <summary>
/// Where a line may break. Latin text breaks at spaces; Japanese between any two characters, except that closing
/// punctuation, small kana and the long vowel mark never start a line and opening brackets never end one.
/// </summary>
public static class LineBreaking
{
    const string NoStart = "、。，．・：；？！゛゜ヽヾゝゞ々ー－）］｝」』】〉》〕’”…‥ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶ〜～!),.:;?]}%";
    const string NoEnd = "（［｛「『【〈《〔‘“([{";

    public static bool CannotStartLine(int c) => c < 0x10000 && NoStart.Contains((char)c);
    public static bool CannotEndLine(int c) => c < 0x10000 && NoEnd.Contains((char)c);

    /// <summary>Scripts that are written without spaces and break between characters.</summary>
    public static bool IsWideScript(int c) =>
        c is >= 0x3000 and <= 0x30ff      // punctuation, hiragana, katakana
        or >= 0x3400 and <= 0x4dbf        // ideographs, extension A
        or >= 0x4e00 and <= 0x9fff        // ideographs
        or >= 0xf900 and <= 0xfaff
        or >= 0xff00 and <= 0xffef        // full-width forms
        or >= 0x20000 and <= 0x3ffff;

    /// <summary>True when a line may break between <paramref name="before"/> and <paramref name="after"/> (neither a space).</summary>
    public static bool CanBreakBetween(int before, int after)
    {
        if (CannotStartLine(after) || CannotEndLine(before))
            return false;
        return IsWideScript(before) || IsWideScript(after);
    }
}
