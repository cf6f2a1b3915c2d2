/*
 * Opens a mono float stream whose callback, on SDL's audio thread, pulls samples from the shared
 * mixer as the device needs them. Its owner pauses and resumes it through Switch, and disposes it
 * before SDL quits.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Zorvik.Desktop.Window;

/// <summary>Plays the mixer on the default audio device. With no device it does nothing.</summary>
sealed unsafe class Speaker : IDisposable
{
    const int ChunkSamples = 512;

    readonly SDL_AudioStream* stream;

    public Speaker()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = AudioClip.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);
        // SDL opens a device stream paused, so nothing is heard until this resumes it.
        Switch(on: true);
    }

    public void Switch(bool on)
    {
        if (stream is null) return;
        if (on) SDL_ResumeAudioStreamDevice(stream);
        else SDL_PauseAudioStreamDevice(stream);
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint userData, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        var chunk = stackalloc float[ChunkSamples];
        // Only whole chunks are mixed: a request for 3000 bytes takes two rounds of 2048, and the
        // stream keeps the extra 1096 queued.
        for (; bytesNeeded > 0; bytesNeeded -= ChunkSamples * sizeof(float))
        {
            Mixer.Mix(new(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
        }
    }
}
