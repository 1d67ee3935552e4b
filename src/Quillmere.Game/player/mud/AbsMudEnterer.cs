using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>Something that knows when it is in mud; mud areas tell it on entry and exit.</summary>
public abstract class AbsMudEnterer : Component
{
    public bool inMud;
    /// <summary>The splash of the mud last entered; the player's jumps in mud replay it.</summary>
    public SoundPack? onEnter_sp;

    public void SetInMud(bool inMud, SoundPack? onEnter_sp)
    {
        this.inMud = inMud;
        this.onEnter_sp = onEnter_sp;
        OnSetInMud(inMud);
    }

    protected abstract void OnSetInMud(bool inMud);
}
