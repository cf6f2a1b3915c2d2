/*
 * Plays Levels 271, 272 and 276 at their edges: a wrong piece added to a nearly complete set, a
 * fan uncovered and covered again, and a lever set to exact heights. Fans are judged by whether a
 * tween named for them is running.
 */
namespace Zorvik.Tests.Levels;

public class Levels271To276Tests
{
    [Fact]
    public void AnExtraPieceSpoilsEvenAnAlmostFinishedSetAndSendsEveryPieceBack()
    {
        using var session = Session.At("Level271");
        var player = new Player(session);
        var dolls = new[] { "smallest doll", "small doll", "big doll", "biggest doll" };
        // Read before the first drag, with the penguin last, so that the comparison after the
        // failure matches piece by piece.
        var homes = dolls.Append("penguin").Select(name => player.Find(name).Position).ToArray();

        // The biggest doll is held back, so the set is one short when the penguin arrives.
        foreach (var doll in dolls[..3]) player.Drag(doll, to: "on the mat");
        player.Drag("penguin", to: "on the mat");
        player.ExpectFailure();
        Assert.Equal(homes, dolls.Append("penguin").Select(name => player.Find(name).Position));

        // Winning with all four now shows that the failure left nothing behind in the count.
        foreach (var doll in dolls) player.Drag(doll, to: "on the mat");
        player.WaitUntil(() => session.Passes == 1);
    }

    [Fact]
    public void AFanFreedAloneTurnsUntilItIsCoveredAgain()
    {
        using var session = Session.At("Level272");
        var player = new Player(session);
        player.Wait(0.5f);
        Assert.False(World.Tweens.IsTweening("fan1"), "a covered fan turns");

        player.Drag("towel", to: (-330, -560));
        player.Wait(0.5f);
        Assert.True(World.Tweens.IsTweening("fan1"), "the uncovered fan stands still");
        player.Drag("towel", to: "fan");
        player.ExpectNoWin();
        Assert.False(World.Tweens.IsTweening("fan1"), "the fan turns under the towel again");
    }

    [Fact]
    public void ThePlatformRightAtEachBoundCarriesTheKidOverBothGaps()
    {
        using var session = Session.At("Level276");
        var player = new Player(session);
        var (knob, kid) = (player.Find("lever knob"), player.Find("kid"));

        knob.Y = 60;
        // The kid must be past the first gap before the knob moves, or the platform would leave
        // while still needed there.
        player.WaitUntil(() => kid.X > -20);
        knob.Y = 5;
        player.WaitUntil(() => session.Passes == 1);
        Assert.Equal(0, session.Failures);
    }
}
