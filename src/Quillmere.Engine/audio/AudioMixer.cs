namespace Quillmere.Engine;

/// <summary>Mixes every playing sound of the process into the output. (Filled in with the audio layer.)</summary>
public sealed partial class AudioMixer
{
    static readonly ProcessStatic<AudioMixer> shared = new(() => new AudioMixer());

    public static AudioMixer Shared => shared.Value;

    /// <summary>Writes the next frames of sound, interleaved stereo, on the main thread.</summary>
    public void Render(Span<float> interleavedStereo, int sampleRate) => interleavedStereo.Clear();
}
