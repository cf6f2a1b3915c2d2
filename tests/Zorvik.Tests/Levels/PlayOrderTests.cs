/*
 * Runs PlayOrder.Faults over the level order of each language, then tests Faults itself on seven
 * made-up levels. An empty result means a sound order; otherwise each message names the position
 * and the breach.
 */
namespace Zorvik.Tests.Levels;

public class PlayOrderTests
{
    /// <summary>Every language plays the levels in the order of English, less those it leaves out.</summary>
    [Fact]
    public void EachLanguagesOrderReadsWellToAPlayer()
    {
        var levels = PlayOrder.Read();
        foreach (var language in TextCheck.Languages)
        {
            using (new Session(language: language))
            {
                // The list is read inside the session, which sets the language. Its first and last
                // entries are dropped, so [0, 5, 8, 999] would be checked as [5, 8].
                var faults = PlayOrder.Faults([.. Strings.Levels.Skip(1).SkipLast(1)], levels);
                Assert.True(faults is [], $"{language}:\n{string.Join('\n', faults)}");
            }
        }
    }

    [Fact]
    public void KindsThatRunOnOrPadsSideBySideAreFaultsPastTheSettledPositions()
    {
        // A level given no controls counts as a drag.
        PlayOrder.Level Of(int number, string kind, int moves = 1, params Control[] controls) =>
            new(number, kind, controls is [] ? [Control.Drag] : controls, moves, Timed: false);
        var levels = new[]
        {
            Of(1, "drag"), Of(2, "drag"), Of(3, "drag"), Of(4, "keypad", 2, Control.Keypad),
            Of(5, "counter", 2, Control.Counter), Of(6, "pinch", 5, Control.Pinch), Of(7, "tap", 1, Control.Tap),
        }.ToDictionary(level => level.Number);
        // Level 7 fills the settled positions without causing a fault, so level 1 stands at
        // Settled + 1 and the third drag, level 3, at Settled + 3.
        int[] settled = [.. Enumerable.Repeat(7, PlayOrder.Settled)];
        Assert.Equal(
            [$"{PlayOrder.Settled + 3}: a third drag running, 3", $"{PlayOrder.Settled + 5}: two pads or counters in a row, 4 and 5",
                $"{PlayOrder.Settled + 6}: pinch is first met in 6, which takes 5 moves"],
            PlayOrder.Faults([.. settled, 1, 2, 3, 4, 5, 6], levels));
        // The same within the settled positions is left as it is.
        Assert.Empty(PlayOrder.Faults([1, 2, 3, 4, 5, 6], levels));
    }
}
