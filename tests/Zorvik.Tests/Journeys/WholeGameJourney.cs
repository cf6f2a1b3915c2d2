namespace Zorvik.Tests.Journeys;

public class WholeGameJourney
{
    /// <summary>
    /// From the start screen to the closing scene and through every week of the challenge, by real input, in English,
    /// in Arabic and in Japanese, each in a process of its own. `Zorvik.Playtest journey` plays all 22 languages.
    /// </summary>
    [Fact]
    public void TheGameIsPlayedThroughFromTheFirstLevelToTheLast()
    {
        var failures = Workers.Run(Workers.Journeys([Strings.Language.EN, Strings.Language.AR, Strings.Language.JP]));
        Assert.True(failures is [], string.Join('\n', failures));
    }
}
