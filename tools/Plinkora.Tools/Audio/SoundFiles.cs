/*
 * Encodes samples at the synthesiser's rate as WAV or Ogg Vorbis in memory, and decodes Ogg Vorbis
 * back to floats. Ogg takes one array per channel and moves packets from the encoder into the Ogg
 * stream, whose finished pages are appended to the buffer. ReadOgg goes the other way and again
 * returns one array per channel.
 */
using NVorbis;
using NWaves.Audio;
using NWaves.Signals;
using OggVorbisEncoder;

namespace Plinkora.Tools;

/// <summary>Turns samples into the bytes of sound files.</summary>
internal static class SoundFiles
{
    private const float Quality = 0.4f;

    /// <summary>The encoder drops this many samples at the start.</summary>
    private const int Block = 1024;

    public static byte[] Wav(float[] samples)
    {
        using var file = new MemoryStream();
        new WaveFile(new DiscreteSignal(Synthesiser.Rate, samples)).SaveTo(file);
        return file.ToArray();
    }

    public static byte[] Ogg(float[][] loop)
    {
        using var file = new MemoryStream();
        var info = VorbisInfo.InitVariableBitRate(loop.Length, Synthesiser.Rate, Quality);
        var stream = new OggStream(serialNumber: 1);
        // Vorbis demands these three headers in this order, and the forced flush lets the audio
        // begin on a page of its own.
        stream.PacketIn(HeaderPacketBuilder.BuildInfoPacket(info));
        stream.PacketIn(HeaderPacketBuilder.BuildCommentsPacket(new Comments()));
        stream.PacketIn(HeaderPacketBuilder.BuildBooksPacket(info));
        WritePages(force: true);

        var encoder = ProcessingState.Create(info);
        // The loop's own last samples go in front, so that the encoder drops those and not the
        // loop's beginning. A channel of 5000 samples becomes 6024: five full blocks and one of
        // 904. A channel shorter than a block makes the slice throw.
        float[][] padded = [.. loop.Select(channel => (float[])[.. channel[^Block..], .. channel])];
        for (var start = 0; start < padded[0].Length; start += Block)
        {
            encoder.WriteData(padded, Math.Min(Block, padded[0].Length - start), start);
            WritePackets();
        }
        // Lets out the packets still held back; the last page need not be full, so it has to be
        // forced.
        encoder.WriteEndOfStream();
        WritePackets();
        WritePages(force: true);
        return file.ToArray();

        void WritePackets()
        {
            while (encoder.PacketOut(out var packet))
            {
                stream.PacketIn(packet);
                WritePages(force: false);
            }
        }

        void WritePages(bool force)
        {
            while (stream.PageOut(out var page, force))
            {
                file.Write(page.Header);
                file.Write(page.Body);
            }
        }
    }

    /// <summary>The channels as the game will hear them, but not clipped.</summary>
    public static float[][] ReadOgg(byte[] bytes)
    {
        using var reader = new VorbisReader(new MemoryStream(bytes)) { ClipSamples = false };
        var (samples, buffer) = (new List<float>(), new float[1 << 16]);
        for (int read; (read = reader.ReadSamples(buffer)) > 0;)
            samples.AddRange(buffer.AsSpan(0, read));
        var count = reader.Channels;
        // Samples arrive interleaved: in stereo, even indices belong to channel 0 and odd ones to
        // channel 1.
        return [.. Enumerable.Range(0, count).Select(channel => samples.Where((_, i) => i % count == channel).ToArray())];
    }
}
