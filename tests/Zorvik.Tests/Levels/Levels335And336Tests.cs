namespace Zorvik.Tests.Levels;

public class Levels335And336Tests
{
    [Fact]
    public void TheSwallowedAntidoteTakesNoMicrobeUntilTheDishIsSetOutAgain()
    {
        using var session = Session.At("Level335");
        var player = new Player(session);
        player.Drag("antidote", to: "virus3");
        // While the big microbe gulps it down, the smallest drifts into it.
        var antidote = player.Find("antidote");
        var smallest = player.Find("virus1");
        player.Wait(0.2f);
        smallest.Position = antidote.Position;
        player.ExpectFailure();
        Assert.Equal(Vec.One, smallest.Scale);
        Assert.Equal(1, session.Failures);
        // Set out again, it starts from the smallest.
        player.Wait(1);
        foreach (var microbe in new[] { "virus1", "virus2", "virus3", "virus4" })
        {
            player.Drag("antidote", to: microbe);
            player.Wait(1);
        }
        player.WaitUntil(() => session.Passes == 1);
    }

    [Fact]
    public void AChocolateTouchedDuringTheTickNeitherFailsNorReloads()
    {
        using var session = Session.At("Level336");
        var player = new Player(session);
        var dog = player.Find("dog");
        // The dog keeps under whichever treat is falling, and so clear of the rest of each wave.
        session.Stepped += () =>
        {
            if (new[] { "bone", "meat", "drumstick" }.SelectMany(player.All)
                    .Where(treat => treat.Get<Image>().Enabled && treat.Y is < 600 and > -600)
                    .OrderBy(treat => treat.Y).FirstOrDefault() is { } falling)
                dog.X = falling.X;
        };
        player.WaitUntil(() => LevelOutcome.Current.IsWon, 20);
        player.All("chocolate")[0].Position = dog.Position + (0, 150);
        player.Wait(3);
        Assert.Equal(0, session.Failures);
        Assert.Equal(1, session.Passes);
    }
}
