/*
 * Holds the game's music as text that an Arrangement can play: for each piece a tempo, a verse and
 * a chorus, the patches for its parts, and one-bar patterns for bass, arpeggio and drums.
 * AudioVerb renders the scores in parallel and names each Ogg file after its score, so names must
 * differ. The text is parsed when a score is rendered, not when this class loads, so a mistake in
 * a melody shows up when the audio command runs. Loudness is evened out afterwards, which means
 * that a piece with busier patterns does not end up louder than the rest.
 */
using static Plinkora.Tools.Instruments;

namespace Plinkora.Tools;

/// <summary>The game's music.</summary>
internal static class Scores
{
    /// <summary>
    /// A section has eight chord names and eight melody bars, and bar n of the melody sounds over
    /// chord n. Each bar has eight symbols, one for an eighth note, with "|" between bars but not
    /// after the last, where it would start a ninth. Spaces and line breaks merely separate
    /// symbols. A bar may open with "-" to hold the note before it, as the second bar of bgm1 does.
    /// The verse is played twice and so is the chorus, so its last bar must lead both into the
    /// chorus and, for the chorus, back into the verse.
    /// </summary>
    public static readonly Score[] All =
    [
        // An easy stroll across the airfield.
        new("bgm_lobby", Tempo: 104,
            new("C Am F G C Am Dm G", """
                E5  -   G5  -   .   E5  D5  C5  | E5  -   -   -   A4  -   .   . |
                A4  C5  F5  -   E5  -   C5  -   | D5  -   -   -   .   .   G4  . |
                E5  -   G5  -   .   G5  A5  G5  | E5  -   C5  -   A4  -   .   C5 |
                D5  -   F5  -   E5  -   D5  C5  | D5  -   -   -   -   -   .   .
                """),
            new("F G Em Am F G C C", """
                A5  -   -   G5  F5  -   A5  -   | G5  -   -   -   D5  -   .   . |
                G5  -   -   F5  E5  -   G5  -   | E5  -   -   -   C5  -   .   . |
                F5  -   E5  F5  A5  -   F5  -   | G5  -   D5  -   B4  -   D5  - |
                C5  -   -   -   E5  -   G5  -   | C5  -   -   -   .   .   .   .
                """))
        {
            // Lead plays the first verse and both choruses; Answer plays the second verse and
            // doubles the last chorus. At tempo 104 a step lasts 0.144 s, so this swing delays
            // each off-beat eighth by 2 * 0.22 * 0.144 = 0.063 s, in all parts alike; a score that
            // sets no Swing plays straight. Figures and beats restart with each bar and need 16
            // characters, as a seventeenth would fall into the next bar. Bass digits count from
            // the chord's first root at or above A1, arpeggio digits from the first at or above
            // E3, so one figure fits all chords.
            Lead = Flute, Answer = Marimba, Pad = Choir, Swing = 0.22,
            Bass = new(RoundBass, "0--...2-0---2-.."), Arpeggio = new(Keys, "..1-..2-..3-..2-"),
            Beat = new("x.......x.....o.", "....o.......o...", "x.o.x.o.x.o.x.o."),
        },

        // Open sea and a following wind.
        new("bgm1", Tempo: 128,
            new("D A Bm G D A G A", """
                F#5 -   A5  F#5 -   D5  -   E5  | -   -   C#5 -   A4  -   .   . |
                D5  -   F#5 D5  -   B4  -   D5  | -   -   B4  -   G4  -   A4  B4 |
                F#5 -   A5  F#5 -   D5  -   E5  | -   -   A5  -   E5  -   C#5 - |
                D5  -   B4  -   G5  -   F#5 -   | E5  -   -   -   -   -   .   .
                """),
            new("G A F#m Bm G A D D", """
                B5  -   -   A5  -   G5  -   .   | A5  -   -   E5  -   -   .   E5 |
                A5  -   -   F#5 -   C#5 -   E5  | D5  -   -   F#5 -   -   .   . |
                G5  -   F#5 G5  -   B5  -   G5  | A5  -   G5  E5  -   C#5 -   E5 |
                D5  -   -   -   F#5 -   A5  -   | D5  -   -   -   .   .   .   .
                """))
        {
            Lead = Marimba, Answer = Flute, Pad = Strings,
            Bass = new(RoundBass, "0--0--2-0--0--2-"), Arpeggio = new(Pluck, "0.2.3.2.4.3.2.3."),
            Beat = new("x...x...x...x...", "...o..x....o..x.", "o.x.o.x.o.x.o.xo"),
        },

        // Cold light over a still forest.
        new("bgm2", Tempo: 112,
            new("Em C G D Em C Am Bm", """
                B4  -   E5  -   G5  -   -   F#5 | E5  -   -   -   -   -   C5  - |
                D5  -   G5  -   B5  -   -   A5  | F#5 -   -   -   -   -   .   . |
                B4  -   E5  -   G5  -   A5  B5  | C6  -   -   B5  G5  -   E5  - |
                A5  -   -   G5  E5  -   C5  E5  | F#5 -   -   -   -   -   .   .
                """),
            new("C D G Em Am D Em Em", """
                G5  -   E5  -   G5  -   C6  -   | A5  -   -   -   F#5 -   D5  - |
                B5  -   A5  -   G5  -   D5  -   | E5  -   -   -   -   -   G5  - |
                A5  -   -   E5  C5  -   E5  -   | F#5 -   -   A5  F#5 -   D5  - |
                E5  -   -   -   B4  -   G5  -   | E5  -   -   -   -   -   .   .
                """))
        {
            Lead = Bell, Answer = Flute, Pad = Choir,
            Bass = new(RoundBass, "0-----0-2-----2-"), Arpeggio = new(Marimba, "0232423202324232"),
            Beat = new("x.....o...x.....", "........x.......", "x.o.o.o.x.o.o.oo"),
        },

        // A chase through the canyon.
        new("bgm3", Tempo: 140,
            new("Am Am F G Am Am F E", """
                A4  .   A4  C5  E5  -   D5  C5  | E5  -   -   A4  -   -   .   . |
                A4  .   A4  C5  F5  -   E5  C5  | D5  -   -   B4  -   -   G4  . |
                A4  .   A4  C5  E5  -   G5  E5  | A5  -   -   E5  -   -   C5  . |
                F5  -   E5  -   C5  -   A4  C5  | B4  -   -   G#4 -   -   .   .
                """),
            new("Dm Am F C Dm Am E E", """
                F5  -   -   -   A5  -   F5  D5  | E5  -   -   -   C5  -   A4  - |
                C5  -   F5  -   A5  -   G5  F5  | G5  -   -   -   E5  -   .   . |
                F5  -   -   -   A5  -   F5  D5  | E5  -   A5  -   E5  -   C5  - |
                B4  -   E5  -   G#5 -   B5  -   | G#5 -   -   -   E5  -   .   .
                """))
        {
            Lead = Reed, Answer = Pluck, Pad = Strings,
            Bass = new(SawBass, "0-0.0-3.0-0.0-2."), Arpeggio = new(Pluck, "3.2.1.2.3.2.4.2."),
            Beat = new("x.....x.x.......", "....x.......x..o", "x.o.x.o.x.o.x.o."),
        },

        // A cheerful march over the fields.
        new("bgm4", Tempo: 120,
            new("F F Bb C F Dm Gm C", """
                C5  -   .   C5  F5  -   A5  -   | G5  F5  E5  F5  C5  -   .   . |
                D5  -   .   D5  F5  -   Bb5 -   | G5  -   E5  -   C5  -   .   . |
                C5  -   .   C5  F5  -   A5  -   | A5  G5  F5  E5  D5  -   F5  - |
                G5  -   D5  -   Bb4 -   D5  -   | C5  -   -   -   .   .   C5  C5
                """),
            new("Bb F Gm Dm Bb F C F", """
                D5  -   -   -   F5  -   -   D5  | C5  -   -   -   A4  -   C5  - |
                Bb4 -   D5  -   G5  -   -   F5  | F5  -   D5  -   A4  -   .   . |
                D5  -   F5  -   Bb5 -   -   A5  | A5  -   F5  -   C5  -   F5  - |
                G5  -   -   A5  G5  -   E5  -   | F5  -   -   -   .   .   .   .
                """))
        {
            Lead = Brass, Answer = Flute, Pad = Choir, Swing = 0.12,
            Bass = new(RoundBass, "0-..2-..0-..2-1-"), Arpeggio = new(Marimba, "..3...4...3...42"),
            Beat = new("x.......x.......", "....x..o..o.x...", "..x...x...x...x."),
        },

        // City lights, after dark.
        new("bgm5", Tempo: 116,
            new("Gm Gm Eb F Gm Gm Cm D", """
                D5  .   F5  G5  -   .   Bb5 G5  | -   -   F5  D5  -   -   .   . |
                Eb5 .   G5  Bb5 -   .   G5  Eb5 | F5  -   -   C5  -   -   .   . |
                D5  .   F5  G5  -   .   Bb5 C6  | Bb5 -   G5  F5  G5  -   .   . |
                G5  -   Eb5 C5  -   .   Eb5 G5  | F#5 -   -   D5  -   -   .   .
                """),
            new("Eb F Dm Gm Cm F Bb D", """
                G5  -   -   Bb5 -   -   G5  -   | A5  -   -   F5  -   -   C5  - |
                D5  -   F5  -   A5  -   F5  -   | G5  -   -   D5  -   -   .   . |
                Eb5 -   -   G5  -   -   C6  -   | A5  -   -   F5  -   G5  A5  - |
                Bb5 -   F5  -   D5  -   F5  -   | F#5 -   A5  -   D5  -   .   .
                """))
        {
            Lead = Keys, Answer = Reed, Pad = Strings,
            Bass = new(SawBass, "0-.3..0.0-.2.23."), Arpeggio = new(Bell, "...3..4....5..4."),
            Beat = new("x...x...x...x...", "....x.......x...", "oox.oox.oox.ooxo"),
        },

        // The squadron's theme.
        new("bgm6", Tempo: 124,
            new("G D Em C G D C D", """
                G4  -   B4  D5  G5  -   -   D5  | F#5 -   -   -   D5  -   A4  - |
                B4  -   E5  F#5 G5  -   -   E5  | E5  -   -   -   C5  -   .   . |
                G4  -   B4  D5  G5  -   -   B5  | A5  -   -   -   F#5 -   D5  - |
                E5  -   G5  -   E5  -   C5  E5  | D5  -   -   -   -   -   .   .
                """),
            new("C G Am Em C D G G", """
                E5  -   E5  G5  -   E5  C5  -   | D5  -   D5  G5  -   D5  B4  - |
                C5  -   E5  -   A5  -   G5  E5  | G5  -   -   -   E5  -   .   . |
                E5  -   E5  G5  -   A5  G5  -   | F#5 -   A5  -   F#5 -   D5  F#5 |
                G5  -   -   -   D5  -   B4  -   | G4  -   -   -   .   .   .   .
                """))
        {
            Lead = Reed, Answer = Bell, Pad = Strings,
            Bass = new(RoundBass, "0-0-0-0-0-0-2-3-"), Arpeggio = new(Pluck, "0.1.2.3.4.3.2.1."),
            Beat = new("x.....o.x.o.....", "....x.......x...", "x.o.x.o.x.o.x.o."),
        },

        // Engines warming up in the hangar.
        new("bgm_fighter_select", Tempo: 134,
            new("Dm Dm Bb C Dm Dm Gm A", """
                D5  -   -   A4  D5  E5  F5  -   | E5  D5  A4  -   -   -   .   . |
                D5  -   -   Bb4 D5  E5  F5  -   | G5  -   E5  -   C5  -   .   . |
                D5  -   -   A4  D5  F5  A5  -   | G5  F5  D5  -   -   -   .   . |
                Bb4 -   D5  -   G5  -   F5  D5  | E5  -   -   -   C#5 -   .   .
                """),
            new("Bb C F Dm Gm Bb A A", """
                F5  -   -   -   -   D5  F5  Bb5 | G5  -   -   -   -   E5  G5  C6 |
                A5  -   -   G5  F5  -   C5  -   | D5  -   -   -   F5  -   A5  - |
                G5  -   -   D5  Bb4 -   D5  G5  | F5  -   -   D5  Bb4 -   D5  F5 |
                E5  -   -   -   A5  -   -   -   | E5  -   C#5 -   A4  -   .   .
                """))
        {
            Lead = Brass, Answer = Keys, Pad = Strings,
            Bass = new(SawBass, "0.000.000.000.2."), Arpeggio = new(Pluck, "3..3..2.3..3..4."),
            Beat = new("x..x..x.x.......", "....x.......x.o.", "x.oox.oox.oox.oo"),
        },
    ];
}
