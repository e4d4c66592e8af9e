using Microsoft.Extensions.Logging.Abstractions;

namespace Plinkora.Desktop.Tests;

public sealed class MixerTests
{
    private readonly Dictionary<string, Task<short[]>> sounds = [];
    private readonly Mixer mixer;
    private readonly World world;

    public MixerTests()
    {
        mixer = new Mixer(clip => sounds[clip.Name]);
        world = new World(new WorldSetup { Speaker = mixer });
    }

    [Fact]
    public void ASoundBeginsAfterItsDelayAtItsVolumeAndEnds()
    {
        var source = SourceOf([0.5f, 0.25f]);
        source.Volume = 0.5f;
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
        sounds[source.Clip.Name] = decoding.Task;
        source.Loops = true;
        source.Play();

        Assert.Equal([0, 0], Hear(2));
        decoding.SetFromTask(samples);
        Assert.Equal([0.1f, 0.2f, 0.3f, 0.1f, 0.2f, 0.3f, 0.1f, 0.2f], Hear(3).Concat(Hear(5)));
    }

    [Fact]
    public void TurningDownAndStoppingMakeNoClick()
    {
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
        Assert.All(heard.Zip(heard.Skip(1)), step => Assert.InRange(step.First - step.Second, 0, 0.01));
    }

    [Fact]
    public void ManySoundsAddUpWithoutClipping()
    {
        for (var i = 0; i < 4; i++)
            SourceOf([0.1f, 0.25f, 0.3f, -0.9f]).Play();

        var heard = Hear(4);

        Assert.Equal(0.4f, heard[0]);
        Assert.True(heard[1] < heard[2] && heard[2] < 1 && heard[3] >= -1);
    }

    [Fact]
    public async Task ShippedSoundsDecodeMusicMeetsItsOwnStartAndADamagedFileIsSilent()
    {
        var bank = new SoundBank(NullLogger.Instance);
        var effect = Directory.EnumerateFiles(ResourceFolder.Shipped.Root, "*.wav", SearchOption.AllDirectories).Order().First();

        var blip = await bank.SamplesOf(new SoundClip("effect", effect));
        var music = await bank.SamplesOf(world.Resources.FindSound("Audio/bgm/bgm1")!);

        Assert.Contains(blip, sample => sample > 1000);
        Assert.InRange(music.Length / Mixer.Channels / Mixer.SampleRate, 30, 120);
        var steepest = Enumerable.Range(2, 4000).Max(i => Math.Abs(music[i] - music[i - 2]));
        Assert.InRange(Math.Abs(music[0] - music[^2]), 0, steepest);
        Assert.Empty(await bank.SamplesOf(new SoundClip("damaged", typeof(Mixer).Assembly.Location)));
    }

    private AudioSource SourceOf(float[] wave)
    {
        var name = $"sound {sounds.Count}";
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
