using System.Text.Json;

namespace Zorvik.Engine.Storage;

/// <summary>
/// Integers and strings by key, kept as one flat JSON object. A value of the wrong kind reads as missing.
/// The file is replaced whole, and the one before it is kept as the last good copy.
/// </summary>
public sealed class PreferenceStore
{
    public const string FileName = "preferences.json";
    const double AutoSaveSeconds = 0.75;

    readonly SortedDictionary<string, object> values = new(StringComparer.Ordinal);
    readonly string? path;
    double? changedAt;

    internal PreferenceStore(string? folder)
    {
        if (folder is null) return;
        path = Path.Combine(folder, FileName);
        // What a damaged file lacks is taken from the copy before it, and the whole is soon saved afresh.
        var found = Read(path);
        if (found != Found.Whole && (Read(BackupPath) != Found.Nothing || found == Found.Part)) changedAt = 0;
    }

    enum Found { Nothing, Part, Whole }

    /// <summary>True once a save has failed. The game plays on from memory.</summary>
    public bool HasFailed { get; private set; }

    string BackupPath => path + ".bak";

    public bool HasKey(string key) => values.ContainsKey(key);
    public int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) as int? ?? fallback;
    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;
    public void SetInt(string key, int value) => Set(key, value);
    public void SetString(string key, string value) => Set(key, value);

    public void DeleteKey(string key)
    {
        if (values.Remove(key)) changedAt ??= World.Clock.RealTime;
    }

    public void Save()
    {
        if (changedAt is null || path is null) return;
        changedAt = null;
        var draft = path + ".new";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            Write(draft);
            if (File.Exists(path)) File.Replace(draft, path, BackupPath);
            else File.Move(draft, path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // What is unsaved is tried again with the next save, but not every second. A full disk keeps no half draft.
            (HasFailed, changedAt) = (true, double.PositiveInfinity);
            Forget(draft);
        }
    }

    internal void SaveIfStale()
    {
        if (World.Clock.RealTime - changedAt >= AutoSaveSeconds) Save();
    }

    void Set(string key, object value)
    {
        if (value.Equals(values.GetValueOrDefault(key))) return;
        values[key] = value;
        changedAt = Math.Min(changedAt ?? double.PositiveInfinity, World.Clock.RealTime);
    }

    void Write(string file)
    {
        using var stream = File.Create(file);
        using (var json = new Utf8JsonWriter(stream, new() { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values)
            {
                if (value is int number) json.WriteNumber(key, number);
                else json.WriteString(key, (string)value);
            }
            json.WriteEndObject();
        }
        stream.Flush(flushToDisk: true);
    }

    /// <summary>
    /// Takes what can be read from a file, up to where it is cut short, and keeps what was taken already. A damaged file
    /// is set aside.
    /// </summary>
    Found Read(string file)
    {
        byte[] bytes;
        try { bytes = File.ReadAllBytes(file); }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException) { return Found.Nothing; }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            SetAside(file);
            return Found.Nothing;
        }
        var (members, whole) = Members(bytes);
        foreach (var (key, value) in members) values.TryAdd(key, value);
        if (whole) return Found.Whole;
        SetAside(file);
        return members is [] ? Found.Nothing : Found.Part;
    }

    /// <summary>The members of an object that are whole and of a kind that is kept, and whether that was all of it.</summary>
    static (List<(string Key, object Value)>, bool Whole) Members(byte[] bytes)
    {
        var (members, whole) = (new List<(string, object)>(), true);
        var json = new Utf8JsonReader(bytes.AsSpan(bytes.AsSpan().StartsWith("\uFEFF"u8) ? 3 : 0));
        (string Key, object? Value)? last = null;
        try
        {
            if (!json.Read() || json.TokenType != JsonTokenType.StartObject) return (members, false);
            while (json.Read())
            {
                // A value is whole once what comes after it can be read: a number may have been cut short.
                if (last is (var done, { } value)) members.Add((done, value));
                if (json.TokenType == JsonTokenType.EndObject) return (members, whole && !json.Read());
                var key = json.GetString()!;
                json.Read();
                last = (key, json.TokenType switch
                {
                    JsonTokenType.String => json.GetString(),
                    JsonTokenType.Number when json.TryGetInt32(out var number) => number,
                    _ => null,
                });
                if (last.Value.Value is null) whole = false;
                json.Skip();
            }
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException) { }
        return (members, false);
    }

    static void Forget(string file)
    {
        try { File.Delete(file); }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException) { }
    }

    void SetAside(string file)
    {
        var free = Enumerable.Range(1, int.MaxValue - 1).Select(n => $"{file}.damaged{n}").First(name => !File.Exists(name));
        try { File.Move(file, free); }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException) { HasFailed = true; }
    }
}
