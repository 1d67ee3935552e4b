using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>On the final blow, draws the kind's material table and leaves the material it gives as a pick-up.</summary>
public sealed class OnDamagedAction_DropMaterial : AbsOnDamagedAction
{
    public MaterialDropTable? onDead;
    /// <summary>Authored with the kinds but not drawn.</summary>
    public MaterialDropTable? onCritical;
    public Transform? dropPos_tf;

    public MaterialDropTable? GetTableForDebug() => onDead;

    public override void OnDamaged(AttackData a)
    {
        if (!a.isFinalBlow || onDead is null)
            return;
        var (material, count) = onDead.Lottery();
        DebugMane.AddExpectedDrop(onDead);
        if (material is not { } m)
            return;
        var pos = dropPos_tf is not null ? dropPos_tf.Position : Transform.Position;
        DroppableItemServer.DropMaterial(m, pos, count);
    }
}
