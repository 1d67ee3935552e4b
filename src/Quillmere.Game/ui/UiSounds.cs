namespace Quillmere.Game;

/// <summary>The interface's sounds, through the sound manager.</summary>
public static class UiSounds
{
    public static void PlaySE(AudioClipPick pick)
    {
        if (SoundMana.Exists && pick(SoundMana.I) is { } clip)
            SoundMana.I.Play(SoundMana.AudioCate.SE, clip);
    }

    /// <summary>Picks one of the sound manager's clips.</summary>
    public delegate Quillmere.Engine.AudioClip? AudioClipPick(SoundMana mana);
}
