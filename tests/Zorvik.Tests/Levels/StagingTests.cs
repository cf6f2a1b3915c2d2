using Zorvik.Levels.Staging;

namespace Zorvik.Tests.Levels;

/// <summary>The staging words that many levels lean on, tried on a real level.</summary>
public class StagingTests
{
    [Fact]
    public void ADraggedThingComesToTheFrontAndStopsItsOwnTweens()
    {
        using var session = Session.At("Level4");
        var player = new Player(session);
        var cloud = player.All("cloud")[0];
        cloud.MoveTo(cloud.Position + (0, -400), 10);
        Assert.NotSame(cloud, cloud.Parent.Children[^1]);

        player.DragBy(cloud, (-300, 0));
        player.Wait(1);
        Assert.Same(cloud, cloud.Parent.Children[^1]);
        Assert.False(Tweens.IsTweening(cloud));
    }

    /// <summary>Level 248 counts its animals one by one: each keeps a small tick of its own, on itself.</summary>
    [Fact]
    public void AFindKeepsASmallTickOnItselfWithoutConfetti()
    {
        using var session = Session.At("Level248");
        var player = new Player(session);
        var fox = player.Find("fox");
        player.Tap(fox);
        player.Wait(3);
        var tick = fox.Find(Effects.SuccessName) ?? throw new Xunit.Sdk.XunitException("the fox kept no tick");
        Assert.Null(tick.Find("sparks"));
        Assert.True(fox.WorldRect.Contains(tick.WorldPosition), "the tick is off the fox");
        Assert.Equal(Scenes.Canvas.Scale.X * 0.3f, tick.WorldScale.X, 0.01f);
        Assert.False(LevelOutcome.Current.IsWon);
    }

    /// <summary>The counters of levels 227 and 241 stop at zero: minus there leaves the count and its display alone.</summary>
    [Theory]
    [InlineData(0, 1, 1, "1")]
    [InlineData(3, 2, 2, "2")]
    [InlineData(1, 0, 0, "0")]
    [InlineData(0, -1, 0, "7")]
    public void ACountShownOnADisplayNeverGoesBelowZero(int count, int next, int kept, string shown)
    {
        var display = new Label("7");
        Assert.Equal(kept, display.Counted(count, next));
        Assert.Equal(shown, display.Text);
    }

    /// <summary>During the pause before the tick the level counts as being won, so that no failure reloads it.</summary>
    [Fact]
    public void AWinAfterAPauseIsPromisedAtOnce()
    {
        using var session = Session.At("Level4");
        var script = Scenes.Canvas.Find("level")!.Add(new Script());
        script.WinAfter(2);
        Assert.True(LevelOutcome.Current.IsWon);
        LevelOutcome.Current.Reload();
        new Player(session).WaitUntil(() => Scenes.Name == "NextLevel", 6, "the next-level screen");
        Assert.Equal(1, session.Passes);
    }

    /// <summary>Level 436 keeps its cross up for 1.9 s, so that the blaring set and the startled girl are seen.</summary>
    [Fact]
    public void AFailureShownLongerKeepsItsCrossAndThenReloads()
    {
        using var session = Session.At("Level436");
        var player = new Player(session);
        player.Tap("switch a");
        player.WaitUntil(() => player.All(Effects.FailureName) is not []);
        player.Wait(1.4f);
        Assert.NotEmpty(player.All(Effects.FailureName));
        player.WaitUntil(() => player.All(Effects.FailureName) is [], 1.5f, "the level to be set again");
        Assert.Equal(1, session.Failures);
    }

    /// <summary>Level 559's cross comes in a moment after the wrong child is picked, so that the tears are seen first.</summary>
    [Fact]
    public void AFailureCrossCanComeInLate()
    {
        using var session = Session.At("Level559");
        var player = new Player(session);
        player.Tap("waving boy");
        player.WaitUntil(() => player.All(Effects.FailureName) is not []);
        Assert.Equal(Vec.Zero, player.All(Effects.FailureName)[0].Scale);
        player.Wait(1.2f);
        Assert.NotEqual(Vec.Zero, player.All(Effects.FailureName)[0].Scale);
        player.WaitUntil(() => player.All(Effects.FailureName) is [], 2.5f, "the level to be set again");
        Assert.Equal(1, session.Failures);
    }

    /// <summary>
    /// Level 64's cross comes on the empty track, clear of the beaten blue car, and so does the next one once the
    /// cars are back on the grid.
    /// </summary>
    [Fact]
    public void AFailureCrossCanComeClearOfWhatFailed()
    {
        using var session = Session.At("Level64");
        var player = new Player(session);
        var blue = player.Find("car-blue");
        for (var race = 0; race < 2; race++)
        {
            player.Tap("go");
            player.WaitUntil(() => player.All(Effects.FailureName) is not [], 4, "the race to be lost");
            var cross = player.All(Effects.FailureName)[0];
            Assert.False(blue.WorldRect.Grow(110).Contains(cross.WorldPosition), "the cross hides the blue car");
            player.WaitUntil(() => player.All(Effects.FailureName) is [], 2.5f, "the cars to be back on the grid");
            player.Wait(0.5f);
        }
        Assert.Equal(2, session.Failures);
    }

    /// <summary>Level 16's radio is a decoy that can be dragged: the press that starts the drag also wiggles it.</summary>
    [Fact]
    public void ADraggableDecoyStillWigglesWhenPressed()
    {
        using var session = Session.At("Level16");
        var player = new Player(session);
        var radio = player.Find("radio");
        player.Press(radio);
        player.Wait(0.15f);
        Assert.NotEqual(0, radio.Rotation);
        player.Release();
    }

    /// <summary>A tap's answer is looked for after the finger lifts: the wobble must still show then.</summary>
    [Fact]
    public void ADecoyStillWobblesHalfASecondAfterItWasPressed()
    {
        using var session = Session.At("Level16");
        var player = new Player(session);
        var radio = player.Find("radio");
        player.Tap(radio);
        player.Wait(0.3f);
        Assert.InRange(MathF.Abs(radio.Rotation - (radio.Rotation > 180 ? 360 : 0)), 4, 10);
    }

    /// <summary>Level 390's post is pulled up on a framed layer: the part of it above the picture takes no press.</summary>
    [Fact]
    public void AFramedLayerCutsOffWhatRunsPastThePicture()
    {
        using var session = Session.At("Level390");
        var player = new Player(session);
        player.WaitFor("post top");
        var post = player.Find("post");
        player.DragBy("post top", (0, 900));
        var above = new Vec(Scenes.WorldToScreen(post.WorldRect.Centre).X, ScreenSize.Y / 2 + Stage.Area.Max.Y + 40);
        Assert.True(post.WorldRect.Contains(Scenes.ScreenToWorld(above)), "the post was not pulled past the picture");
        Assert.NotEqual(post, HitTest.NodeAt(above));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.5f)]
    public void KeptPosesComeBackWhateverMovedThemMeanwhile(float seconds)
    {
        using var session = Session.At("Level4");
        var player = new Player(session);
        var cloud = player.All("cloud")[0];
        var (position, scale) = (cloud.Position, cloud.Scale);
        var poses = new Poses(cloud);
        cloud.Rotation = 30;
        cloud.Scale = (2, 2);
        cloud.MoveTo(position + (200, 0), 3);
        player.Wait(0.5f);

        poses.Restore(seconds);
        player.Wait(seconds + 0.1f);
        Assert.Equal((position, 0f, scale), (cloud.Position, cloud.Rotation, cloud.Scale));
    }

    sealed class Script : Component;

    /// <summary>A head laid over a standing, mirrored figure sits on the figure's own head, for scenes that swap them apart.</summary>
    [Fact]
    public void AHeadLaidOverAFigureCoversItsOwnHead()
    {
        using var session = Session.At("Level4");
        var level = Scenes.Canvas.Find("level")!;
        var body = level.Picture(Cast.Boy.Look(Mood.Calm, Pose.Cheer), (120, -400), height: 380).Standing().Mirrored();
        var head = body.HeadOver(Cast.Boy, Mood.Laughing);
        var (whole, top) = (body.Node.WorldRect, head.Node.WorldRect);
        Assert.Equal(whole.Max.Y, top.Max.Y, 0.5f);
        Assert.Equal(whole.Centre.X, top.Centre.X, 0.5f);
        Assert.InRange(top.Size.Y, whole.Size.Y * 0.3f, whole.Size.Y * 0.6f);
        Assert.Equal(body.Node.Scale, head.Node.Scale);
    }

    /// <summary>Level 532's starfish is carried by the kit's drag: it stays within its range and slides home.</summary>
    [Fact]
    public void ACarriedThingStaysInItsRangeAndSlidesHomeWhenLetGo()
    {
        using var session = Session.At("Level532");
        var player = new Player(session);
        player.Tap("curtain");
        var starfish = player.Find("starfish");
        var home = starfish.Position;
        player.Press(starfish);
        player.MoveBy((800, -300));
        player.Wait(0.5f);
        Assert.Equal(450, starfish.Position.X, 1f);
        player.Release();
        player.Wait(1);
        Assert.Equal(home, starfish.Position);
    }

    /// <summary>
    /// Level 564's clouds stay where they are let go on the picture and go home only from off it; level 511's hearts
    /// stay put until the fight knocks one loose.
    /// </summary>
    [Fact]
    public void ACarriedThingGoesHomeOnlyWhenToldAndWaitsUntilItIsLoose()
    {
        using (var session = Session.At("Level564"))
        {
            var player = new Player(session);
            var cloud = player.All("cloud")[0];
            var home = cloud.Position;
            player.Press(cloud);
            player.MoveBy((-300, 0));
            player.Release();
            player.Wait(1);
            Assert.Equal(home.X - 300, cloud.Position.X, 10f);
            player.Press(cloud);
            player.MoveBy((0, 700));
            player.Release();
            player.Wait(1);
            Assert.Equal(home, cloud.Position);
        }
        using (var session = Session.At("Level511"))
        {
            var player = new Player(session);
            var heart = player.Find("red heart 0");
            var home = heart.Position;
            player.Press(heart);
            player.MoveBy((300, 0));
            Assert.Equal(home, heart.Position);
            player.Release();
        }
    }

    /// <summary>Level 518's sheep are targets: each takes one bucket, turns white, and lets the next bucket be.</summary>
    [Fact]
    public void ATargetTakesOneThingAndTurnsWhite()
    {
        using var session = Session.At("Level518");
        var player = new Player(session);
        var sheep = player.All("sheep")[3];
        Node Nearest() => player.All("bucket").MinBy(bucket => bucket.WorldPosition.DistanceTo(sheep.WorldPosition))!;
        player.Drag(Nearest(), to: sheep);
        Assert.Equal(Color.White, sheep.Get<Image>().Color);
        Assert.Equal(6, player.All("bucket").Length);

        player.Drag(Nearest(), to: sheep);
        player.Wait(1);
        Assert.Equal(6, player.All("bucket").Length);
        Assert.False(LevelOutcome.Current.IsWon);
    }
}
