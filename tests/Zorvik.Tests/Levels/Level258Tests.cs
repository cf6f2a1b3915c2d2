namespace Zorvik.Tests.Levels;

public class Level258Tests
{
    /// <summary>A clean plate can reach the shelf without being let go there, as when it slides home over it; the
    /// dirty plate then takes its place in the rack all the same.</summary>
    [Fact]
    public void ADirtyPlateTakesThePlaceOfACleanOneThatWentAwayByItself()
    {
        using var session = Session.At("Level258");
        var player = new Player(session);
        player.Tap("dishwasher");
        player.Tap("cupboard");
        var plate = player.Find("clean plate");
        var home = plate.Position;
        plate.WorldPosition = player.Find("shelf").WorldPosition;
        player.Wait(0.2f);
        player.Drag("dirty plate", to: "rack");
        player.Wait(0.5f);
        Assert.Equal([home], player.All("loaded").Select(loaded => loaded.Position));
    }
}
