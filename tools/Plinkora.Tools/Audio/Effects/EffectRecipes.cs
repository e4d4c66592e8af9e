/*
 * Describes the game's sound effects as data: each recipe has a file name, a peak level and layers
 * of notes played on patches. AudioVerb walks through All, has each recipe render itself and
 * writes the result as a WAV file under the recipe's name, so names must differ or one file
 * replaces another. Rendering mixes the layers and then scales the sum to the recipe's peak. A
 * layer's gain therefore sets its balance against the other layers, not the final volume, and may
 * exceed 1.
 */
using static Plinkora.Tools.Instruments;

namespace Plinkora.Tools;

/// <summary>The game's sound effects.</summary>
internal static class EffectRecipes
{
    /// <summary>
    /// Built from a plain wave and not from an instrument, so changes to the instruments leave it
    /// alone. Button, popup, finger, brick and power-up effects share it; sound_btn_cancel swaps in
    /// a Bend that starts at 5 instead of -9.
    /// </summary>
    private static readonly Patch Bubble = new(Wave.Sine, new(0.002, 0.035)) { Bend = new(-9, 0, 0.015) };
    /// <summary>
    /// Copies Marimba and replaces the envelope, so the music's Marimba keeps its own, while other
    /// changes to Marimba reach both. Six effects use it, from brick hits to the turn.
    /// </summary>
    private static readonly Patch Knock = Marimba with { Envelope = new(0.001, 0.022, Release: 0.02) };
    /// <summary>
    /// Takes all but its envelope from Bell. Effects that name Bell directly, such as sound_star,
    /// don't follow a change made here.
    /// </summary>
    private static readonly Patch Chime = Bell with { Envelope = new(0.002, 0.09, Release: 0.14) };
    /// <summary>
    /// Serves sound_Bomb and sound_item_whole_atk. Thump itself, which is also the kick drum of the
    /// music, stays as it is.
    /// </summary>
    private static readonly Patch Boom = Thump with { Envelope = new(0.002, 0.2, Release: 0.15), Bend = new(20, -4, 0.06) };
    /// <summary>
    /// Heard in sound_warning alone, so it can be tuned without touching another effect; Reed also
    /// plays melodies in the music.
    /// </summary>
    private static readonly Patch Siren = Reed with { Bend = new(-3, 0, 0.05), Cutoff = 1700 };
    /// <summary>
    /// Both effects that use it set a Bend of their own, so what they take from here is the
    /// envelope.
    /// </summary>
    private static readonly Patch Slide = Flute with { Envelope = new(0.02, 0.4, 0.3, 0.15) };

    /// <summary>
    /// Has to stay below the patches above, because static fields are set in the order of the text
    /// and these recipes read them. Delays are often worked out from another layer's step: in
    /// "clear" the C6 is the ninth symbol, at 8 * 0.11 = 0.88 s, just where the bell and the cymbal
    /// enter. Change such a step and the delay must follow. A recipe with a single layer spells out
    /// EffectLayer, since a lone "new(...)" would be taken for the array of layers itself. Keep
    /// peaks at -1 or below, or the command fails.
    /// </summary>
    public static readonly EffectRecipe[] All =
    [
        // Results and rewards.
        new("clear", -5,
            new(Brass, "G4 C5 E5 G5 - E5 G5 - C6 - - - - -", 0.11),
            new(Brass, "E4 G4 C5 E5 - C5 D5 - G5 - - - - -", 0.11, 0.5),
            new(RoundBass, "C3 - - - - - G2 - C3 - - - - -", 0.11, 0.7),
            new(Bell, "C6 E6 G6 C7 - -", 0.08, 0.35, Delay: 0.88),
            new(Cymbal, "C4", 0.7, 0.4, Delay: 0.88)),
        new("lose", -7,
            new(Keys, "G4 - F#4 - F4 - E4 - - - - -", 0.12),
            new(Keys, "Eb4 - D4 - Db4 - C4 - - - - -", 0.12, 0.7),
            new(Engine with { Bend = new(7, -10, 0.7) }, "A2", 1.1, 0.25)),
        new("sound_star", -8, new(Bell, "G5 D6 G6 - -", 0.05), new(Thump, "G3", 0.15, 0.5), new(Cymbal, "C4", 0.1, 0.2)),
        new("sound_reward", -7, new(Bell, "C5 E5 G5 C6 E6 G6 - C7 - -", 0.06), new(Keys, "C4 - - - G4 - - - - -", 0.06, 0.6)),

        // The interface.
        new("sound_btn_nomal", -11, new EffectLayer(Bubble, "E5 B5 -", 0.035)),
        new("sound_btn_cancel", -12, new EffectLayer(Bubble with { Bend = new(5, 0, 0.015) }, "D5 G4 -", 0.045)),
        new("sound_popup", -13, new(Whoosh(500, 3000, 0.09), "C4", 0.08), new(Bubble, "G5", 0.1, 0.5, Delay: 0.07)),
        new("sound_finger", -14, new(Bubble, "A5", 0.08), new(Chime, "E6", 0.08, 0.3, Delay: 0.03)),
        new("sound_ingame_ui", -11,
            new(Whoosh(300, 2200, 0.2), "C4", 0.2),
            new(Knock, "C4 G4", 0.07, 0.45, Delay: 0.24)),

        // Taking off.
        new("sound_start", -8,
            new(Engine with { Bend = new(-7, 9, 0.6), Cutoff = new(400, 1800, 0.6) }, "A2", 1),
            new(Whoosh(300, 2600, 0.6), "C4", 0.8, 1.4)),
        new("sound_start_1", -8,
            new(Brass, "C5 G5 C6 - - -", 0.07, 0.6),
            new(Engine with { Bend = new(-3, 14, 0.4) }, "C3", 0.6, 0.7),
            new(Whoosh(600, 4000, 0.4), "C4", 0.5)),
        new("sound_plane_change_1", -9,
            new(Engine with { Bend = new(9, -3, 0.35) }, "C3", 0.4),
            new(Whoosh(3000, 400, 0.35), "C4", 0.3, 1.6)),
        new("sound_plane_change_2", -8,
            new(Knock, "C4 C4", 0.06),
            new(Bell, "D5 A5 D6 F#6 A6 - -", 0.055, 0.6, Delay: 0.12),
            new(Thump, "D2", 0.3, 0.8, Delay: 0.12)),

        // The volley: these are heard many times a second.
        new("sound_airplane_shoot", -20, new(Zap with { Envelope = new(0.001, 0.02) }, "A4", 0.05), new(Thump, "A2", 0.04, 0.6)),
        new("sound_bricks_hit_01", -18, new(Knock, "E6", 0.05), new(Tick, "C4", 0.03, 0.4)),
        new("sound_bricks_hit_02", -13,
            new(Bubble, "C5", 0.08),
            new(Chime, "G6 C7", 0.03, 0.3, Delay: 0.01),
            new(Rattle, "C4", 0.1, 0.9)),
        new("sound_bricks_hit_03", -17, new(Knock, "G5", 0.06), new(Knock, "G4", 0.05, 0.4)),
        new("sound_Item_X", -17, new EffectLayer(Zap, "E5", 0.12)),
        new("sound_p_up", -12, new EffectLayer(Chime, "C6 G6 -", 0.055)),
        new("sound_Block_X", -9,
            new(Zap with { Envelope = new(0.002, 0.11) }, "E3", 0.28, 0.6),
            new(Blast, "C4", 0.2),
            new(Thump, "C2", 0.2)),
        new("sound_Bomb", -6, new(Blast, "C4", 0.5, 1.6), new(Boom, "A1", 0.5), new(Rattle, ". D4 . E4 F4", 0.05, 0.3)),

        // The turn.
        new("sound_bricks_turn", -14, new(Thump, "E2 - B1 - -", 0.045), new(Knock, "E4 . B3", 0.045, 0.5)),
        new("sound_warning", -12, new(Siren, "A4 - F4 - . A4 - F4 -", 0.085), new(RoundBass, "D3 - - . . D3 - - .", 0.085, 0.4)),
        new("sound_brick_missileplus", -10, new(Pluck, "E5 G#5 B5 E6 - -", 0.05), new(Chime, "B6", 0.15, 0.3, Delay: 0.15)),

        // Power-ups.
        new("sound_item_1line_up", -9,
            new(Slide with { Bend = new(-12, 7, 0.25) }, "C5", 0.45),
            new(Knock, "C4 E4 G4 C5 E5 G5", 0.075, 0.7)),
        new("sound_item_missileplus", -8,
            new(Bubble, "C5 E5 G5 D5 F#5 A5 E5 G#5 B5", 0.05),
            new(Bell, "E6 - - -", 0.08, 0.7, Delay: 0.45)),
        new("sound_item_final_line", -6,
            new(Whoosh(4000, 900, 0.25), "C4", 0.2, 1.2),
            new(Blast, "C4 D4 E4 F4 - -", 0.11, 1.2, Delay: 0.15),
            new(Thump, "C2 B1 A1 G1 -", 0.11, 0.8, Delay: 0.15)),
        new("sound_item_turncancel", -10,
            new(Slide with { Bend = new(12, -5, 0.2), Flutter = 16 }, "G4", 0.4),
            new(Chime, "G6 E6 C6 G5 -", 0.07, 0.4)),
        new("sound_item_whole_atk", -5,
            new(Rattle with { Cutoff = 3600 }, "C4 D4 . E4 F4", 0.03, 1.4),
            new(Zap, "A5 . E5", 0.04, 0.4),
            new(Blast with { Envelope = new(0.01, 0.45, Release: 0.4), Flutter = 11 }, "C4", 1, 2.2, Delay: 0.08),
            new(Boom, "F1", 0.7, 0.8, Delay: 0.08)),
    ];
}
