/*
 * Turns a sound file into one array that is ready to mix. Decode picks a reader by the file's
 * extension, and both readers push samples in the file's own format into a Converter, whose SDL
 * stream changes sample type, channels and rate. TakeAll ends the input and copies the result out,
 * so it must come after the last Put.
 */
using System.Runtime.InteropServices;
using NVorbis;
using SDL;
using static SDL.SDL3;

namespace Plinkora.Sdl;

/// <summary>Decodes WAV and Ogg Vorbis files whole, into interleaved 16-bit stereo at the mixer's rate.</summary>
internal static unsafe class SoundFile
{
    /// <summary>
    /// The match is case-sensitive, so a name ending in .OGG is read as a WAV file.
    /// </summary>
    public static bool IsMusic(string file) => file.EndsWith(".ogg", StringComparison.Ordinal);

    public static short[] Decode(string file) => IsMusic(file) ? DecodeVorbis(file) : DecodeWave(file);

    private static short[] DecodeWave(string file)
    {
        SDL_AudioSpec format;
        byte* bytes;
        uint length;
        if (!SDL_LoadWAV(file, &format, &bytes, &length))
            throw new SdlException($"Cannot read {file}");
        using var converter = new Converter(format);
        converter.Put(new ReadOnlySpan<byte>(bytes, (int)length));
        // SDL_LoadWAV allocated these bytes, and the stream holds its own copy by now.
        SDL_free(bytes);
        return converter.TakeAll();
    }

    private static short[] DecodeVorbis(string file)
    {
        using var reader = new VorbisReader(file);
        using var converter = new Converter(
            new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = reader.Channels, freq = reader.SampleRate });
        var chunk = new float[4096 * reader.Channels];
        // The count is in floats over all channels, and zero marks the end of the file.
        while (reader.ReadSamples(chunk, 0, chunk.Length) is > 0 and var count)
            converter.Put(MemoryMarshal.AsBytes(chunk.AsSpan(0, count)));
        return converter.TakeAll();
    }

    private readonly struct Converter : IDisposable
    {
        private readonly SDL_AudioStream* stream;

        public Converter(SDL_AudioSpec from)
        {
            var to = new SDL_AudioSpec { format = SDL_AUDIO_S16, channels = Mixer.Channels, freq = Mixer.SampleRate };
            stream = SdlException.ThrowIfNull(SDL_CreateAudioStream(&from, &to), "Cannot convert a sound");
        }

        public void Put(ReadOnlySpan<byte> bytes)
        {
            fixed (byte* first = bytes)
                SDL_PutAudioStreamData(stream, (nint)first, bytes.Length);
        }

        public short[] TakeAll()
        {
            // Without the flush the resampler could hold back the last samples, and the count
            // below would miss them.
            SDL_FlushAudioStream(stream);
            // Available data is counted in bytes: 8 of them make 4 shorts, or two stereo frames.
            var samples = new short[SDL_GetAudioStreamAvailable(stream) / sizeof(short)];
            fixed (short* first = samples)
                SDL_GetAudioStreamData(stream, (nint)first, samples.Length * sizeof(short));
            return samples;
        }

        public void Dispose() => SDL_DestroyAudioStream(stream);
    }
}
