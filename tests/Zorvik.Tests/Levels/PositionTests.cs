/*
 * Opens Levels 41, 42 and 49 at chosen positions under differently worded titles, solves them and
 * compares the label shown at the end. In Level49 the position is followed by 50 to make the
 * second number: 12 gives 1250, and 470 gives 47050.
 */
using System.Reflection;

namespace Zorvik.Tests.Levels;

/// <summary>The levels that show their position hold wherever they stand, however the title is worded.</summary>
public class PositionTests
{
    [Theory]
    [InlineData(41, 12, "Level {0}", "score", "12")]
    [InlineData(41, 470, "{0}. pálya", "score", "470")]
    [InlineData(42, 12, "{0}. pálya", "title number", "12")]
    [InlineData(42, 470, "第{0}關", "title number", "470")]
    [InlineData(49, 12, "第{0}關", "sum", "1000  +  1250  =  2250")]
    [InlineData(49, 470, "{0}. pálya", "sum", "1000  +  47050  =  48050")]
    public void IsWonAtAnyPosition(int level, int position, string title, string label, string shownAtTheEnd)
    {
        using var session = Session.At("Level1");
        ((IDictionary<string, string>)Strings.cur)["level_title"] = title;
        // The private field is found by name, so renaming it breaks this test only at run time.
        // Position 12 needs 13 copies to fill indexes 0 to 12, and 999 follows as the closing
        // entry.
        typeof(Strings).GetField("_levels", BindingFlags.Static | BindingFlags.NonPublic)!
            .SetValue(null, Enumerable.Repeat(level, position + 1).Append(999).ToArray());
        GameManager.instance.OpenLevel(position);
        var player = new Player(session);
        player.Wait(0.5f);

        Solver.Find($"Level{level}")!(player);
        Assert.Equal(shownAtTheEnd, player.All(label)[0].Get<Label>().Text);
        player.WaitUntil(() => session.Passes == 1);
    }
}
