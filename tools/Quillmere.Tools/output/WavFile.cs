/*
 * Takes both sizes from the sample count, so the 44-byte header goes out first with no seeking
 * back.
 */
namespace Quillmere.Tools;

/// <summary>Writes interleaved float samples as a 16-bit PCM WAV file.</summary>
static class WavFile
{
    public static void Write(string path, IReadOnlyList<float> samples, int sampleRate, int channels)
    {
        using var w = new BinaryWriter(File.Create(path));
        var dataBytes = samples.Count * 2;
        w.Write("RIFF"u8);
        // Counts what follows: 4 bytes of WAVE, 24 of format chunk, 8 of data chunk header, then
        // the samples.
        w.Write(36 + dataBytes);
        w.Write("WAVEfmt "u8);
        w.Write(16);
        w.Write((short)1);
        w.Write((short)channels);
        w.Write(sampleRate);
        w.Write(sampleRate * channels * 2);
        w.Write((short)(channels * 2));
        w.Write((short)16);
        w.Write("data"u8);
        w.Write(dataBytes);
        // Clamping keeps the cast from overflowing: 1.5 becomes 32767, -1 becomes -32767.
        foreach (var s in samples)
            w.Write((short)Math.Round(Math.Clamp(s, -1f, 1f) * short.MaxValue));
    }
}
