/*
 * Checks the shell around the levels: winning and failing, stored dates, fitting to a language,
 * drawing order and where the success tick appears. Most tests build nodes on the canvas of
 * Level0, let frames pass and look at the result; Script opens up LevelBase's win and failure to
 * them.
 */
using static Zorvik.Game.Shell.Strings.Language;

namespace Zorvik.Tests.Shell;

public sealed class ShellTests : IDisposable
{
    readonly Session session = Session.At("Level0");

    public void Dispose() => session.Dispose();

    [Fact]
    public void ALevelWonTwiceIsPassedOnce()
    {
        var level = Scenes.Canvas.Add(new Script());
        level.Solve(delay: 0);
        level.Solve(delay: 0);
        Wait(0.5f);
        Assert.Single(Scenes.Canvas.Tree(), node => node.Name == Effects.SuccessName);
        // A win reported while the tick is already showing must not count either.
        level.Solve(delay: 0);
        Wait(5);
        Assert.Equal((1, "NextLevel"), (session.Passes, Scenes.Name));
    }

    /// <summary>The cross ends before the tick appears, while it shows, or with no win at all.</summary>
    [Theory, InlineData(2f), InlineData(0f), InlineData(null)]
    public void AFailureReloadsOnlyALevelThatIsNotBeingWon(float? winDelay)
    {
        var level = Scenes.Canvas.Add(new Script());
        level.Fail();
        // With a delay of 2 the cross ends before the tick comes; with 0 both show together. In
        // both cases the win must prevail.
        if (winDelay is { } delay) level.Solve(delay);
        Wait(1.3f);
        // After 1.3 s a plain failure has reloaded the scene, so the old level is gone; a level
        // being won survives.
        Assert.Equal(winDelay is not null, level.IsAlive);
        Wait(5);
        Assert.Equal(winDelay is null ? 0 : 1, session.Passes);
    }

    /// <summary>
    /// The last value is 2^62 - 1, which parses as a long but exceeds the largest tick count that a
    /// DateTime can hold.
    /// </summary>
    [Theory, InlineData("tomorrow"), InlineData(""), InlineData("4611686018427387903")]
    public void ADateThatCannotBeReadGivesTheDefault(string stored)
    {
        Prefs.SetString("date", stored);
        Assert.Equal(DateTime.UnixEpoch, PlayerPrefsExtended.GetDateTime("date", DateTime.UnixEpoch));
    }

    /// <summary>
    /// German has no entry in the lists below, so both items are hidden, while the moved node and
    /// the sprite stay as they were.
    /// </summary>
    [Theory, InlineData(EN, false, true), InlineData(TR, true, false), InlineData(DE, false, false)]
    public void ALevelAndASpriteFitThemselvesToTheLanguage(Strings.Language language, bool turkish, bool english)
    {
        Strings.curLang = language;
        var canvas = Scenes.Canvas;
        // The Turkish node starts hidden and the English one visible, so the Turkish case has to
        // change both.
        Node en = canvas.Group("en"), tr = canvas.Group("tr").Hidden(), moved = canvas.Group("moved");
        // The English node serves French too. The target for Turkish is nested, so the moved node
        // must add up both offsets: (100, 0) and (0, 50) give (100, 50).
        canvas.Add(new LocalizeLevel
        {
            activateItems = [new() { [EN] = en, [TR] = tr, [FR] = en }],
            moveItems = [new(moved) { [TR] = canvas.Group("shelf", (100, 0)).Group("spot", (0, 50)) }],
        });
        var image = canvas.Picture(Drawn.Ui.Tick)
            .With(new LocalizeSprite { sprites = new() { [TR] = Drawn.Ui.Cross } });
        session.Step();
        Assert.Equal((english, turkish), (en.Active, tr.Active));
        Assert.Equal(turkish ? (new Vec(100, 50), Drawn.Ui.Cross) : (Vec.Zero, Drawn.Ui.Tick),
            (moved.Position, image.Sprite));
    }

    [Fact]
    public void LowerThingsAreDrawnInFront()
    {
        var floor = Scenes.Canvas.Group("floor");
        Node low = floor.Group("low", (0, -10)), high = floor.Group("high", (0, 10)), middle = floor.Group("middle");
        floor.Add(new CanvasDepthSorter { items = [.. floor.Children] });
        session.Step();
        // Later children are drawn over earlier ones, so the lowest has to come last.
        Assert.Equal([high, middle, low], floor.Children);
    }

    /// <summary>So that it covers neither the question above nor the buttons below.</summary>
    [Theory, InlineData(0.3f), InlineData(-0.3f)]
    public void TheTickStepsAsideTowardsTheMiddleOfTheScreen(float aboveMiddle)
    {
        var spot = Scenes.Canvas.Child("spot", default, default);
        spot.WorldPosition = Scenes.ScreenToWorld(World.ScreenRect.Centre + (0, aboveMiddle * World.ScreenRect.Size.Y));
        // The badge is the last child of the effect's node, here and in the next test.
        var badge = Effects.Success(spot).Node.Children[^1];
        var start = Scenes.WorldToScreen(badge.WorldPosition).Y;
        Wait(0.9f);
        // A spot above the middle must send the badge down, and one below must send it up, so the
        // signs are opposite.
        Assert.Equal(-Math.Sign(aboveMiddle), Math.Sign(Scenes.WorldToScreen(badge.WorldPosition).Y - start));
    }

    /// <summary>A tick for the question, or for a thing dragged to the corner, still shows in the picture.</summary>
    [Theory, InlineData("question"), InlineData("mouse")]
    public void TheTickStaysInsideTheLevelsPicture(string marked)
    {
        var player = new Player(session);
        var thing = player.Find(marked);
        // Puts the mouse by a corner of the screen, where a tick centred on it would stick out of
        // the picture.
        if (marked == "mouse") thing.WorldPosition = Scenes.ScreenToWorld((40, 40));
        var level = player.Find("level");
        var effect = Effects.Success(level, at: thing);
        Wait(0.9f);
        var picture = LevelFrame.PictureOnScreen(level)!.Value;
        // Two opposite corners are enough, since both shapes are upright rectangles.
        foreach (var corner in new[] { effect.Node.Children[^1].WorldRect.Min, effect.Node.Children[^1].WorldRect.Max })
            Assert.True(picture.Contains(Scenes.WorldToScreen(corner)), $"{corner} is outside {picture}");
    }

    void Wait(float seconds) => new Player(session).Wait(seconds);

    sealed class Script : LevelBase
    {
        public void Solve(float delay) => Win(delay: delay);
        public void Fail() => Res();
    }
}
