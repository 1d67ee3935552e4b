using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>A trigger area on the player: a reveal area it touches shows its hidden enemies.</summary>
public sealed class EntityRevealSetter : Component, ITriggerListener
{
    public void OnTriggerEnter(Collider other) =>
        CommonUtility.SearchComponentTowardParent<EntityRevealActioner>(other.Object)?.RevealEntities();
}
