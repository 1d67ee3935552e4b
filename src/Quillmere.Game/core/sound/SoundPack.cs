using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>A few clips played as one sound, with a volume, a pitch spread and no immediate repeats unless allowed.</summary>
public sealed class SoundPack
{
    public AudioClip[] acs = [];
    public float vol = 1;
    public float pitchRange;
    public bool allowClipStreak;
    public int lastUsedClipIndex = -1;

    public int clipCount => acs.Length;

    public AudioClip? GetAudioClip()
    {
        if (acs.Length == 0)
            return null;
        if (acs.Length == 1)
            return acs[0];
        int index;
        if (allowClipStreak || lastUsedClipIndex == -1)
            index = SoundRandom.Stream.Range(0, acs.Length);
        else
        {
            index = SoundRandom.Stream.Range(0, acs.Length - 1);
            if (index >= lastUsedClipIndex)
                index++;
        }
        lastUsedClipIndex = index;
        return acs[index];
    }
}

/// <summary>The packs played when something is damaged, by <see cref="SoundMana.DamagedSoundType"/>; a missing entry plays nothing.</summary>
public sealed class DamagedSoundClips
{
    public SoundPack?[] packs = [];
}
