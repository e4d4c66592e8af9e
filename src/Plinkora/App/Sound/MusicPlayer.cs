namespace Plinkora.App;

/// <summary>Two looping sources, so that one track fades in while the other fades out, on game time.</summary>
internal sealed class MusicPlayer : Component
{
    private const float BGM_FADE_DURATION = 0.3f;

    /// <summary>The current track's source, then the previous one's.</summary>
    private readonly AudioSource[] musics = [new() { Loops = true }, new() { Loops = true }];

    public AudioSource Current => musics[0];

    public void Change(SoundClip clip, bool audible)
    {
        StopSequences();
        Array.Reverse(musics);
        Current.Clip = clip;
        Current.Volume = audible ? 0 : 1;
        if (!audible)
            return;
        Current.Play();
        Run(Fade(leaving: musics[1], arriving: Current));
    }

    public void FadeOut()
    {
        if (Current.IsPlaying)
            Run(Fade(leaving: Current, arriving: null));
    }

    public void Silence()
    {
        foreach (var source in musics)
            source.Stop();
    }

    protected override void OnCreated() => Node.With(musics);

    private IEnumerable<Wait> Fade(AudioSource leaving, AudioSource? arriving)
    {
        for (var time = 0f; time < BGM_FADE_DURATION; time += World.Clock.Delta)
        {
            arriving?.Volume = time / BGM_FADE_DURATION;
            leaving.Volume = 1 - time / BGM_FADE_DURATION;
            yield return Wait.Frame;
        }
        arriving?.Volume = 1;
        leaving.Stop();

        // Switching the music on restarts a track that has faded out, and it has to be heard.
        leaving.Volume = 1;
    }
}
