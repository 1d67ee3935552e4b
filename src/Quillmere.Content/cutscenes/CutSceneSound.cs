using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>One-shot sounds for the cut scenes, by recipe name, on the sound-effect sources.</summary>
static class CutSceneSound
{
    public static void Play(string clip, float volume = 1)
    {
        if (SoundMana.Exists && GameSounds.Clips.GetValueOrDefault(clip) is { } c)
            SoundMana.I.Play(SoundMana.AudioCate.SE, c, volume);
    }
}
