namespace Plinkora.App;

/// <summary>Two looping sources, so that one track fades in while the other fades out, on game time.</summary>
internal sealed class MusicPlayer : Component
{
    private const float BGM_FADE_DURATION = 0.3f;

    private AudioSource previous = new() { Loops = true };

    public AudioSource Current { get; private set; } = new() { Loops = true };

    public void Change(SoundClip clip, bool audible)
    {
        StopSequences();
        (Current, previous) = (previous, Current);
        Current.Clip = clip;
        Current.Volume = audible ? 0 : 1;
        if (!audible)
            return;
        Current.Play();
        Run(Fade(leaving: previous, arriving: Current));
    }

    public void FadeOut()
    {
        if (Current.IsPlaying)
            Run(Fade(leaving: Current, arriving: null));
    }

    public void Silence()
    {
        Current.Stop();
        previous.Stop();
    }

    protected override void OnCreated() => Node.With(Current, previous);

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
