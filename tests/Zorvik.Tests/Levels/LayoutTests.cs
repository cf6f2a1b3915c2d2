namespace Zorvik.Tests.Levels;

/// <summary>How the level folders are kept, so that each level stays in one place and its rules in its script.</summary>
public class LayoutTests
{
    static readonly string Levels = Repository.Path("src", "Zorvik.Levels");

    [Fact]
    public void NoSceneDecidesAWinOrAFailure()
    {
        var rules = new System.Text.RegularExpressions.Regex(@"\b(Effects\.|WinGame\b|Win\()");
        var offenders = Directory.EnumerateFiles(Levels, "*Scene.cs", SearchOption.AllDirectories)
            .SelectMany(file => File.ReadLines(file).Select((line, index) => (file, line, index)))
            .Where(found => rules.IsMatch(found.line))
            .Select(found => $"{Path.GetFileName(found.file)}:{found.index + 1}: {found.line.Trim()}");
        Assert.Empty(offenders);
    }

    [Theory]
    [InlineData("Level4", 4)]
    [InlineData("Level308_TR", 308)]
    [InlineData("Level999", 999)]
    [InlineData("Levels", null)]
    [InlineData("LevelRate", null)]
    [InlineData("Level12_XX", null)]
    [InlineData("Level-3", null)]
    public void ASceneNameGivesItsLevel(string scene, int? level) => Assert.Equal(level, LevelScenes.Number(scene));

    /// <summary>Level 164 opened as a player opens it: in Arabic its variant, whose picture story starts on the right,
    /// and in every other language its own scene, whose story starts on the left.</summary>
    [Fact]
    public void ALanguageOpensItsOwnVariantOfALevel()
    {
        foreach (var language in Enum.GetValues<Strings.Language>())
        {
            using var session = Session.At("Level164", language: language);
            var player = new Player(session);
            var arabic = language == Strings.Language.AR;
            Assert.Equal(arabic ? "Level164_AR" : "Level164", Scenes.Name);
            Assert.Equal(164, LevelScenes.Number(Scenes.Name));
            Assert.Equal(arabic, player.Find("first").WorldPosition.X > player.Find("then").WorldPosition.X);
        }
    }
}
