/*
 * Opens a playback stream in the mixer's format and lets SDL call Feed whenever the stream needs
 * more. The mixer passes through native code as a GC handle, which the constructor makes and
 * Dispose frees. Feed turns SDL's byte count into whole stereo frames and has the mixer fill them
 * chunk by chunk.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using SDL;
using static SDL.SDL3;

namespace Plinkora.Sdl;

/// <summary>The system's sound output, which pulls from a mixer on a thread of its own.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int ChunkSamples = 1024 * Mixer.Channels;

    private readonly SDL_AudioStream* stream;
    /// <summary>
    /// Not readonly, because Dispose changes the struct and would otherwise work on a copy.
    /// </summary>
    private GCHandle<Mixer> mixer;

    private AudioDevice(SDL_AudioStream* stream, Mixer source)
    {
        this.stream = stream;
        mixer = new GCHandle<Mixer>(source);
        SDL_SetAudioStreamGetCallback(stream, &Feed, GCHandle<Mixer>.ToIntPtr(mixer));
        // SDL opens the device paused, so nothing is asked for until the callback is in place.
        SetPaused(false);
    }

    /// <summary>Null on a machine that cannot make sound.</summary>
    public static AudioDevice? Open(Mixer source, ILogger log)
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        if (stream is not null)
            return new AudioDevice(stream, source);
        log.LogInformation("Playing without sound: {Reason}", SDL_GetError());
        return null;
    }

    public void SetPaused(bool paused) => _ = paused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);

    public void Dispose()
    {
        // The stream goes first: until then Feed may still run, and it needs a live handle.
        SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesNeeded, int _)
    {
        var chunk = stackalloc float[ChunkSamples];
        const int frameBytes = Mixer.Channels * sizeof(float);
        // Rounds up to whole frames of 8 bytes: 100 bytes become 13 frames, or 26 samples. Beyond
        // 2048 samples it takes several rounds.
        for (var left = (bytesNeeded + frameBytes - 1) / frameBytes * Mixer.Channels; left > 0; left -= ChunkSamples)
        {
            var count = Math.Min(left, ChunkSamples);
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }
}
