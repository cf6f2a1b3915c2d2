/*
 * Runs the real texts.mjs under node on a small made-up content tree and checks its exit code,
 * what it says and what it writes. A test first lays out screens, levels and order.txt with Write
 * and Level, then calls Assemble, and only then looks into "out". xUnit makes a new instance for
 * each test, so each works in its own temporary folder, which Dispose deletes.
 */
using System.Diagnostics;

namespace Zorvik.Tests.Levels;

/// <summary>The build puts each level's texts and the play order together, and refuses, naming the level, when one is missing.</summary>
public class TextAssemblyTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("zorvik-texts").FullName;
    static readonly string Script = Repository.Path("content", "texts.mjs");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    void Write(string file, string text)
    {
        var path = Path.Combine(folder, file);
        // WriteAllText makes no folders, and the paths here are nested several deep.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    (int Code, string Said) Assemble()
    {
        var start = new ProcessStartInfo("node") { RedirectStandardError = true, RedirectStandardOutput = true };
        // The script takes its folders by position: output, levels, screens.
        foreach (var argument in new[] { Script, Path.Combine(folder, "out"), Path.Combine(folder, "levels"), Path.Combine(folder, "screens") })
            start.ArgumentList.Add(argument);
        using var node = Process.Start(start)!;
        var said = node.StandardError.ReadToEnd() + node.StandardOutput.ReadToEnd();
        node.WaitForExit();
        return (node.ExitCode, said);
    }

    const string Texts = """{ "question": "Q", "hint": "H", "endText": "E" }""";

    void Level(int number, string texts)
    {
        // The scene may be empty. Level 777, which gets neither file, is reported as having no
        // scene.
        Write($"levels/000/Level{number}/Level{number}Scene.cs", "");
        Write($"levels/000/Level{number}/texts.json", texts);
    }

    [Fact]
    public void EachLanguageGetsItsTextsAndTheOrderLessWhatItLeavesOut()
    {
        Write("screens/en.json", """{ "play": "Play" }""");
        Write("screens/tr.json", """{ "play": "Oyna" }""");
        Level(4, """
            { "en": { "question": "Q", "hint": "H", "endText": "E", "custom1": "C", "victory_1": "V" },
              "tr": { "question": "S", "hint": "İ", "endText": "S", "custom1": "Ö", "victory_1": "Z" } }
            """);
        Level(7, $$"""{ "en": {{Texts}}, "tr": {{Texts}} }""");
        // The remark line is skipped, and level 7 leaves the Turkish order although its Turkish
        // texts exist: [0, 7, 4] against [0, 4]. The leading 0 comes from the script.
        Write("levels/order.txt", "# the order\n7 without tr\n4\n");

        Assert.Equal(0, Assemble().Code);
        Assert.Equal("[0, 7, 4]", File.ReadAllText(Path.Combine(folder, "out", "levels_en.json")).Trim());
        Assert.Equal("[0, 4]", File.ReadAllText(Path.Combine(folder, "out", "levels_tr.json")).Trim());
        var turkish = File.ReadAllText(Path.Combine(folder, "out", "strings_tr.json"));
        // A level's own texts get its number, so "hint" becomes "hint_4", while "victory_1" keeps
        // its name.
        foreach (var text in new[] { "\"hint_4\": \"İ\"", "\"custom1_4\": \"Ö\"", "\"victory_1\": \"Z\"" })
            Assert.Contains(text, turkish);
        Assert.Contains("\"play\": \"Oyna\"", turkish);
    }

    [Fact]
    public void AMissingTextOrLevelFailsNamingIt()
    {
        Write("screens/en.json", """{ "play": "Play" }""");
        Write("screens/de.json", "{}");
        Level(4, $$"""{ "en": {{Texts}}, "de": { "question": "F", "endText": "E" } }""");
        Level(5, $$"""{ "en": { "question": "Q", "hint": "H", "endText": "E", "play": "P" } }""");
        // One run must report all five faults, not stop at the first.
        Write("levels/order.txt", "4\n5\n777\n5 without xx\n");

        var (code, said) = Assemble();
        Assert.Equal(1, code);
        foreach (var complaint in new[]
        {
            "Level 4 has no \"hint\" in \"de\"", "Level 5 has no texts in \"de\"", "Level 777 is in the order but has no scene",
            "\"xx\" is no language of the game", "Level 5's \"play\" is a text of the game already",
        })
            Assert.Contains(complaint, said);
        // A refused build leaves no output folder behind.
        Assert.False(Directory.Exists(Path.Combine(folder, "out")));
    }
}
