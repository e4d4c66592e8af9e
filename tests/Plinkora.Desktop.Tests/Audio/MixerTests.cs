/*
 * Checks how sounds are mixed, streamed and decoded, without an audio device. Most tests make a
 * short wave with SourceOf, which stores its samples under a clip name; the mixer's loader looks
 * them up there, and Hear mixes the next frames and returns them. Each call of Hear moves the
 * mixer on, so the order and the sizes of the calls are part of what a test says. The last two
 * tests read real sound files through the streaming and decoding classes instead.
 */
using Microsoft.Extensions.Logging.Abstractions;
using NVorbis;

namespace Plinkora.Desktop.Tests;

public sealed class MixerTests
{
    /// <summary>
    /// Holds tasks and not samples, so that a test can leave a sound undecoded for as long as it
    /// likes.
    /// </summary>
    private readonly Dictionary<string, Task<short[]>> sounds = [];
    private readonly Mixer mixer;
    private readonly World world;

    public MixerTests()
    {
        mixer = new Mixer(clip => new WholeSound(sounds[clip.Name]));
        world = new World(new WorldSetup { Speaker = mixer });
    }

    [Fact]
    public void ASoundBeginsAfterItsDelayAtItsVolumeAndEnds()
    {
        var source = SourceOf([0.5f, 0.25f]);
        source.Volume = 0.5f;
        // Three frames of delay: two pass in the first Hear and one in the second. The samples
        // then come at half volume, 0.5 as 0.25 and 0.25 as 0.125.
        source.Play(delay: 3f / Mixer.SampleRate);

        Assert.Equal([0, 0], Hear(2));
        Assert.True(source.IsPlaying);
        Assert.Equal([0, 0.25f, 0.125f, 0], Hear(4));
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void ALoopWaitsForItsSamplesAndThenRepeatsWithoutAGap()
    {
        var source = SourceOf([0.1f, 0.2f, 0.3f]);
        var (samples, decoding) = (sounds[source.Clip!.Name], new TaskCompletionSource<short[]>());
        // Has to happen before Play, so that the mixer meets a task that is not done yet.
        sounds[source.Clip.Name] = decoding.Task;
        source.Loops = true;
        source.Play();

        Assert.Equal([0, 0], Hear(2));
        decoding.SetFromTask(samples);
        // The two silent frames have used up no samples, so the wave starts at 0.1. The two calls
        // cover a wrap at the border between them and another inside the second.
        Assert.Equal([0.1f, 0.2f, 0.3f, 0.1f, 0.2f, 0.3f, 0.1f, 0.2f], Hear(3).Concat(Hear(5)));
    }

    [Fact]
    public void TurningDownAndStoppingMakeNoClick()
    {
        // One repeated sample is a constant level, so any change that is heard comes from the
        // volume.
        var source = SourceOf([0.6f]);
        source.Loops = true;
        source.Play();
        var heard = Hear(10).ToList();
        source.Volume = 0.5f;
        heard.AddRange(Hear(500));
        Assert.Equal(0.3f, heard[^1]);
        source.Stop();
        heard.AddRange(Hear(500));

        Assert.Equal(0, heard[^1]);
        // The level may fall by at most 0.01 from frame to frame and may not rise, so the step
        // from 0.6 to 0.3 is spread over 30 frames or more.
        Assert.All(heard.Zip(heard.Skip(1)), step => Assert.InRange(step.First - step.Second, 0, 0.01));
    }

    [Fact]
    public void ManySoundsAddUpWithoutClipping()
    {
        for (var i = 0; i < 4; i++)
            SourceOf([0.1f, 0.25f, 0.3f, -0.9f]).Play();

        var heard = Hear(4);

        // The plain sums are 0.4, 1.0, 1.2 and -3.6. The quiet one must come through unchanged,
        // while the loud ones must stay within range and 1.0 must still be quieter than 1.2.
        Assert.Equal(0.4f, heard[0]);
        Assert.True(heard[1] < heard[2] && heard[2] < 1 && heard[3] >= -1);
    }

    [Fact]
    public void StreamedMusicLoopsWithEverySampleOfItsFile()
    {
        var source = world.Root.Add(new AudioSource { Loops = true });
        var file = world.Resources.FindSound("Audio/bgm/bgm_fighter_select")!.File;
        using var reader = new VorbisReader(file);
        var expected = new float[reader.TotalSamples * Mixer.Channels];
        Assert.Equal(expected.Length, reader.ReadSamples(expected, 0, expected.Length));
        // One second longer than the file, so that the music has to wrap.
        var heard = new float[expected.Length + Mixer.SampleRate * Mixer.Channels];

        // Decodes on the spot, so no silence from waiting gets in between the samples.
        var voice = new Voice(source, new StreamedSound(file, decode => Task.FromResult(decode())), delay: 0);

        Assert.True(voice.AddTo(heard));
        Assert.DoesNotContain(heard.Index(), at => Math.Abs(at.Item - expected[at.Index % expected.Length]) > 1e-4);
        // Left and right alternate, so samples two apart are neighbours in one channel. The jump
        // from the last left sample to the first must be no steeper than those near the file's
        // start.
        var steepest = Enumerable.Range(2, 4000).Max(i => Math.Abs(expected[i] - expected[i - 2]));
        Assert.InRange(Math.Abs(expected[0] - expected[^2]), 0, steepest);
    }

    [Theory]
    [InlineData("Audio/sound_start", true)]
    [InlineData("Audio/bgm/bgm1", true)]
    [InlineData("damaged.wav", false)]
    [InlineData("damaged.ogg", false)]
    public void ShippedSoundsDecodeAndOneThatCannotBeReadIsSilent(string path, bool isAudible)
    {
        using var bank = new SoundBank(NullLogger.Instance);
        var sound = bank.SoundOf(world.Resources.FindSound(path) ?? new SoundClip(path, path));

        // Stretch gives null until decoding is done. A file that cannot be read must end the wait
        // too, with samples that are silent.
        short[]? first = null;
        Assert.True(SpinWait.SpinUntil(() => (first = sound.Stretch(0)) is not null, ChildProcess.Patience));

        Assert.Equal(isAudible, first!.Any(sample => sample > 100));
    }

    private AudioSource SourceOf(float[] wave)
    {
        var name = $"sound {sounds.Count}";
        // Scales to 16 bits and repeats each sample for both channels. Hear rounds to three
        // places, which hides the loss: 0.25 becomes 8191, a little under a quarter.
        short[] stereo = [.. wave.SelectMany(sample => Enumerable.Repeat((short)(sample * short.MaxValue), Mixer.Channels))];
        sounds[name] = Task.FromResult(stereo);
        return world.Root.Add(new Node(name)).Add(new AudioSource { Clip = new SoundClip(name, "") });
    }

    /// <summary>The left channel, to three places.</summary>
    private float[] Hear(int frames)
    {
        var output = new float[frames * Mixer.Channels];
        mixer.Mix(output);
        return [.. output.Chunk(Mixer.Channels).Select(frame => MathF.Round(frame[0], 3))];
    }
}
