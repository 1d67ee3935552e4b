using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>The enemy is gone at once.</summary>
public sealed class EntityDyingAnimation_Destroy : AbsEntityDyingAnimation
{
    public override void Play() => Hide_Instant();

    public override void Rewind() => Log.Error(notSupported, this);
}
