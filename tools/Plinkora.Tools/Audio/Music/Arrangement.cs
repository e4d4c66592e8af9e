/*
 * Turns a score into the channels of a looping track, on a grid of sixteenth steps. Render goes
 * through the sections and hands each to PlayMelody, and each bar to PlayHarmony and PlayDrums;
 * all of them end in Play, which synthesises a note, or takes it from the cache, and adds it to
 * the loop at its time. The loop and the cache belong to one score, so each score needs an
 * instance of its own, and Render is meant to run once on it.
 */
using static Plinkora.Tools.Instruments;

namespace Plinkora.Tools;

/// <summary>Plays a score as a loop of four sections: verse, chorus, a quiet verse and a full chorus.</summary>
internal sealed class Arrangement(Score score)
{
    private const int StepsPerBar = 16;
    private const int BarsPerSection = 8;
    private const int StepsPerSection = StepsPerBar * BarsPerSection;
    private const int Sections = 4;
    /// <summary>
    /// Replaces the score's snare in the last bar of a section; like the beats it needs 16
    /// characters.
    /// </summary>
    private const string Fill = "....x.....o.xoxx";

    private static readonly Channel LeadChannel = new(Gain: 0.42, Pan: 0, Room: 0.3);
    private static readonly Channel EchoChannel = new(0.09, 0.7, 0.5);
    private static readonly Channel DoubleChannel = new(0.14, -0.3, 0.5);
    private static readonly Channel BassChannel = new(0.42, 0, 0);
    private static readonly Channel ArpeggioChannel = new(0.17, -0.45, 0.4);
    private static readonly Channel PadChannel = new(0.085, 0, 0.5);
    private static readonly Channel KickChannel = new(0.7, 0, 0);
    private static readonly Channel SnareChannel = new(0.55, 0.1, 0.25);
    private static readonly Channel HatChannel = new(0.24, 0.4, 0.1);

    /// <summary>
    /// A step is a quarter of a beat, hence 15 / tempo seconds: at tempo 120 it lasts 0.125 s and
    /// the 512 steps 64 s.
    /// </summary>
    private readonly Loop loop = new(Synthesiser.SamplesIn(Sections * StepsPerSection * 15.0 / score.Tempo));
    /// <summary>
    /// The key leaves out the channel, because gain, pan and room are applied as the samples join
    /// the loop. Echoes and repeated strokes thus reuse one rendering.
    /// </summary>
    private readonly Dictionary<(Patch, int, int), float[]> notes = [];

    public float[][] Render()
    {
        for (var index = 0; index < Sections; index++)
        {
            var (start, isChorus, isQuiet) = (index * StepsPerSection, index % 2 == 1, index == 2);
            var section = isChorus ? score.Chorus : score.Verse;
            PlayMelody(section, start, isQuiet ? score.Answer : score.Lead, doubled: index == Sections - 1);
            // A section needs eight chord names: the fill waits for bar 7, and a ninth chord would
            // sound in the next section.
            foreach (var (bar, chord) in Notation.Words(section.Chords).Select(Chord.Named).Index())
            {
                PlayHarmony(chord, start + bar * StepsPerBar, withArpeggio: index > 0);
                PlayDrums(start + bar * StepsPerBar, isQuiet, withFill: bar == BarsPerSection - 1);
            }
            if (isChorus)
                Play(Cymbal, 0, start, StepsPerBar, HatChannel with { Pan = -0.3 });
        }
        return loop.MixDown();
    }

    private void PlayMelody(Section section, int start, Patch patch, bool doubled)
    {
        var bars = section.Melody.Split('|').Select(Notation.Words).ToList();
        // A missing or extra symbol would shift the rest of the melody against its chords, so it
        // stops the run.
        if (bars.Count != BarsPerSection || bars.Any(bar => bar.Length != StepsPerBar / 2))
            throw new FormatException($"A melody of {score.Name} is not eight bars of eight notes.");
        // The bars are joined first so that a note can be held over a bar line, as in the first
        // two bars of bgm1.
        foreach (var (note, eighth, eighths) in Notation.Events([.. bars.SelectMany(bar => bar)]))
        {
            var (pitch, step, length) = (Notation.Pitch(note), start + eighth * 2, eighths * 2);
            Play(patch, pitch, step, length, LeadChannel);
            // The echo is the same note four steps, or one beat, later.
            Play(patch, pitch, step + 4, length, EchoChannel);
            if (doubled)
                Play(score.Answer, pitch + 12, step, length, DoubleChannel);
        }
    }

    private void PlayHarmony(Chord chord, int start, bool withArpeggio)
    {
        // Voices 0, 1 and 2 get pans of -0.7, 0 and 0.7, so the root, third and fifth keep their
        // places whatever the inversion.
        foreach (var (voice, pitch) in chord.Voicing(Notation.Pitch("G3")).Index())
            Play(score.Pad, pitch, start, StepsPerBar, PadChannel with { Pan = (voice - 1) * 0.7 });
        PlayFigure(score.Bass, chord, Notation.Pitch("A1"), start, BassChannel);
        if (withArpeggio)
            PlayFigure(score.Arpeggio, chord, Notation.Pitch("E3"), start, ArpeggioChannel);
    }

    private void PlayFigure(Figure figure, Chord chord, int lowest, int start, Channel channel)
    {
        // The digit becomes a chord tone: 4 is the third an octave up, 12 + 4 = 16 semitones above
        // the root of a major chord.
        foreach (var (tone, step, length) in Notation.Events(Notation.Characters(figure.Steps)))
            Play(figure.Patch, chord.Tone(tone[0] - '0', lowest), start + step, length, channel);
    }

    private void PlayDrums(int start, bool quiet, bool withFill)
    {
        Strike(Thump, "G1", score.Beat.Kick, start, KickChannel);
        Strike(Tick, "C4", score.Beat.Hat, start, HatChannel);
        // The quiet verse keeps kick and hat, but its last bar still gets the fill that leads into
        // the chorus.
        if (quiet && !withFill)
            return;
        var snare = withFill ? Fill : score.Beat.Snare;
        Strike(Rattle, "C4", snare, start, SnareChannel);
        Strike(Thump with { Envelope = new(0.001, 0.03) }, "F3", snare, start, SnareChannel with { Gain = 0.2 });
    }

    private void Strike(Patch drum, string note, string strokes, int start, Channel channel)
    {
        // A stroke other than "x" sounds at half the gain.
        foreach (var (stroke, step, _) in Notation.Events(Notation.Characters(strokes)))
            Play(drum, Notation.Pitch(note), start + step, 3, stroke == "x" ? channel : channel with { Gain = channel.Gain / 2 });
    }

    private void Play(Patch patch, int pitch, int step, int length, Channel channel)
    {
        var stepSeconds = 15.0 / score.Tempo;
        // Ends the note a quarter of a step early, so that repeated notes stay apart: two steps at
        // tempo 120 sound for 1.75 * 0.125 = 0.22 s.
        if (!notes.TryGetValue((patch, pitch, length), out var samples))
            notes[(patch, pitch, length)] = samples = Synthesiser.Play(patch, pitch, (length - 0.25) * stepSeconds);
        // Steps 0 to 3 of a beat come 0, 1, 2 and 1 times Swing late. With 0.22 the off-beat
        // eighth is 0.44 steps late and the sixteenths around it 0.22, which keeps them evenly
        // spaced.
        var late = (2 - Math.Abs(step % 4 - 2)) * score.Swing;
        loop.Add(samples, Synthesiser.SamplesIn((step + late) * stepSeconds), channel.Gain, channel.Pan, channel.Room);
    }

    private readonly record struct Channel(double Gain, double Pan, double Room);
}
