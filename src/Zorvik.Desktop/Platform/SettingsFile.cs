using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zorvik.Desktop.Platform;

public static class SettingsFile
{
    public const string FileName = "settings.json";

    /// <summary>Far more than any settings file takes.</summary>
    public const long MostBytes = 1 << 20;

    /// <summary>
    /// The settings in a data folder; whatever the file leaves out has its default. One that is no regular file, or is
    /// larger than any could be, is left unread with a line that says so, and every setting has its default.
    /// </summary>
    /// <param name="say">Hears of a file that is left unread.</param>
    /// <exception cref="ContentException">The file is malformed. The message names the field.</exception>
    public static GameSettings Read(string? folder, Action<string>? say = null)
    {
        var path = Path.Combine(folder ?? "", FileName);
        if (folder is null) return new();
        try
        {
            if (BoundedFile.Read(path, MostBytes) is not { } bytes) return new();
            var text = bytes.AsSpan(bytes.AsSpan().StartsWith("\uFEFF"u8) ? 3 : 0);
            return JsonSerializer.Deserialize(text, SettingsJson.Default.GameSettings) ?? new();
        }
        catch (UnreadableFileException error)
        {
            (say ?? Console.Error.WriteLine)($"{error.Message}; every setting keeps its default");
            return new();
        }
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
