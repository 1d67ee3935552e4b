namespace Quillmere.Engine;

/// <summary>One character of parsed rich text, with the style its tags gave it. A sprite counts as one character.</summary>
public struct TextChar
{
    /// <summary>The Unicode code point; '\n' breaks the line. Ignored for a sprite.</summary>
    public int CodePoint;
    public Sprite? Sprite;
    /// <summary>For a sprite: take the text's colour instead of its own.</summary>
    public bool Tint;
    public Color Color;
    public bool Bold;
    /// <summary>Font size in interface units (the em).</summary>
    public float Size;
    /// <summary>Extra room before this character, from a space tag.</summary>
    public float SpaceBefore;
    /// <summary>The line height a line-height tag set, or NaN for the usual one.</summary>
    public float LineHeight;

    public readonly bool IsSprite => Sprite is not null;
    public readonly bool IsBreak => Sprite is null && CodePoint == '\n';
    public readonly bool IsSpace => Sprite is null && (CodePoint == ' ' || CodePoint == '\u3000' || CodePoint == '\t');
}
