namespace Zorvik.Tests;

public class LanguageTests
{
    /// <summary>Each language in a process of its own, side by side.</summary>
    [Fact]
    public void EveryTextIsThereAndFits()
    {
        var failures = Workers.Run(TextCheck.Languages.Select(language => (string[])["texts", "--lang", $"{language}"]));
        Assert.True(failures is [], string.Join('\n', failures));
    }
}
