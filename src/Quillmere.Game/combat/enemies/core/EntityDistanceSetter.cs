using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>A distance zone around the player: enemies whose detector enters it become close, or in range.</summary>
public sealed class EntityDistanceSetter : Component, ITriggerListener
{
    public Entity.EntityDistance settingDistance;

    public void OnTriggerEnter(Collider other) => Set(other, true);

    public void OnTriggerExit(Collider other) => Set(other, false);

    void Set(Collider other, bool inside)
    {
        if (CommonUtility.SearchComponentTowardParent<EntityDistanceActioner>(other.Object) is not { } actioner)
            return;
        if (settingDistance == Entity.EntityDistance.Close)
            actioner.SetIsClose(inside);
        else
            actioner.SetIsInRange(inside);
    }
}
