namespace Zorvik.Tests.Levels;

public class Level522Tests
{
    /// <summary>
    /// Each slot takes the colour that its fruit is worth there: the code's fruits in other places are yellow, fruits
    /// outside it gray, a fruit pressed twice is judged twice. A fourth row that is the code wins on the last slot,
    /// and no failure follows.
    /// </summary>
    [Fact]
    public void SlotsAreMarkedByTheRuleAndTheLastRowCanStillWin()
    {
        using var session = Session.At("Level522");
        var player = new Player(session);
        string[] fruits = ["apple", "banana", "cherries", "grapes", "lemon", "pear"];
        (int[] row, string marks)[] rows =
        [
            ([5, 0, 4, 1], "yellow yellow yellow yellow"),
            ([2, 3, 0, 0], "gray gray yellow yellow"),
            ([0, 1, 1, 4], "green yellow green green"),
            ([0, 5, 1, 4], "green green green green"),
        ];
        var slot = 0;
        foreach (var (row, marks) in rows)
        {
            foreach (var fruit in row) player.Tap($"{fruits[fruit]} key");
            foreach (var mark in marks.Split(' '))
            {
                var shown = player.Find($"slot {slot++}").Children.Single(child => child.Active).Name;
                Assert.Equal(mark, shown);
            }
        }
        player.WaitUntil(() => session.Passes > 0, 5);
        Assert.Equal((1, 0), (session.Passes, session.Failures));
    }
}
