using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// The random stream behind what the player hears: pitches, clip picks and the spacing of repeated sounds.
/// It branches from the game's shared source, so one seed still gives one run, but no sound ever shifts a
/// draw that steers play; adding or removing a sound leaves every run as it was.
/// </summary>
public static class SoundRandom
{
    /// <summary>Keeps the sound stream apart from the shared one even when both start from the same seed.</summary>
    const ulong Salt = 0x5D0B_1A7E_C4A1_E5E5UL;

    static GameRandom? source;
    static ulong sourceSeed;
    static GameRandom stream = new(Salt);

    /// <summary>The stream, begun afresh whenever the shared source is replaced or reseeded (a new run or test).</summary>
    public static GameRandom Stream
    {
        get
        {
            var shared = GameRandom.Shared;
            if (!ReferenceEquals(shared, source) || shared.Seed != sourceSeed)
            {
                source = shared;
                sourceSeed = shared.Seed;
                stream = shared.Branch(Salt);
            }
            return stream;
        }
    }
}
