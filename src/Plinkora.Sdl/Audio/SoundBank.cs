using Microsoft.Extensions.Logging;

namespace Plinkora.Sdl;

/// <summary>Decodes sounds in the background. Effects are kept; music, which is large, is streamed.</summary>
internal sealed class SoundBank(ILogger log) : IDisposable
{
    private readonly Dictionary<string, WholeSound> effects = [];

    public ISound SoundOf(SoundClip clip) => effects.GetValueOrDefault(clip.File) ?? Load(clip.File);

    /// <summary>Waits for the effects being decoded, since SDL frees its converters when it quits.</summary>
    public void Dispose() => Task.WaitAll(effects.Values.Select(effect => effect.Decoding));

    private ISound Load(string file) => file.EndsWith(".ogg", StringComparison.Ordinal)
        ? new StreamedSound(file, decode => DecodeOrSilence(file, decode))
        : effects[file] = new WholeSound(DecodeOrSilence(file, () => WholeSound.DecodeWave(file)));

    private Task<short[]> DecodeOrSilence(string file, Func<short[]> decode) => Task.Run(() =>
    {
        try
        {
            return decode();
        }
        catch (Exception failure)
        {
            // The decoder answers a damaged file with exceptions of many kinds, and none is worth ending a game for.
            log.LogError(failure, "The sound {File} cannot be played.", file);
            return [];
        }
    });
}
