/*
 * Stretch hands out the samples of the finished task and starts decoding the next ones in the
 * background. A decode starts only after the one before it is complete, so the reader, the chunk
 * and the buffers need no lock. At the end of the file the reader is dropped and the next decode
 * opens a new one, so the beginning is ready should the sound loop.
 */
using NVorbis;

namespace Plinkora.Sdl;

/// <summary>One playing of an Ogg Vorbis file in the mixer's format, decoded one stretch ahead of the listener.</summary>
internal sealed class StreamedSound : ISound
{
    /// <summary>
    /// This is 0.4 seconds: 17,640 frames, or 35,280 samples.
    /// </summary>
    private const int StretchSamples = Mixer.SampleRate * 2 / 5 * Mixer.Channels;

    private readonly string file;
    private readonly Func<Func<short[]>, Task<short[]>> inBackground;
    private readonly float[] chunk = new float[1024 * Mixer.Channels];
    private (short[] Filling, short[] Heard) buffers = (new short[StretchSamples], new short[StretchSamples]);
    private byte[]? content;
    private VorbisReader? reader;
    private Task<short[]> ahead;
    private bool isAtEnd;

    public StreamedSound(string file, Func<Func<short[]>, Task<short[]>> inBackground)
    {
        (this.file, this.inBackground) = (file, inBackground);
        ahead = inBackground(DecodeNext);
    }

    public short[]? Stretch(int index)
    {
        // The task ahead is already decoding the beginning again, so it is left for index 0.
        if (index > 0 && isAtEnd)
            return [];
        if (!ahead.IsCompleted)
            return null;
        var stretch = ahead.Result;
        isAtEnd = stretch.Length < StretchSamples;
        // An empty first stretch means there is nothing to play, as after a failed decode, and
        // another try would only repeat that.
        if (index > 0 || stretch.Length > 0)
            ahead = inBackground(DecodeNext);
        return stretch;
    }

    /// <summary>The last stretch is a short one, and the first follows it.</summary>
    private short[] DecodeNext()
    {
        // The array handed out last may still be playing, so the other one is filled.
        buffers = (buffers.Heard, buffers.Filling);
        reader ??= Open();
        for (var filled = 0; filled < StretchSamples;)
        {
            var count = reader.ReadSamples(chunk, 0, Math.Min(chunk.Length, StretchSamples - filled));
            if (count == 0)
            {
                // Rewinding the reader would lose samples, and click.
                reader.Dispose();
                reader = null;
                return buffers.Filling[..filled];
            }
            foreach (var sample in chunk.AsSpan(0, count))
                buffers.Filling[filled++] = (short)(sample * short.MaxValue);
        }
        return buffers.Filling;
    }

    private VorbisReader Open()
    {
        // The file's bytes are kept, so a loop reopens them without going back to the disk.
        var opened = new VorbisReader(new MemoryStream(content ??= File.ReadAllBytes(file)));
        return opened is { Channels: Mixer.Channels, SampleRate: Mixer.SampleRate }
            ? opened
            : throw new InvalidDataException($"It is not stereo at {Mixer.SampleRate} Hz.");
    }
}
