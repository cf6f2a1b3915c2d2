/*
 * Turns music written as text, one chord and one melody string per bar, into a looping waveform.
 * Play joins one part's bars into a single score, which Notes reads at one eighth per token.
 * Compose mixes both parts and folds the last notes' ringing onto the start.
 */
using static Zorvik.Game.Art.Synth;

namespace Zorvik.Game.Art;

/// <summary>The background music: a plucked tune over broken chords, a minute long.</summary>
static class Tune
{
    const double Eighth = .3125;

    const string C = "C3 . G3 E4 . G3 C4 .", Dm = "D3 . A3 F4 . A3 D4 .", Em = "E3 . B3 G4 . B3 E4 .";
    const string F = "F2 . F3 C4 . F3 A3 .", G = "G2 . G3 D4 . G3 B3 .", Am = "A2 . E3 C4 . E3 A3 .";

    /// <summary>
    /// Each string needs eight tokens, dots included; one more or fewer shifts that part's later
    /// bars against the other part.
    /// </summary>
    static readonly (string Chord, string Melody)[] Bars =
    [
        (C, "E5 . G5 E5 . . C5 D5"), (Am, "E5 . . . A4 . . ."), (F, "A4 . C5 A4 . . F5 E5"), (G, "D5 . . . . . . ."),
        (C, "E5 . G5 E5 . . C5 D5"), (Em, "E5 . B4 . G5 . . ."), (Dm, "F5 . E5 D5 . . A4 C5"), (G, "B4 . D5 . . . . ."),

        (F, "A5 . . G5 F5 . C5 ."), (Em, "G5 . . E5 B4 . . ."), (Dm, "F5 . . E5 D5 . A4 ."), (C, "E5 . . . . . G4 ."),
        (F, "A4 C5 F5 . A5 . G5 F5"), (Am, "E5 . C5 . A4 . . ."), (Dm, "D5 . F5 . A4 . C5 ."), (G, "D5 . . . . . . ."),

        (C, "E5 . G5 E5 . . C5 D5"), (Am, "E5 . . . A4 . . ."), (F, "A4 . C5 A4 . . F5 E5"), (G, "D5 . . . G5 . . ."),
        (Am, "E5 . A5 E5 . . C5 D5"), (F, "C5 . A4 . F5 . . ."), (G, "D5 . E5 D5 . . G4 B4"), (C, "C5 . . . . . . ."),
    ];

    public static Waveform Compose()
    {
        var melody = Play(bar => bar.Melody, hertz => Pluck(1.8, hertz).Echo(Eighth, .15));
        // The split falls between E3 (about 165 Hz) and F3 (about 175 Hz): lower notes ring longer
        // and at twice the gain.
        var chords = Play(bar => bar.Chord, hertz => hertz < 170 ? Pluck(3, hertz) * .7 : Pluck(1.8, hertz) * .35);
        // 24 bars * 8 * .3125 s = 60 s.
        return (melody + chords).Loop(Bars.Length * 8 * Eighth);
    }

    static Waveform Play(Func<(string Chord, string Melody), string> part, Func<double, Waveform> instrument) =>
        Notes(string.Join(' ', Bars.Select(part)), Eighth, instrument);
}
