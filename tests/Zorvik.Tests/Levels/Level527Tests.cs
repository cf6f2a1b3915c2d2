namespace Zorvik.Tests.Levels;

public class Level527Tests
{
    /// <summary>
    /// While the paint on the sheet is still wet the ghost stays at home, so he isn't judged in the old disguise; and
    /// once the third candy is given, a fourth visit neither fails the level nor counts.
    /// </summary>
    [Fact]
    public void WetPaintKeepsTheGhostHomeAndAVisitAfterTheThirdCandyIsNoVisit()
    {
        using var session = Session.At("Level527");
        var player = new Player(session);
        bool Free(string name) => player.Find(name).Get<DraggableItemV2>().Enabled;

        player.Drag("mask", to: "boy's head");
        player.Drag("boy", to: "man picture");
        player.WaitUntil(() => Free("sheet"), 6);
        player.Drag("sheet", to: "boy's head");
        player.Drag("ghost", to: "man picture");
        player.WaitUntil(() => Free("paint"), 6);

        player.Drag("paint", to: "ghost");
        var home = player.Find("ghost").WorldPosition;
        player.Drag("ghost", to: "man picture");
        Assert.Equal(home, player.Find("ghost").WorldPosition);

        player.WaitFor("painted ghost", 4);
        player.Drag("painted ghost", to: "man picture");
        player.WaitUntil(() => Free("painted ghost"), 6);
        player.Drag("painted ghost", to: "man picture");
        player.WaitUntil(() => session.Passes > 0, 6);
        Assert.Equal((1, 0), (session.Passes, session.Failures));
    }
}
