using Quillmere.Engine;

namespace Quillmere.Content;

/// <summary>An enemy's look: for now a plain tinted block the size of its body, until each kind has its picture.</summary>
static class EnemyLooks
{
    public static void Dress(SpriteRenderer sr, EnemyKind kind)
    {
        sr.Sprite = GameArt.Atlas.White;
        sr.DrawMode = SpriteDrawMode.Sliced;
        sr.Size = kind.Body.Size;
        sr.Color = kind.Tint;
    }
}
