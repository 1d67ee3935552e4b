namespace Quillmere.Game;

/// <summary>On the player: turns to face whatever hit it.</summary>
public sealed class OnDamagedAction_SetCharaDir : AbsOnDamagedAction
{
    public override void OnDamaged(AttackData a)
    {
        if (CharaAnimator.Exists && CharaDataServer.Exists)
            CharaAnimator.I.SetCharaDirection(a.hitPos.X - CharaDataServer.cTf.Position.X >= 0 ? 1 : -1, true);
    }
}
