using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zorvik.Desktop.Platform;

public static class SettingsFile
{
    public const string FileName = "settings.json";

    /// <summary>The settings in a data folder; whatever the file leaves out has its default.</summary>
    /// <exception cref="ContentException">The file is malformed. The message names the field.</exception>
    public static GameSettings Read(string? folder)
    {
        var path = Path.Combine(folder ?? "", FileName);
        if (folder is null || !File.Exists(path)) return new();
        try { return JsonSerializer.Deserialize(File.ReadAllText(path), SettingsJson.Default.GameSettings) ?? new(); }
        catch (JsonException error)
        {
            var field = error.Path?.TrimStart('$', '.') is { Length: > 0 } name ? $"\"{name}\"" : "The text";
            throw new ContentException(path, $"{field} on line {error.LineNumber + 1} is not a valid setting.", error);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new ContentException(path, error.Message, error);
        }
    }
}

/// <summary>The settings file's format, worked out when the game is built.</summary>
[JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow, RespectNullableAnnotations = true,
    ReadCommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true)]
[JsonSerializable(typeof(GameSettings))]
sealed partial class SettingsJson : JsonSerializerContext;
