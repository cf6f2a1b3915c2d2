/*
 * Plays Levels 164, 166 and 167 through simulated fingers and reads the results from the session's
 * counts and LevelOutcome.Current. Two of the Level164 tests hold the burger just short of the
 * mouth, one letting go and the other keeping the finger down, while the others put food right on
 * it. The tests for 166 and 167 make a second press that must not count.
 */
using Zorvik.Levels.Staging;

namespace Zorvik.Tests.Levels;

public class Levels164To167Tests
{
    [Fact]
    public void BroccoliAndBurgerReachingTheMouthTogetherIsAWinWithoutACross()
    {
        using var session = Session.At("Level164");
        var player = new Player(session);
        var mouth = player.Find("mouth").WorldPosition;
        // No wait separates the two moves, so neither food gets a head start at the mouth.
        player.Find("hamburger").WorldPosition = mouth;
        player.Find("broccoli").WorldPosition = mouth;
        player.Wait(0.5f);

        Assert.Equal(0, session.Failures);
        Assert.True(LevelOutcome.Current.IsWon);
    }

    [Fact]
    public void MiloGapingAfterABurgerGoneHomeStillRefusesTheBroccoli()
    {
        using var session = Session.At("Level164");
        var player = new Player(session);
        // DragBy takes an offset, so the burger's own position is taken off the target. With the
        // mouth at (0, 0) and the burger at (300, -400), the target is (-170, -60) and the offset
        // (-470, 340).
        var bait = player.Find("mouth").WorldPosition + (-170, -60) - player.Find("hamburger").WorldPosition;
        player.DragBy("hamburger", bait);
        player.Wait(1.2f);
        // Letting go was the wrong step: mum's first panel, the hand that holds on, throbs.
        Assert.True(player.Sees(Zorvik.Levels.Level164Scene.HoldOnName));

        player.Drag("broccoli", to: "mouth");
        player.Wait(2);
        Assert.False(LevelOutcome.Current.IsWon);
    }

    [Fact]
    public void OneFingerHoldingTheBurgerAtHisMouthAsksForASecondOnTheBroccoli()
    {
        using var session = Session.At("Level164");
        var player = new Player(session);
        // The parent tells which food a cue belongs to, and a cue that exists but is inactive does
        // not count.
        bool CueOver(string thing) =>
            player.All(SecondFinger.CueName).Any(cue => cue.Active && cue.Parent == player.Find(thing));
        var bait = player.Find("mouth").WorldPosition + (-170, -60) - player.Find("hamburger").WorldPosition;
        // Press and MoveBy leave the finger down until Release, where DragBy would let go at the
        // end.
        player.Press("hamburger");
        player.MoveBy(bait);
        player.Wait(1);
        Assert.True(CueOver("broccoli"));
        Assert.False(CueOver("hamburger"));

        player.Release();
        player.Wait(0.3f);
        Assert.False(CueOver("broccoli"));
        Assert.False(LevelOutcome.Current.IsWon);
    }

    [Fact]
    public void AGobbledBurgerKeepsItsCrossAndMumsFirstPanelThrobbingAGoodWhile()
    {
        using var session = Session.At("Level164");
        var player = new Player(session);
        player.Drag("hamburger", to: "mouth");
        player.WaitUntil(() => session.Failures > 0);
        // The failure is counted first; the cross and the panel must outlast it by this long.
        player.Wait(2.5f);

        Assert.NotEmpty(player.All(Effects.FailureName));
        Assert.True(player.Sees(Zorvik.Levels.Level164Scene.HoldOnName));
        Assert.Equal(1, session.Failures);
    }

    [Fact]
    public void ACardGrabbedWhileAnotherIsHeldStaysInItsSlot()
    {
        using var session = Session.At("Level166");
        var player = new Player(session);
        var (paper, rock) = (player.Find("paper"), player.Find("rock"));
        var (paperHome, rockHome) = (paper.WorldPosition, rock.WorldPosition);

        player.RightDragBy("paper", (0, 40));
        player.Press("rock");
        player.MoveBy((0, 250));
        // Checked before the release, because a card that had moved and then gone home would pass
        // the later check.
        Assert.Equal(rockHome, rock.WorldPosition);
        player.Release();
        player.Wait(1);

        Assert.Equal(paperHome, paper.WorldPosition);
        Assert.Equal(rockHome, rock.WorldPosition);
        // Both cards are back home, so the battle has to fail.
        player.Tap("battle");
        player.ExpectFailure();
    }

    [Fact]
    public void AMouseFoundTwiceCountsOnce()
    {
        using var session = Session.At("Level167");
        var player = new Player(session);
        var mice = player.All("mouse");
        player.Tap(mice[0]);
        // This tap goes to the place on the screen and not to the node, so it does not depend on
        // the mouse still being there. Taking off half the screen measures the point from the
        // centre: on a screen 1000 wide, 700 becomes 200.
        player.Tap(Scenes.WorldToScreen(mice[0].WorldRect.Centre) - ScreenSize / 2);
        // The range leaves out the first mouse, already tapped, and the last. Had the first
        // counted twice, the total would be reached here and the win would come one mouse early.
        foreach (var mouse in mice[1..^1]) player.Tap(mouse);
        player.ExpectNoWin();

        player.Tap(mice[^1]);
        player.Wait(0.5f);
        Assert.True(LevelOutcome.Current.IsWon);
    }
}
