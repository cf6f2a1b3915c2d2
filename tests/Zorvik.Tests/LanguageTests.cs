namespace Zorvik.Tests;

[Collection(nameof(LanguageTests))]
public class LanguageTests
{
    /// <summary>Each language in a process of its own, side by side.</summary>
    [Fact]
    public async Task EveryTextIsThereAndFits()
    {
        var failures = await Workers.RunAsync(TextCheck.Languages.Select(language => (string[])["texts", "--lang", $"{language}"]));
        Assert.True(failures is [], string.Join('\n', failures));
    }
}
