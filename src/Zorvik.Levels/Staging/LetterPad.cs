namespace Zorvik.Levels.Staging;

/// <summary>A keypad of letters: Cyrillic in Russian, Latin in every other language.</summary>
static class LetterPads
{
    /// <summary>The room over it: y from -20 to 490.</summary>
    public static readonly Rect Over = Rect.Between((-500, -20), Stage.Area.Max);

    const string LatinAlphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZ", russianAlphabet = "АБВГДЕЁЖЗИЙКЛМНОПРСТУФХЦЧШЩЪЫЬЭЮЯ";
    const int Rows = 4;
    const float TopRow = -260, RowStep = 130, DisplayRow = -110, Width = 1020, Gap = 14;

    public static bool IsCyrillic => Strings.curLang == Strings.Language.RU;
    public static string Alphabet => IsCyrillic ? russianAlphabet : LatinAlphabet;

    public static Keypad LetterPad(this IHasNode stage)
    {
        var columns = (Alphabet.Length + Rows - 1) / Rows;
        var step = Width / columns;
        return new(
            stage.Display((0, DisplayRow), 580),
            [.. Alphabet.Select(Key)],
            stage.IconKey("clear", Drawn.Ui.Cross, (-400, DisplayRow), (180, 130), Palette.Coral),
            stage.OkKey((400, DisplayRow)));

        Button Key(char letter, int index)
        {
            var (row, column) = Math.DivRem(index, columns);
            var inRow = Math.Min(columns, Alphabet.Length - row * columns);
            Vec at = ((column - (inRow - 1) / 2f) * step, TopRow - row * RowStep);
            return stage.TextKey($"key {letter}", $"{letter}", at, (step - Gap, RowStep - Gap - 6), fontSize: 72);
        }
    }
}

/// <summary>The body of the levels whose answer is typed on a letter pad.</summary>
abstract class LetterLevel(Keypad pad) : KeypadLevel(pad)
{
    /// <summary>The answers on the Latin and on the Cyrillic pad.</summary>
    public required string correctValue_en, correctValue_ru;

    public string correctValue => LetterPads.IsCyrillic ? correctValue_ru : correctValue_en;

    protected override string Answer => correctValue;
    protected override string Typed(string input, int key) => input + LetterPads.Alphabet[key];
}
