/*
 * Tests text layout, partial repainting and the painting of sprites. The text tests build labels
 * on the shared canvas and compare their TextSize, mostly against another label measured in the
 * same way, so few depend on exact font sizes. The repainting test keeps one bitmap up to date by
 * changes alone and compares it with a full painting. The last two work on sprites directly; the
 * raster cache they touch is static and shared with other tests.
 */
using SkiaSharp;

namespace Zorvik.Tests.Engine;

public class DrawingTests : WorldTest
{
    [Fact]
    public void TagsStyleTheTextAndTakeNoRoom()
    {
        var plain = Width("one two");
        Assert.Equal(plain, Width("<color=#FF0000>one</color> <link=x>two</link>"), 2f);
        Assert.Equal(plain / 2, Width("<size=50%>one two</size>"), 2f);
        // An unknown tag is shown as plain text, so it takes room.
        Assert.True(Width("one <what> two") > plain * 1.5f);
        Assert.True(Width("one two<sprite=bulb>") > plain + 40);

        static float Width(string text) => Canvas.Label(text).TextSize.X;
    }

    [Theory, InlineData("<link=first>WWW</link> <link=last>WWW</link>", "first", "last")]
    [InlineData("<link=first>سلام</link> <link=last>سلام</link>", "last", "first")]
    public void LinksAreFoundWhereTheyAreDrawn(string text, string left, string right)
    {
        var label = Canvas.Label(text, at: (0, 300));
        // In right-to-left text the first link is drawn on the right, so the expected names swap.
        // LinkAt takes screen points, hence Middle, and gives null outside the text.
        Assert.Equal([null, left, right], new[] { -450, -60, 60 }.Select(x => label.LinkAt(Middle + (x, 300))));
    }

    [Fact]
    public void KoreanWrapsBetweenWordsAndItsJoinsTakeNoRoom()
    {
        const string word = "가나다라마";
        var one = Canvas.Label(word).TextSize.X;
        Assert.Equal(5 * Canvas.Label("가").TextSize.X, one, 2f);

        // The box has room for eight syllables. Breaking inside the second word would make the
        // first line wider than one word, so a width of exactly one word shows that it moved down
        // whole.
        var label = Canvas.Label($"{word} {word}", box: (one * 1.6f, 400));
        label.Align = Align.Left;
        Assert.True(label.Fits);
        Assert.Equal(one, label.TextSize.X, 2f);
    }

    [Theory, InlineData("ヘリウムのライオン", "ヘリウムの"), InlineData("電球20個とライオン", "電球20個と")]
    [InlineData("名前をつづる", "名前を"), InlineData("ネコのライオンの歌い手", "ネコのライオンの")]
    [InlineData("ライオン、お茶", "ライオン、"), InlineData("ネコのライオン、もう片方", "ネコのライオン、")]
    [InlineData("スマホを左右に回して（QかE）", "スマホを左右に回して"), InlineData("ぬいぐるみ\u200Bだよ", "ぬいぐるみ")]
    [InlineData("狮子狮子狮子", "狮子狮")]
    public void JapaneseWrapsBetweenPhrasesAndChineseAnywhere(string text, string firstLine)
    {
        var first = Canvas.Label(firstLine).TextSize.X;
        // The box is 1.3 times the expected first line, so more would fit if a break were allowed
        // there. TextSize.X is the widest line, and it equals that first line only when the text
        // breaks where expected.
        var label = Canvas.Label(text, box: (first * 1.3f, 400));
        label.Align = Align.Left;
        Assert.True(label.Fits);
        Assert.Equal(first, label.TextSize.X, 2f);
    }

    [Theory, InlineData("チョコレートケーキ"), InlineData("本。")]
    public void AJapanesePhraseTooLongForItsLineShrinksRatherThanBreaks(string text)
    {
        var one = Canvas.Label(text, size: 60).TextSize;
        // The box is a fifth too narrow. Shrinking to fit gives about 0.8 of the height, while a
        // second line would make the text taller than one.
        var label = Canvas.Label(text, size: 60, box: (one.X * 0.8f, 400));
        Assert.True(label.Fits);
        Assert.InRange(label.TextSize.Y, one.Y * 0.7f, one.Y * 0.9f);
    }

    [Fact]
    public void EachLineIsAsTallAsItsOwnScriptNeeds()
    {
        var (latin, arabic) = (Height("New"), Height("جديد"));
        Assert.InRange(latin, 45, 64);
        Assert.InRange(arabic, latin, 64);
        Assert.True(Canvas.Label("جديد", size: 38, box: (160, 64)).Fits);
        Assert.Equal(2 * arabic, Height("جديد\nجديد"), 1f);
        // The lines add up their own heights, so the Latin line does not grow because an Arabic
        // one stands above it.
        Assert.Equal(arabic + latin, Height("جديد\nZorvik 2"), 1f);

        static float Height(string text) => Canvas.Label(text, size: 38, box: (400, 400)).TextSize.Y;
    }

    [Fact]
    public void TextShrinksToFitButNoFurtherThanIsReadable()
    {
        var label = Canvas.Label("Extraordinary", size: 100, box: (400, 400));
        Assert.True(label.Fits);
        // The text fills the box after shrinking, with one unit allowed for rounding.
        Assert.InRange(label.TextSize.X, 350, 401);
        // A quarter of that width would need letters smaller than the limit, so the label reports
        // that it does not fit.
        label.Node.Width = 100;
        Assert.False(label.Fits);
    }

    [Fact]
    public void RepaintingOnlyTheChangesGivesTheWholePicture()
    {
        Canvas.Paper();
        var frame = Square("frame", size: 600).With(new Mask(40));
        var (tree, label) = (frame.Picture(Drawn.Prop.Tree, height: 300).Node, Canvas.Label("Hello", (0, 200)));
        var renderer = new Renderer();
        using SKBitmap patched = new(405, 720), whole = new(405, 720);
        // The changes add up, each starting from the picture the last one left. The tree and the
        // label are needed until the final two, which remove them.
        Action[] changes =
        [
            () => tree.X = 233.3f, () => tree.Rotation = 30, () => label.Text = "Jiggly\nlong\ntext", () => frame.Width = 400,
            () => label.Node.SiblingIndex = 1, () => frame.Opacity = 0.5f, tree.Destroy, label.Hide,
        ];
        renderer.Refresh();
        Paint(renderer, patched, onlyChanges: false);
        foreach (var change in changes)
        {
            // With nothing changed Refresh returns false; after a change and a step it must return
            // true, or the window would never be repainted.
            Assert.False(renderer.Refresh());
            change();
            Step();
            Assert.True(renderer.Refresh());
            Paint(renderer, patched, onlyChanges: true);
            // The patched bitmap is painted in full only once, before the loop, so anything a
            // partial repaint misses stays in it and shows up here.
            Paint(renderer, whole, onlyChanges: false);
            // A soft edge may round differently where a clip cuts its shape.
            Assert.InRange(whole.Bytes.Zip(patched.Bytes, (a, b) => Math.Abs(a - b)).Max(), 0, 48);
        }

        static void Paint(Renderer renderer, SKBitmap bitmap, bool onlyChanges)
        {
            using var canvas = new SKCanvas(bitmap);
            canvas.Scale(bitmap.Width / ScreenSize.X);
            renderer.Paint(canvas, onlyChanges);
        }
    }

    [Fact]
    public void TheArtCacheKeepsWhatTheLastTwoScenesShowed()
    {
        var (first, second) = (Drawing("#f00"), Drawing("#0f0"));
        using var bitmap = new SKBitmap(200, 200);
        using var canvas = new SKCanvas(bitmap);
        // A picture is rasterised the second time it is asked for at a size: 100 by 50 pixels of four bytes.
        void Show(Sprite sprite) => sprite.Paint(canvas, SKRect.Create(10, 10, 100, 50), Color.White);
        const long Raster = 100 * 50 * 4;

        // Two scenes later, what earlier tests painted is gone.
        Sprite.ForgetOlderRasters();
        Sprite.ForgetOlderRasters();
        Assert.Equal(0, Sprite.RasterBytes);
        Show(first);
        Show(first);
        Assert.Equal(Raster, Sprite.RasterBytes);
        Sprite.ForgetOlderRasters();
        Show(second);
        Show(second);
        // Both rasters, 20,000 bytes each, are held: the first from the scene before and the
        // second from this one.
        Assert.Equal(2 * Raster, Sprite.RasterBytes);
        // The first was last shown two scenes ago, and goes; shown again, it is painted as before.
        Sprite.ForgetOlderRasters();
        Assert.Equal(Raster, Sprite.RasterBytes);
        Show(first);
        Show(first);
        // The point is the middle of the drawn rectangle. It was green from the second sprite, so
        // red proves that the first was painted again.
        Assert.Equal(SKColors.Red, bitmap.GetPixel(60, 35));

        static Sprite Drawing(string fill) => Sprite.FromSvg(
            $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 20 10"><rect width="20" height="10" fill="{fill}"/></svg>""");
    }

    [Fact]
    public void DrawingsRecordedSideBySidePaintAsThoseRecordedOneByOne()
    {
        // The SVGs of the game's own art and of a hundred levels, each made twice, told apart by an attribute so that
        // they are two sprites: one set recorded on all cores at once, the other one after another as it is painted.
        var files = new[] { Repository.Path("content", "art"), Repository.Path("src", "Zorvik.Levels", "100") }
            .SelectMany(folder => Directory.GetFiles(folder, "*.svg", SearchOption.AllDirectories))
            .Select(File.ReadAllText).Distinct().ToList();
        var together = files.Select(svg => Sprite.FromSvg(svg.Replace("<svg ", "<svg data-set=\"together\" "))).ToList();
        Sprite.RecordAll();
        // These are made after RecordAll, so they are not part of the side-by-side recording.
        var alone = files.Select(svg => Sprite.FromSvg(svg.Replace("<svg ", "<svg data-set=\"alone\" "))).ToList();

        // Guards against folders that yield few drawings, with which the loop would prove little.
        Assert.True(files.Count > 100);
        using SKBitmap first = new(48, 48), second = new(48, 48);
        foreach (var (one, other) in together.Zip(alone))
        {
            Paint(one, first);
            Paint(other, second);
            Assert.True(first.Bytes.AsSpan().SequenceEqual(second.Bytes), $"{one} differs");
        }

        static void Paint(Sprite sprite, SKBitmap bitmap)
        {
            using var canvas = new SKCanvas(bitmap);
            // Both bitmaps are reused for all the drawings, so what the last one left must go
            // first.
            canvas.Clear();
            canvas.RotateDegrees(1);
            sprite.Paint(canvas, SKRect.Create(2, 2, 44, 44), Color.White);
        }
    }
}
