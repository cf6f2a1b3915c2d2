namespace Zorvik.Levels.Staging;

/// <summary>For the puzzles in which the number of the title is a piece.</summary>
static class TitleNumbers
{
    const float Space = 16;

    /// <summary>
    /// Lays the title out anew on the stage, with its number as a label of its own among the language's words.
    /// </summary>
    public static Label TitleNumber(this Stage stage)
    {
        var title = stage.Frame.Title;
        var line = stage.Group("title line");
        line.WorldPosition = title.Node.WorldPosition;
        title.Hide();

        var words = Strings.cur["level_title"].Split("{0}", StringSplitOptions.TrimEntries);
        var number = Piece($"{GameManager.instance.currentLevel}").Named("title number");
        List<Label> pieces = [Piece(words[0]), number, Piece(words[1])];
        pieces.RemoveAll(piece => piece.Text == "");
        if (Strings.curLang == Strings.Language.AR) pieces.Reverse();

        var width = pieces.Sum(piece => piece.TextSize.X + Space) - Space;
        var left = -width / 2;
        foreach (var piece in pieces)
        {
            var own = piece.TextSize.X;
            (piece.Node.X, piece.Node.Width) = (left + own / 2, own + Space);
            left += own + Space;
        }
        line.Scaled(MathF.Min(1, title.Node.Width / width));
        number.Node.BringToFront();
        return number;

        Label Piece(string text) => line.Label(text, size: title.FontSize);
    }
}
