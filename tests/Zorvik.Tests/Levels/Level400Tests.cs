/*
 * Wins by bringing the level's count to zero, then taps another car and checks that the count
 * stays there and the level passes once.
 */
namespace Zorvik.Tests.Levels;

public class Level400Tests
{
    [Fact]
    public void OnceWonNoCarCountsAnyMore()
    {
        using var session = Session.At("Level400");
        var player = new Player(session);
        var level = Scenes.Root.Tree().Select(node => node.TryGet<global::Zorvik.Levels.Level400>()).First(script => script is not null)!;
        // Starting from 1, one tap on the reversing car is enough to reach 0.
        level.cnt = 1;
        Tap(car => car.Name == "reversing car");
        Assert.Equal(0, level.cnt);

        // Cars still come while the tick shows, and one more tapped would have brought the number back up.
        Tap(car => car.Name.EndsWith(" car"));
        Assert.Equal(0, level.cnt);
        player.WaitUntil(() => session.Passes > 0, 5);
        player.Wait(1);
        Assert.Equal(1, session.Passes);

        void Tap(Func<Node, bool> which)
        {
            // The cars move, so this looks afresh at each call and takes only one within 250 of
            // the middle.
            Node? Near() => Player.Everything.FirstOrDefault(car => which(car) && MathF.Abs(car.X) < 250);
            player.WaitUntil(() => Near() is not null, 60);
            player.Tap(Near()!);
        }
    }
}
