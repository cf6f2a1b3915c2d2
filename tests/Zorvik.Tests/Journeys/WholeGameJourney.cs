namespace Zorvik.Tests.Journeys;

[Collection(nameof(WholeGameJourney))]
public class WholeGameJourney
{
    /// <summary>
    /// From the start screen to the closing scene and through every week of the challenge, by real input, in English,
    /// in Arabic and in Japanese, each in a process of its own. `Zorvik.Playtest journey` plays all 22 languages.
    /// </summary>
    [Fact]
    public async Task TheGameIsPlayedThroughFromTheFirstLevelToTheLast()
    {
        var failures = await Workers.RunAsync(Workers.Journeys([Strings.Language.EN, Strings.Language.AR, Strings.Language.JP]));
        Assert.True(failures is [], string.Join('\n', failures));
    }
}
