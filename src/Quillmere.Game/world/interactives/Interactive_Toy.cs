namespace Quillmere.Game;

/// <summary>A toy that wakes the cave again: every enemy killed in this mode comes back, and the player stays where they stand.</summary>
public sealed class Interactive_Toy : AbsInteractive
{
    /// <summary>Game seconds the player is safe while the cave reloads around them.</summary>
    public const float invulnerableSec = 3f;
    /// <summary>Real seconds of black before the reload.</summary>
    public const float reloadDurationSec = 1.5f;

    public override bool CanInteract() => true;

    public override void Interact()
    {
        CharaDataServer.cInvulnerabler?.SetInvulnerableInSec(invulnerableSec, true);
        if (EntityIdManager.Exists)
            EntityIdManager.I.ReviveEntitiesOnCurrentGamemode();
        Core.I.ReloadSceneWithOverlay(false, 0, reloadDurationSec, CharaDataServer.cTf.Position);
    }
}
