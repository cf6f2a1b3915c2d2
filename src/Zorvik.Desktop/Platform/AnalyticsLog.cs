using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zorvik.Desktop.Platform;

/// <summary>Writes each event as a line of JSON. A full file replaces the one before it, and a new one begins.</summary>
public sealed class AnalyticsLog(string? folder, string fileName) : IAnalytics
{
    public const int MaxBytes = 512 * 1024;

    static readonly JsonSerializerOptions options =
        new() { NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals };

    readonly DataFile file = new(folder, fileName);
    readonly Lock writing = new();

    public void LogEvent(string name, params (string Name, object Value)[] parameters) => file.Use(path =>
    {
        var values = parameters.DistinctBy(each => each.Name).ToDictionary();
        var line = JsonSerializer.Serialize(new { time = Clock.Now, name, parameters = values }, options) + "\n";
        lock (writing)
        {
            if (new FileInfo(path) is { Exists: true } log && log.Length + line.Length > MaxBytes)
                log.MoveTo(path + ".old", overwrite: true);
            File.AppendAllText(path, line);
        }
    });
}
