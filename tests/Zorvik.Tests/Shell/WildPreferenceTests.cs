using System.Text.Json;

namespace Zorvik.Tests.Shell;

/// <summary>Whatever a damaged or hand-edited preferences file holds, the game starts and plays on.</summary>
public class WildPreferenceTests
{
    public static TheoryData<object> WildValues => [int.MinValue, -1, 0, int.MaxValue, "nonsense"];

    [Theory, MemberData(nameof(WildValues))]
    public void EveryStoredValueGoneWildStillPlays(object wild)
    {
        var stored = PlayedSave().ToDictionary(pair => pair.Key, _ => wild);
        foreach (var scene in (string[])["StartScreen", "Levels", "Shop", "Level1"])
            Monkey.Run(scene, seconds: 10, seed: 5, stored: stored);
    }

    /// <summary>The keys that a game stores once a level has been won, and those it reads before any is.</summary>
    static Dictionary<string, object> PlayedSave()
    {
        using var session = Session.At("Level1");
        var player = new Player(session);
        player.Wait(0.5f);
        Solver.Find(Scenes.Name)!(player);
        player.WaitUntil(() => Scenes.Name == "NextLevel");
        Prefs.Save();
        using var json = JsonDocument.Parse(File.ReadAllText(Path.Combine(session.DataFolder, PreferenceStore.FileName)));
        var keys = json.RootElement.EnumerateObject().Select(member => member.Name);
        return keys.Concat(["lang", "currentLevel", "current_week"]).Distinct().ToDictionary(key => key, object (_) => 0);
    }
}
