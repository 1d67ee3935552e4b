using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// A door that opens and closes by its animation: the clips' events switch the colliders inside it, its opened
/// state (and so its verb) and whether it is moving. Whatever lies behind it appears the first time it is used.
/// </summary>
public sealed class Interactive_Door : AbsInteractive
{
    /// <summary>The kind of door, which is the prefix of its animation states ("SlidingGate_Open").</summary>
    public enum DoorName
    {
        SlidingGate = 0,
    }

    public Animator? ani;
    /// <summary>The colliders inside the door: solid while it is shut.</summary>
    public Collider[] contentColliders = [];
    /// <summary>Shown once the door is first used, and kept from then on.</summary>
    public SceneObject[] content_gos = [];
    public bool enableOpeningDoorSortingLayerAdjust;
    public SpriteRenderer? door_sr;
    /// <summary>Where the door's picture is drawn while it moves, when <see cref="enableOpeningDoorSortingLayerAdjust"/>.</summary>
    public string sortingLayerName = Core.sLayer_map;
    public int sortingOrder;
    public DoorName doorName;

    public bool isOpened { get; private set; }
    public bool isAnimating { get; private set; }
    string? doorOriginalSortingLayerId;
    int doorOriginalSortingOrder;
    bool hasActivatedGos;

    public const string openSuffix = "_Open", closeSuffix = "_Close";

    protected override void OnStarted()
    {
        base.OnStarted();
        // The clips switch these; the door starts shut, so they start off and the clip's first event turns them on.
        SetContentColliders(false);
        foreach (var o in content_gos)
            o.SetActive(false);
        if (door_sr is not null)
        {
            doorOriginalSortingLayerId = door_sr.SortingLayer;
            doorOriginalSortingOrder = door_sr.SortingOrder;
        }
    }

    public override bool CanInteract() => !isAnimating;

    public override void Interact()
    {
        // The act button stays up on a door, so a press while it moves reaches here too.
        if (!CanInteract())
            return;
        ani?.Play(doorName + (isOpened ? closeSuffix : openSuffix), 0, 0);
        if (!hasActivatedGos)
        {
            hasActivatedGos = true;
            foreach (var o in content_gos)
                o.SetActive(true);
        }
        if (enableOpeningDoorSortingLayerAdjust && door_sr is not null)
        {
            door_sr.SortingLayer = sortingLayerName;
            door_sr.SortingOrder = sortingOrder;
        }
    }

    public void AE_ContentColliderToTrue() => SetContentColliders(true);

    public void AE_ContentColliderToFalse() => SetContentColliders(false);

    public void AE_SetIsOpenedToTrue()
    {
        isOpened = true;
        InteractVerb.Change(this, TextData.InteractTextId.Close);
    }

    public void AE_SetIsOpenedToFalse()
    {
        isOpened = false;
        InteractVerb.Change(this, TextData.InteractTextId.Open);
    }

    public void AE_SetAnimatingToTrue() => isAnimating = true;

    public void AE_SetAnimatingToFalse()
    {
        isAnimating = false;
        if (enableOpeningDoorSortingLayerAdjust && door_sr is not null && doorOriginalSortingLayerId is { } layer)
        {
            door_sr.SortingLayer = layer;
            door_sr.SortingOrder = doorOriginalSortingOrder;
        }
    }

    void SetContentColliders(bool enabled)
    {
        foreach (var c in contentColliders)
            c.Enabled = enabled;
    }
}
