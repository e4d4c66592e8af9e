namespace Plinkora.Tools;

/// <summary>Eight bars of a piece.</summary>
/// <param name="Chords">One to a bar.</param>
/// <param name="Melody">Eight notes to a bar, the bars set apart by "|".</param>
internal sealed record Section(string Chords, string Melody);

/// <summary>An accompaniment: one bar of sixteenths whose digits are tones of the bar's chord.</summary>
internal sealed record Figure(Patch Patch, string Steps);

/// <summary>One bar of sixteenths for each drum: "x" is a stroke and "o" a light one.</summary>
internal sealed record Beat(string Kick, string Snare, string Hat);

/// <summary>A piece of music, before it is arranged.</summary>
internal sealed record Score(string Name, int Tempo, Section Verse, Section Chorus)
{
    public required Patch Lead { get; init; }

    /// <summary>Takes the verse over the second time, and doubles the last chorus an octave higher.</summary>
    public required Patch Answer { get; init; }

    public required Patch Pad { get; init; }
    public required Figure Bass { get; init; }
    public required Figure Arpeggio { get; init; }
    public required Beat Beat { get; init; }

    /// <summary>The share of an eighth by which every second one comes late.</summary>
    public double Swing { get; init; }
}
