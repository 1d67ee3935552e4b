/*
 * Builds the header and then the sample data in memory and writes them to the stream in that
 * order; the path overload only supplies a file stream.
 */
using System.Buffers.Binary;

namespace Quillmere.Engine;

/// <summary>Writes a clip as a mono 16-bit PCM WAV file, for listening to the game's sounds outside it.</summary>
public static class WavWriter
{
    /// <summary>
    /// Leaves the stream open, since the caller owns it.
    /// </summary>
    public static void Write(Stream output, AudioClip clip)
    {
        const int bytesPerSample = 2;
        var dataBytes = clip.SampleCount * bytesPerSample;
        var header = new byte[44];
        var h = header.AsSpan();
        "RIFF"u8.CopyTo(h);
        // This size leaves out the 8 bytes of the tag and the size itself, hence 44 - 8 = 36: 100
        // samples make 200 data bytes and 236 here.
        BinaryPrimitives.WriteInt32LittleEndian(h[4..], 36 + dataBytes);
        "WAVE"u8.CopyTo(h[8..]);
        "fmt "u8.CopyTo(h[12..]);
        BinaryPrimitives.WriteInt32LittleEndian(h[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(h[20..], 1); // PCM
        BinaryPrimitives.WriteInt16LittleEndian(h[22..], 1); // mono
        BinaryPrimitives.WriteInt32LittleEndian(h[24..], AudioClip.SampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(h[28..], AudioClip.SampleRate * bytesPerSample);
        BinaryPrimitives.WriteInt16LittleEndian(h[32..], bytesPerSample);
        BinaryPrimitives.WriteInt16LittleEndian(h[34..], 16);
        "data"u8.CopyTo(h[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(h[40..], dataBytes);
        output.Write(header);

        var data = new byte[dataBytes];
        var samples = clip.Samples;
        for (var i = 0; i < samples.Length; i++)
            BinaryPrimitives.WriteInt16LittleEndian(data.AsSpan(i * bytesPerSample), ToPcm(samples[i]));
        output.Write(data);
    }

    public static void Write(string path, AudioClip clip)
    {
        // Replaces an existing file.
        using var file = File.Create(path);
        Write(file, clip);
    }

    /// <summary>
    /// Clamping first keeps louder samples from overflowing the cast; -1 gives -32767, not -32768,
    /// and 0.5 gives 16384.
    /// </summary>
    static short ToPcm(float s) => (short)MathF.Round(Mathx.Clamp(s, -1f, 1f) * short.MaxValue);
}
