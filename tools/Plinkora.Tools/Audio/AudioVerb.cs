/*
 * Renders each effect recipe to a WAV file and each score to an Ogg file, and fails the command
 * when the results break a limit. Run writes the effects one after another, then the tracks in
 * parallel, and gathers the measurements that WriteEffect and WriteTrack return. Master does the
 * work for a track: it arranges, levels, encodes, decodes and measures it. The files are written
 * before the limits are checked, so a run that returns 1 still leaves its output behind.
 */
using System.CommandLine;
using NWaves.Utils;

namespace Plinkora.Tools;

/// <summary>Makes every sound and measures what it wrote.</summary>
internal static class AudioVerb
{
    /// <summary>In LUFS: low enough to leave the effects room above the music.</summary>
    private const double MusicLoudness = -23;

    private const double HighestPeak = -1;
    /// <summary>
    /// In seconds. A loop lasts 4 * 128 * 15 / tempo, so tempo 140 gives 54.9 s and a tempo above
    /// 256 would fail.
    /// </summary>
    private const double ShortestTrack = 30;
    private const double WidestLoudnessSpread = 2;

    public static Command Create()
    {
        var command = new Command("audio", "Synthesises the effects and the music into resources/Audio.");
        command.SetAction(_ => Run(Path.Combine(ResourceFolder.Shipped.Root, "Audio")));
        return command;
    }

    /// <summary>The Ogg file of a score, and how its decoded sound measures.</summary>
    private static Track Master(Score score)
    {
        var mix = new Arrangement(score).Render();
        // Changes the level by the decibels that are missing: a mix at -18 LUFS needs -5 dB, a
        // factor of about 0.56. Peaks are not limited here, so a mix with sharp peaks can still
        // exceed HighestPeak.
        var gain = (float)Scale.FromDecibel(MusicLoudness - Meter.Loudness(mix));
        var bytes = SoundFiles.Ogg([.. mix.Select(channel => Array.ConvertAll(channel, sample => sample * gain))]);
        // Measures the decoded file and not the mix, because lossy encoding can shift peaks,
        // loudness, length and the seam.
        var heard = SoundFiles.ReadOgg(bytes);
        var seconds = (double)heard[0].Length / Synthesiser.Rate;
        return new(bytes, seconds, Meter.Peak(heard), Meter.Loudness(heard), Meter.Seam(heard), mix[0].Length - heard[0].Length);
    }

    private static int Run(string folder)
    {
        // Creates the parent folder as well, which WriteEffect needs, so this has to come first.
        var musicFolder = Directory.CreateDirectory(Path.Combine(folder, "bgm")).FullName;
        var effectPeaks = EffectRecipes.All.Select(effect => WriteEffect(effect, folder)).ToList();
        // Scores run on several threads: each gets its own Arrangement and file, and the printed
        // lines come in no fixed order.
        var tracks = Scores.All.AsParallel().Select(score => WriteTrack(score, musicFolder)).ToList();

        var peak = Math.Max(effectPeaks.Max(), tracks.Max(track => track.Peak));
        var spread = tracks.Max(track => track.Loudness) - tracks.Min(track => track.Loudness);
        var shortest = tracks.Min(track => track.Seconds);
        var seamless = tracks.Count(track => track.IsSeamless);
        Console.WriteLine($"{effectPeaks.Count} effects and {tracks.Count} tracks, {seamless} of them seamless");
        Console.WriteLine($"highest peak {peak:F1} dB, shortest track {shortest:F1} s, loudness within {spread:F2} dB");
        var passed = peak <= HighestPeak && spread <= WidestLoudnessSpread && shortest >= ShortestTrack;
        return passed && seamless == tracks.Count ? 0 : 1;
    }

    private static double WriteEffect(EffectRecipe effect, string folder)
    {
        var samples = effect.Render();
        File.WriteAllBytes(Path.Combine(folder, effect.Name + ".wav"), SoundFiles.Wav(samples));
        var peak = Meter.Peak([samples]);
        Console.WriteLine($"{effect.Name,-24} {(double)samples.Length / Synthesiser.Rate,5:F2} s  peak {peak,5:F1} dB");
        return peak;
    }

    private static Track WriteTrack(Score score, string folder)
    {
        var track = Master(score);
        File.WriteAllBytes(Path.Combine(folder, score.Name + ".ogg"), track.Bytes);
        Console.WriteLine(
            $"{score.Name,-24} {track.Seconds,5:F1} s  peak {track.Peak,5:F1} dB  {track.Loudness:F1} LUFS  " +
            $"seam {track.Seam:F2}  {track.LostSamples} samples lost");
        return track;
    }

    private sealed record Track(byte[] Bytes, double Seconds, double Peak, double Loudness, double Seam, int LostSamples)
    {
        /// <summary>
        /// A decoded track that is longer than its mix fails too, since LostSamples is then
        /// negative.
        /// </summary>
        public bool IsSeamless => Seam <= 1 && LostSamples == 0;
    }
}
