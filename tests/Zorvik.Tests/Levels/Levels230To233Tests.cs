namespace Zorvik.Tests.Levels;

public class Levels230To233Tests
{
    /// <summary>Five presses make the answer; a sixth, made while the tick or the cross is on its way, counts for nothing.</summary>
    [Theory]
    [InlineData("yellow blue red red green blue", 1, 0)]
    [InlineData("yellow blue red green green red", 0, 1)]
    public void TheBellsTakeFivePressesAfterTheParrotHasSung(string presses, int passes, int failures)
    {
        using var session = Session.At("Level230");
        var player = new Player(session);
        player.Tap("parrot");
        player.Wait(4.5f);
        foreach (var colour in presses.Split(' ')) player.Tap($"{colour} bell");
        player.Wait(3);
        Assert.Equal((passes, failures), (session.Passes, session.Failures));
    }

    /// <summary>
    /// Glasses whose upper layers were poured away still carry those layers' pictures; two glasses of partly blue
    /// juice must not pass for full ones.
    /// </summary>
    [Fact]
    public void OnlyFullGlassesOfOneFlavourWinTheJuice()
    {
        using var session = Session.At("Level233");
        var player = new Player(session);
        void Pour(int from, int to)
        {
            var (glass, other) = (player.Find($"glass {from}"), player.Find($"glass {to}"));
            player.Drag(glass, to: other, (glass.Position.X, 60), (other.Position.X, 60));
            player.Wait(0.5f);
        }

        // Two glasses end up holding blue, two layers and one, over the blue pictures of layers poured away.
        foreach (var (from, to) in new[] { (2, 4), (1, 4), (2, 1), (3, 2), (3, 2), (4, 3), (1, 4), (1, 3), (4, 1) })
            Pour(from, to);
        player.ExpectNoWin(2);

        Pour(4, 1);
        player.WaitUntil(() => session.Passes == 1);
    }
}
