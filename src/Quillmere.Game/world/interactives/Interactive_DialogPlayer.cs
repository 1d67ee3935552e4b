using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// Someone to talk to: each visit plays the next of its conversations under the letterbox, the last one again and
/// again. The player cannot be hurt while listening.
/// </summary>
public sealed class Interactive_DialogPlayer : AbsInteractive
{
    /// <summary>One conversation per visit; a talker needs at least one.</summary>
    public DialogText[] dialogTexts = [];
    public bool turnAroundToPlayer;
    public bool restoreDirAfterInteracted;

    /// <summary>Which way the talker faced when placed: 1 right, −1 left.</summary>
    public int originDir { get; private set; } = 1;
    /// <summary>Conversations finished since the scene loaded.</summary>
    public int playCount { get; private set; }

    protected override void OnStarted()
    {
        base.OnStarted();
        originDir = Transform.LocalScale.X >= 0 ? 1 : -1;
    }

    public override bool CanInteract() => true;

    public override void Interact()
    {
        var playerX = CharaDataServer.cTf.Position.X;
        var x = Transform.Position.X;
        if (turnAroundToPlayer)
            Transform.LocalScale = new(playerX >= x ? 1 : -1, 1, 1);
        CharaDataServer.cAnimator.SetCharaDirection(x >= playerX ? 1 : -1, true);
        // A talker given no conversation only turns to the player.
        if (dialogTexts.Length == 0)
            return;
        var lines = dialogTexts[Math.Clamp(playCount, 0, dialogTexts.Length - 1)].GetTexts();
        if (lines.Length == 0)
            return;
        CharaDataServer.cInvulnerabler?.SetInvulnerable(true, false, true);
        CameraManager.letterBoxSwitcher?.SetLetterBox(true);
        DialogManager.StartDialog(lines, OnCompleteDialog);
    }

    void OnCompleteDialog()
    {
        CharaDataServer.cInvulnerabler?.SetInvulnerable(false, false, true);
        CameraManager.letterBoxSwitcher?.SetLetterBox(false);
        OnFinishedPlayDialog();
    }

    /// <summary>Counts the visit and turns the talker back, without touching the letterbox or the player.</summary>
    public void OnFinishedPlayDialog()
    {
        playCount++;
        if (restoreDirAfterInteracted)
            Transform.LocalScale = new(originDir, 1, 1);
    }
}
