using System.Text.RegularExpressions;
using SkiaSharp;
using Topten.RichTextKit;

namespace Zorvik.Engine.Text;

/// <summary>All that decides how a text is laid out.</summary>
readonly record struct TextRequest(string Text, Font Font, float Size, float MinSize, Vec Box, Align Align, bool Wraps);

/// <summary>Shaped and wrapped text. Its coordinates run from the top left of its box, with y down.</summary>
sealed class TextLayout : Paintable
{
    /// <summary>Holds the place of an inline sprite: a mark of no direction that every font has.</summary>
    const string SpriteGap = "@";

    const char WordJoiner = '\u2060';

    const float LineSpacing = 0.95f, ShrinkStep = 0.94f;

    /// <summary>
    /// The Arabic font claims a line of 2.1 em, room for marks stacked on marks; its letters and vowel signs take 1.5.
    /// </summary>
    const float ArabicLineSpacing = 0.72f;

    /// <summary>Chinese and Japanese marks that close what comes before them, and the small kana.</summary>
    const string NeverStartsALine = "、。，．！？：；」』）〕】〉》ー…々ゝゞぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ";

    static readonly Regex ArabicRun = new(@"(\p{IsArabic}+)");

    static readonly FontChooser Chooser = new();
    static readonly TextBlock Block = new() { FontMapper = Chooser, EllipsisEnabled = false };
    static readonly SKPaint Ink = new() { IsAntialias = true };

    readonly List<(Span Span, SKRect Area, SKTextBlob? Glyphs)> pieces = [];

    static TextLayout() => FontFallback.CharacterMatcher = Chooser;

    public TextLayout(TextRequest request)
    {
        (Request, FontSize) = (request, request.Size);
        var spans = Markup.Parse(request.Text, request.Size);
        while (!(Fits = Arrange(spans)) && FontSize > request.MinSize)
            FontSize = MathF.Max(request.MinSize, FontSize * ShrinkStep);

        if (Fits && request.Align == Align.Centre && Block.LineCount is 2 or 3) Balance();

        Size = (Block.MeasuredWidth, Block.MeasuredHeight);
        var slack = request.Box.X - (Block.MaxWidth ?? Size.X);
        var corner = new SKPoint(slack * (int)request.Align / 2, (request.Box.Y - Size.Y) / 2);
        foreach (var line in Block.Lines)
        foreach (var run in line.Runs)
        {
            if (run is not { RunKind: FontRunKind.Normal, Style: SpanStyle { Span: var span }, Glyphs.Length: > 0 }) continue;
            var area = SKRect.Create(corner.X + run.XCoord, corner.Y + line.YCoord, run.Width, line.Height);
            pieces.Add((span, area, span.Sprite is null ? Glyphs(run, corner) : null));
        }
    }

    public TextRequest Request { get; }
    public float FontSize { get; }
    public Vec Size { get; }

    /// <summary>Within its box, with no word broken in two.</summary>
    public bool Fits { get; }

    internal override float Overhang =>
        FontSize / 2 + MathF.Max(0, MathF.Max(Size.X - Request.Box.X, Size.Y - Request.Box.Y));

    public string? LinkAt(SKPoint point) => pieces.Find(piece => piece.Area.Contains(point)).Span.Link;

    internal override void Paint(SKCanvas canvas, in Mark mark)
    {
        var box = mark.Area.Flipped();
        canvas.Translate(box.Left, box.Top);
        foreach (var (span, area, glyphs) in pieces)
        {
            Ink.Color = (span.Color ?? mark.Color).WithAlpha(mark.Color.A).ToSkia();
            if (glyphs is not null) canvas.DrawText(glyphs, 0, 0, Ink);
            else if (span.Sprite is not null && Label.Sprites.TryGetValue(span.Sprite, out var sprite))
            {
                var square = SKRect.Create(area.Left, area.MidY - area.Width / 2, area.Width, area.Width);
                sprite.Paint(canvas, square, Color.White.WithAlpha(mark.Color.A));
            }
        }
    }

    bool Arrange(List<Span> spans)
    {
        Chooser.Font = Request.Font;
        Block.Clear();
        Block.MaxWidth = Request.Wraps ? Request.Box.X : null;
        Block.Alignment = Request.Align switch
        {
            Align.Left => TextAlignment.Left,
            Align.Right => TextAlignment.Right,
            _ => TextAlignment.Center,
        };
        Block.BaseDirection = Request.Text.AsSpan().ContainsAnyInRange('\u0621', '\u064A')
            ? TextDirection.RTL
            : TextDirection.LTR;
        foreach (var span in spans)
        foreach (var piece in span.Sprite is null ? ArabicRun.Split(span.Text) : [SpriteGap])
        {
            if (piece == "") continue;
            Block.AddText(span.Sprite is null ? KeepWordsWhole(piece) : piece, new SpanStyle(span)
            {
                FontSize = FontSize * span.Scale * (span.Sprite is null ? 1 : 1.15f),
                LineHeight = ArabicRun.IsMatch(piece) ? ArabicLineSpacing : LineSpacing,
                Underline = UnderlineStyle.None,
            });
        }
        return Block.MeasuredWidth <= Request.Box.X + 1 && Block.MeasuredHeight <= Request.Box.Y + 1 && !BreaksWord();
    }

    /// <summary>Narrows the lines while they stay as many, so that no word is left alone on the last.</summary>
    static void Balance()
    {
        if (Block.MaxWidth is not { } width) return;
        var lines = Block.LineCount;
        for (var step = width / 4; step > width / 40; step /= 2)
        {
            Block.MaxWidth -= step;
            if (Block.LineCount > lines || BreaksWord()) Block.MaxWidth += step;
        }
    }

    static bool BreaksWord()
    {
        return Block.Lines.Skip(1).Any(line =>
            IsInWord(line.Start - 1) && IsInWord(line.Start) || IsJoint(line.Start - 1) || IsJoint(line.Start)
            || line.Start < Block.Length && NeverStartsALine.Contains((char)Block.CodePoints[line.Start]));

        // Chinese may break between any two characters; Korean breaks between words, as Latin does, and Japanese
        // between the phrases that its joins mark.
        static bool IsJoint(int index) => index < Block.Length && Block.CodePoints[index] == WordJoiner;

        static bool IsInWord(int index) => index < Block.Length
            && Block.CodePoints[index] is var code && (code < 0x2E80 || IsHangul(code)) && char.IsLetterOrDigit((char)code);
    }

    /// <summary>
    /// The line breaker would break Korean and Japanese between any two characters. A word joiner, which draws nothing,
    /// leaves it the spaces between Korean words and the seams between Japanese phrases.
    /// </summary>
    static string KeepWordsWhole(string text)
    {
        var isJapanese = text.AsSpan().ContainsAnyInRange('\u3041', '\u30FF');
        if (!isJapanese && !text.AsSpan().ContainsAnyInRange('\uAC00', '\uD7A3')) return text;
        var joined = new System.Text.StringBuilder(text.Length * 2);
        for (var i = 0; i < text.Length; i++)
        {
            var joins = i > 0
                && (IsHangul(text[i - 1]) && IsHangul(text[i]) || isJapanese && StayTogether(text.AsSpan(0, i), text[i]));
            if (joins) joined.Append(WordJoiner);
            joined.Append(text[i]);
        }
        return joined.ToString();
    }

    /// <summary>
    /// A Japanese phrase is a word of kanji, katakana, letters or digits and the hiragana that follow it, so a line
    /// may break only where hiragana meet what begins the next word, and after the particle "を". An honorific "お" or
    /// "ご" belongs to its kanji, as "もう" does in "もう片方", and a Latin letter to the kana before it, as in
    /// "（QかE）". A lone kana between two kanji, as in "歌い手" or "持ち上げる", is part of one word unless it is a
    /// particle.
    /// </summary>
    static bool StayTogether(ReadOnlySpan<char> before, char after) => (Kind(before[^1]), Kind(after)) switch
    {
        (Script.Other, _) or (_, Script.Other) or (Script.Latin or Script.Digit, Script.Latin or Script.Digit) => false,
        (Script.Hiragana, _) when before[^1] is 'を' => false,
        (Script.Hiragana, Script.Kanji or Script.Digit) when before.EndsWith("もう") => true,
        (Script.Hiragana, Script.Kanji) => before[^1] is 'お' or 'ご'
            || before.Length > 1 && Kind(before[^2]) is Script.Kanji or Script.Digit && !Particles.Contains(before[^1]),
        (Script.Hiragana, Script.Hiragana or Script.Latin) => true,
        (Script.Hiragana, _) => false,
        _ => true,
    };

    const string Particles = "はがにでともへのや";

    enum Script { Other, Hiragana, Katakana, Kanji, Latin, Digit }

    static Script Kind(char code) => code switch
    {
        >= '\u3041' and <= '\u309F' => Script.Hiragana,
        >= '\u30A0' and <= '\u30FF' or >= '\u31F0' and <= '\u31FF' or >= '\uFF66' and <= '\uFF9F' => Script.Katakana,
        >= '\u4E00' and <= '\u9FFF' or >= '\u3400' and <= '\u4DBF' or >= '\u3005' and <= '\u3007' => Script.Kanji,
        >= '0' and <= '9' or >= '\uFF10' and <= '\uFF19' => Script.Digit,
        _ when char.IsLetter(code) && (code < '\u2E80' || code is >= '\uFF21' and <= '\uFF5A') => Script.Latin,
        _ => Script.Other,
    };

    static bool IsHangul(int code) => code is >= 0xAC00 and <= 0xD7A3 or >= 0x1100 and <= 0x11FF or >= 0x3130 and <= 0x318F;

    static SKTextBlob? Glyphs(FontRun run, SKPoint corner)
    {
        using var font = new SKFont(run.Typeface, run.Style.FontSize) { Subpixel = true, Hinting = SKFontHinting.None };
        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun(run.Glyphs.AsSpan(), font, run.GlyphPositions.Select(at => at + corner).ToArray());
        return builder.Build();
    }

    sealed class SpanStyle(Span span) : Style
    {
        public Span Span => span;
    }

    /// <summary>Answers the text library's font questions from the font being laid out.</summary>
    sealed class FontChooser : FontMapper, ICharacterMatcher
    {
        public Font Font = null!;

        public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants) =>
            (style is SpanStyle { Span.Bold: true } ? Font.Bold ?? Font : Font).Primary;

        public SKTypeface? MatchCharacter(
            string family, int weight, int width, SKFontStyleSlant slant, string[] languages, int character) =>
            Font.FaceFor(character);
    }
}
