/*
 * Wraps one decoding task, whose array is handed out as stretch 0 to each voice; voices keep their
 * own positions in it, so nobody may write to it.
 */
using SDL;
using static SDL.SDL3;

namespace Plinkora.Sdl;

/// <summary>A sound short enough to keep in one piece, which any number of voices can play.</summary>
internal sealed class WholeSound(Task<short[]> decoding) : ISound
{
    public Task Decoding => decoding;

    /// <summary>
    /// Result is read only once the task is complete, so the mixing thread does not block on it.
    /// </summary>
    public short[]? Stretch(int index) => index > 0 ? [] : decoding.IsCompleted ? decoding.Result : null;

    public static unsafe short[] DecodeWave(string file)
    {
        SDL_AudioSpec from, to = new() { format = SDL_AUDIO_S16, channels = Mixer.Channels, freq = Mixer.SampleRate };
        // Starts as null so that the finally block can free it even when the conversion fails.
        byte* stored, converted = null;
        uint storedLength;
        int length;
        if (!SDL_LoadWAV(file, &from, &stored, &storedLength))
            throw new SdlException($"Cannot read {file}");
        try
        {
            return SDL_ConvertAudioSamples(&from, stored, (int)storedLength, &to, &converted, &length)
                ? new ReadOnlySpan<short>(converted, length / sizeof(short)).ToArray()
                : throw new SdlException($"Cannot convert {file}");
        }
        finally
        {
            SDL_free(stored);
            SDL_free(converted);
        }
    }
}
