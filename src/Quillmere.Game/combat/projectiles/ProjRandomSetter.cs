using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>Gives each shot a look drawn from a pack of pictures and a random turn, so a volley is not all alike.</summary>
public sealed class ProjRandomSetter : Component
{
    public bool enableRandomSprite;
    /// <summary>Index into the root object's sprite packs.</summary>
    public int spritePackIndex;
    public bool enableRandomRotation;

    protected override void OnEnabled()
    {
        if (enableRandomSprite && Core.Exists && (uint)spritePackIndex < (uint)Core.I.randomSprite_spritePacks.Count
            && GetInChildren<SpriteRenderer>(includeInactive: true) is { } sr)
            sr.Sprite = Core.I.randomSprite_spritePacks[spritePackIndex].GetRandomSprite();
        if (enableRandomRotation)
            Transform.LocalEulerAngles = Transform.LocalEulerAngles with { Z = GameRandom.Shared.Range(0f, 360f) };
    }

    protected override void OnDisabled() => Transform.LocalEulerAngles = System.Numerics.Vector3.Zero;
}
