namespace Zorvik.Tests;

public class LanguageTests
{
    public static TheoryData<Strings.Language> Languages => [.. TextCheck.Languages];

    [Theory, MemberData(nameof(Languages))]
    public void EveryTextIsThereAndFits(Strings.Language language)
    {
        var faults = TextCheck.Faults(language);
        Assert.True(faults is [], string.Join('\n', faults));
    }

    [Theory, MemberData(nameof(Languages))]
    public void EveryLevelCanBeWon(Strings.Language language) =>
        Assert.All(Solver.Levels(language), level => Solver.Solve(level, language: language));
}
