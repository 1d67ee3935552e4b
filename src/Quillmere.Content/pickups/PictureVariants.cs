using Quillmere.Engine;

namespace Quillmere.Content;

/// <summary>Shows one of a few pictures, drawn afresh each time the object appears, so a burst of copies never looks stamped.</summary>
sealed class PictureVariants : Component
{
    public SpriteRenderer? sr;
    public Sprite[] sprites = [];

    protected override void OnEnabled()
    {
        if (sr is not null && sprites.Length > 0)
            sr.Sprite = sprites[GameRandom.Shared.Range(0, sprites.Length)];
    }
}
