using Quillmere.Engine;
using SDL;

namespace Quillmere.Desktop;

/// <summary>
/// The sound card, fed once a frame from the mixer so that about <see cref="TargetQueueSeconds"/> of sound
/// stays queued. With no device the game is silent, not broken.
/// </summary>
sealed unsafe class SdlAudioOutput : IDisposable
{
    public const int SampleRate = 48000;
    /// <summary>Seconds of sound kept ahead of the speaker: enough to ride over a slow frame, little enough to feel immediate.</summary>
    public const float TargetQueueSeconds = 0.065f;
    /// <summary>The most sound written in one frame, in seconds, so a long stall does not render a burst.</summary>
    const float MaxChunkSeconds = 0.1f;
    const int Channels = 2;

    readonly float[] buffer = new float[(int)(SampleRate * MaxChunkSeconds) * Channels];
    SDL_AudioStream* stream;

    public bool IsOpen => stream != null;

    /// <summary>Opens the default output; false (and logged) when there is none.</summary>
    public bool Open()
    {
        Close();
        if (!SDL3.SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            Log.Warning("No sound: " + SDL3.SDL_GetError());
            return false;
        }
        var spec = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = Channels, freq = SampleRate };
        stream = SDL3.SDL_OpenAudioDeviceStream(SDL3.SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &spec, null, IntPtr.Zero);
        if (stream == null)
        {
            Log.Warning("No sound device: " + SDL3.SDL_GetError());
            return false;
        }
        SDL3.SDL_ResumeAudioStreamDevice(stream);
        return true;
    }

    /// <summary>Tops the queue up to the target from the mixer. Called on the main thread after each frame.</summary>
    public void Feed()
    {
        if (stream == null)
            return;
        var queuedFrames = SDL3.SDL_GetAudioStreamQueued(stream) / (sizeof(float) * Channels);
        var want = Math.Min((int)(SampleRate * TargetQueueSeconds) - queuedFrames, buffer.Length / Channels);
        if (want <= 0)
            return;
        var chunk = buffer.AsSpan(0, want * Channels);
        AudioMixer.Shared.Render(chunk, SampleRate);
        fixed (float* p = chunk)
            SDL3.SDL_PutAudioStreamData(stream, (IntPtr)p, chunk.Length * sizeof(float));
    }

    void Close()
    {
        if (stream != null)
            SDL3.SDL_DestroyAudioStream(stream);
        stream = null;
    }

    public void Dispose() => Close();
}
