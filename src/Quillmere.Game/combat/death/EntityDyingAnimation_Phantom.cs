using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>The enemy freezes and fades away, with whatever is stuck in it.</summary>
public sealed class EntityDyingAnimation_Phantom : AbsEntityDyingAnimation
{
    public Animator? ani;
    public Collider? mapWalker_coll;
    public Collider[] other_colls = [];

    public override void Play()
    {
        if (ani is not null)
            ani.Speed = 0;
        SetColliderActive(mapWalker_coll, other_colls, false);
        Hide_Phantom();
    }

    public override void Rewind() => Log.Error(notSupported, this);
}
