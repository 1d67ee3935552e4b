namespace Quillmere.Game;

/// <summary>Makes a move aimed: the aim pad starts with it and the lean follows the aim, turning at once if the aim is behind.</summary>
public class MotionAction_Directional : AbsMotionAction
{
    public bool useOpposeStickAngle, resetRotationInstantlyOnFinish;
    /// <summary>
    /// When the press brings no aim of its own (a key held alone, or a finger that has not left the pad's centre),
    /// the move starts aimed ahead of the player, this many degrees above the level; null keeps the last aim.
    /// </summary>
    public float? unaimedLiftDeg;

    public override void OnLaunch()
    {
        var leaner = CharaDataServer.cLeaner;
        if (TouchPad.Exists)
        {
            var pad = TouchPad.I;
            if (unaimedLiftDeg is { } lift && !pad.AimedThisPress)
                pad.AimAhead(CharaDataServer.currentBodyDir, lift);
            if (CharaDataServer.currentBodyDir != pad.TouchAngleDir_oppose)
                leaner.SetRotationInstantly(pad.TouchAngle_oppose);
        }
        leaner.angling = true;
    }
}
