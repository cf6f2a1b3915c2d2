using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zorvik.Desktop.Platform;

/// <summary>Writes each event as a line of JSON. A full file replaces the one before it, and a new one begins.</summary>
public sealed class AnalyticsLog(string? folder, string fileName) : IAnalytics
{
    public const int MaxBytes = 512 * 1024;

    readonly DataFile file = new(folder, fileName);
    readonly Lock writing = new();

    public void LogEvent(string name, params (string Name, object Value)[] parameters) => file.Use(path =>
    {
        var values = parameters.DistinctBy(each => each.Name).ToDictionary();
        var line = JsonSerializer.Serialize(new Event(Clock.Now, name, values), EventJson.Default.Event) + "\n";
        lock (writing)
        {
            if (new FileInfo(path) is { Exists: true } log && log.Length + line.Length > MaxBytes)
                log.MoveTo(path + ".old", overwrite: true);
            File.AppendAllText(path, line);
        }
    });
}

/// <summary>A line of the log. A parameter's value may be any type that <see cref="EventJson"/> lists.</summary>
sealed record Event(DateTime time, string name, Dictionary<string, object> parameters);

[JsonSourceGenerationOptions(NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals)]
[JsonSerializable(typeof(Event))]
[JsonSerializable(typeof(string))]
[JsonSerializable(typeof(bool))]
[JsonSerializable(typeof(int))]
[JsonSerializable(typeof(long))]
[JsonSerializable(typeof(float))]
[JsonSerializable(typeof(double))]
sealed partial class EventJson : JsonSerializerContext;
