using Microsoft.Extensions.Logging;

namespace Plinkora.Sdl;

/// <summary>Decodes sounds in the background. Effects are kept; of the music, which is large, only the latest track.</summary>
internal sealed class SoundBank(ILogger log)
{
    private readonly Dictionary<string, Task<short[]>> sounds = [];
    private string latestMusic = "";

    public Task<short[]> SamplesOf(SoundClip clip) => sounds.GetValueOrDefault(clip.File) ?? Load(clip.File);

    private Task<short[]> Load(string file)
    {
        if (SoundFile.IsMusic(file))
        {
            sounds.Remove(latestMusic);
            latestMusic = file;
        }
        return sounds[file] = Task.Run(() => DecodeOrSilence(file));
    }

    private short[] DecodeOrSilence(string file)
    {
        try
        {
            return SoundFile.Decode(file);
        }
        catch (Exception failure)
        {
            // The decoder answers a damaged file with exceptions of many kinds, and none is worth ending a game for.
            log.LogError(failure, "The sound {File} cannot be played.", file);
            return [];
        }
    }
}
