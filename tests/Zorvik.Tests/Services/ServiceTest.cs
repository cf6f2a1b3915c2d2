/*
 * Gives each service test its own session and player, and relaunches the game under other
 * conditions. RestartWith goes through the settings file, while RestartOn passes an Outside
 * straight to the launch.
 */
using System.Text.Json;
using Zorvik.Desktop.Platform;

namespace Zorvik.Tests.Services;

/// <summary>A fresh installation, and the means to change what it finds outside.</summary>
public abstract class ServiceTest : IDisposable
{
    protected readonly Session session = new();
    protected readonly Player player;

    protected ServiceTest() => player = new(session);

    public void Dispose() => session.Dispose();

    protected string DataPath(string name) => Path.Combine(session.DataFolder, name);

    protected void RestartWith(object settings)
    {
        File.WriteAllText(DataPath(SettingsFile.FileName), JsonSerializer.Serialize(settings));
        session.Restart();
    }

    protected void RestartOn(Outside outside, Host? host = null)
    {
        // The running game has to end before another is launched; the step afterwards plays its
        // first frame.
        Quit();
        Boot.Launch(host ?? World.Host, outside, typeof(Zorvik.Levels.LevelScene));
        session.Step();
    }

    /// <summary>Plays on while another thread works.</summary>
    protected void StepUntil(Func<bool> done) => Assert.True(SpinWait.SpinUntil(() =>
    {
        session.Step();
        return done();
    }, TimeSpan.FromSeconds(30)));

    /// <summary>
    /// A log not yet written counts as empty. Names match by prefix, so "c_adj" also finds
    /// "c_adjust_attribution".
    /// </summary>
    protected JsonElement[] Events(string prefix, string file = "analytics.jsonl") => File.Exists(DataPath(file))
        ? [.. File.ReadLines(DataPath(file)).Select(line => JsonElement.Parse(line))
            .Where(each => Name(each).StartsWith(prefix))]
        : [];

    protected string[] EventNames(string prefix) => [.. Events(prefix).Select(Name)];

    static string Name(JsonElement logged) => logged.GetProperty("name").GetString()!;
}
