namespace Quillmere.Engine;

/// <summary>
/// One sound that was started: the clip's name, the volume and pitch it started with, the unscaled scene time
/// (seconds) when it started, and the object of the source that played it.
/// </summary>
public readonly record struct PlayedSound(string Clip, float Volume, float Pitch, float Time, string Source, bool OneShot);

/// <summary>Keeps every sound the mixer starts, for headless runs and tests.</summary>
public sealed class SoundRecorder
{
    readonly List<PlayedSound> played = [];

    public IReadOnlyList<PlayedSound> Played => played;

    public void Clear() => played.Clear();

    internal void Add(PlayedSound sound) => played.Add(sound);
}
