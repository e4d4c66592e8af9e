namespace Plinkora.Tools;

/// <summary>A major or minor triad.</summary>
internal readonly record struct Chord(int Root, bool Minor)
{
    /// <summary>Reads a name such as "Bb" or "F#m".</summary>
    public static Chord Named(string name) => new(Notation.Pitch(name.TrimEnd('m') + "4") % 12, name.EndsWith('m'));

    /// <summary>Counts up from the first root above a pitch: 0 is that root, 1 the third, 2 the fifth, 3 the octave.</summary>
    public int Tone(int index, int lowest) =>
        Above(Root, lowest) + index / 3 * 12 + (index % 3) switch { 0 => 0, 1 => Minor ? 3 : 4, _ => 7 };

    /// <summary>The inversion within the octave above a pitch, so that the voices move little from chord to chord.</summary>
    public int[] Voicing(int lowest) => [Above(Root, lowest), Above(Tone(1, 0), lowest), Above(Tone(2, 0), lowest)];

    private static int Above(int pitch, int lowest) => lowest + ((pitch - lowest) % 12 + 12) % 12;
}
