using NWaves.Utils;

namespace Plinkora.Tools;

/// <summary>Reads lines of music written on a grid, in which "-" holds the last symbol and "." is a rest.</summary>
internal static class Notation
{
    /// <summary>Symbols set apart by spaces: "C5 - E5 .".</summary>
    public static string[] Words(string line) => line.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>One character to a step: "0-.2".</summary>
    public static string[] Characters(string line) => [.. line.Select(character => character.ToString())];

    public static IEnumerable<(string Symbol, int Step, int Length)> Events(string[] steps) =>
        from step in Enumerable.Range(0, steps.Length)
        where steps[step] is not ("-" or ".")
        select (steps[step], step, 1 + steps.Skip(step + 1).TakeWhile(next => next == "-").Count());

    /// <summary>The MIDI number of a note such as "F#4" or "Bb5".</summary>
    public static int Pitch(string note)
    {
        var accidental = note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        return Scale.FreqToPitch(Scale.NoteToFreq(note[..1], note[^1] - '0')) + accidental;
    }
}
