namespace Quillmere.Game;

/// <summary>Makes a move aimed: the aim pad starts with it and the lean follows the aim, turning at once if the aim is behind.</summary>
public class MotionAction_Directional : AbsMotionAction
{
    public bool useOpposeStickAngle, resetRotationInstantlyOnFinish;

    public override void OnLaunch()
    {
        var leaner = CharaDataServer.cLeaner;
        if (TouchPad.Exists)
        {
            var pad = TouchPad.I;
            if (CharaDataServer.currentBodyDir != pad.TouchAngleDir_oppose)
                leaner.SetRotationInstantly(pad.TouchAngle_oppose);
        }
        leaner.angling = true;
    }
}
