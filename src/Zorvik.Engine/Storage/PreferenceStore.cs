using System.Collections.Immutable;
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

    /// <summary>Far more than the game ever stores; a larger file is set aside unread.</summary>
    public const long MostBytes = 128 << 20;

    /// <summary>
    /// Far more than the game stores in a long play. A store larger than this, which someone must have written in, is
    /// saved off the frame, so that its saves don't hold up the game.
    /// </summary>
    const long LargeBytes = 1 << 20;

    readonly string? path;
    readonly Action<string> say;
    ImmutableSortedDictionary<string, object> values = ImmutableSortedDictionary.Create<string, object>(StringComparer.Ordinal);

    /// <summary>About as many bytes as the saved file takes.</summary>
    long weight;

    double? changedAt;

    /// <summary>What waits to be saved off the frame, and whether a save is under way there; both kept under the lock.</summary>
    readonly Lock gate = new();
    ImmutableSortedDictionary<string, object>? waiting;
    bool writing;

    /// <summary>The save under way off the frame, or the last one.</summary>
    Task written = Task.CompletedTask;

    volatile bool failedOffTheFrame;

    /// <param name="say">Hears of a file that is set aside, with its name.</param>
    internal PreferenceStore(string? folder, Action<string>? say = null)
    {
        this.say = say ?? (_ => { });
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

    /// <summary>How many keys are stored.</summary>
    public int Count => values.Count;

    /// <summary>Everything stored, in the order of the file.</summary>
    public IEnumerable<KeyValuePair<string, object>> Entries => values;

    public int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) as int? ?? fallback;
    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;
    public void SetInt(string key, int value) => Set(key, value);
    public void SetString(string key, string value) => Set(key, value);

    public void DeleteKey(string key)
    {
        if (!values.TryGetValue(key, out var old)) return;
        (values, weight) = (values.Remove(key), weight - Weight(key, old));
        changedAt ??= World.Clock.RealTime;
    }

    public void Save()
    {
        NoteFailureOffTheFrame();
        if (changedAt is null || path is null) return;
        changedAt = null;
        if (weight > LargeBytes)
        {
            SaveOffTheFrame(values);
            return;
        }
        // A save under way off the frame is let finish first, so that it can't undo this one.
        written.Wait();
        // What is unsaved is tried again with the next save, but not every second.
        if (!TryWrite(path, values)) (HasFailed, changedAt) = (true, double.PositiveInfinity);
    }

    /// <summary>Saves, and waits until all is written.</summary>
    public void Flush()
    {
        Save();
        written.Wait();
        NoteFailureOffTheFrame();
    }

    internal void SaveIfStale()
    {
        NoteFailureOffTheFrame();
        if (World.Clock.RealTime - changedAt >= AutoSaveSeconds) Save();
    }

    void Set(string key, object value)
    {
        var old = values.GetValueOrDefault(key);
        if (value.Equals(old)) return;
        weight += Weight(key, value) - (old is null ? 0 : Weight(key, old));
        values = values.SetItem(key, value);
        changedAt = Math.Min(changedAt ?? double.PositiveInfinity, World.Clock.RealTime);
    }

    static long Weight(string key, object value) => key.Length + (value is string text ? text.Length : 11) + 8;

    /// <summary>Only the latest of the saves that pile up while one is written is written next.</summary>
    void SaveOffTheFrame(ImmutableSortedDictionary<string, object> snapshot)
    {
        lock (gate)
        {
            waiting = snapshot;
            if (writing) return;
            writing = true;
        }
        written = Task.Run(() =>
        {
            while (true)
            {
                ImmutableSortedDictionary<string, object>? next;
                lock (gate)
                {
                    (next, waiting) = (waiting, null);
                    if (next is null)
                    {
                        writing = false;
                        return;
                    }
                }
                if (!TryWrite(path!, next)) failedOffTheFrame = true;
            }
        });
    }

    void NoteFailureOffTheFrame()
    {
        if (!failedOffTheFrame) return;
        failedOffTheFrame = false;
        HasFailed = true;
        changedAt ??= double.PositiveInfinity;
    }

    bool TryWrite(string file, ImmutableSortedDictionary<string, object> snapshot)
    {
        var draft = file + ".new";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            Write(draft, snapshot);
            if (File.Exists(file)) File.Replace(draft, file, file + ".bak");
            else File.Move(draft, file);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A full disk keeps no half draft.
            Forget(draft);
            return false;
        }
    }

    static void Write(string file, ImmutableSortedDictionary<string, object> values)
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
        byte[]? bytes;
        try { bytes = BoundedFile.Read(file, MostBytes); }
        catch (UnreadableFileException error)
        {
            SetAside(file, error.Message);
            return Found.Nothing;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            SetAside(file, $"{file} can't be read");
            return Found.Nothing;
        }
        if (bytes is null) return Found.Nothing;
        var (members, whole) = Members(bytes);
        var taken = values.ToBuilder();
        foreach (var (key, value) in members)
        {
            if (taken.ContainsKey(key)) continue;
            taken.Add(key, value);
            weight += Weight(key, value);
        }
        values = taken.ToImmutable();
        if (whole) return Found.Whole;
        SetAside(file, $"{file} is damaged");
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

    /// <summary>Moves the file itself out of the way, be it a link or a pipe, and says why.</summary>
    void SetAside(string file, string why)
    {
        var free = Enumerable.Range(1, int.MaxValue - 1).Select(n => $"{file}.damaged{n}")
            .First(name => !File.Exists(name) && !Directory.Exists(name) && new FileInfo(name).LinkTarget is null);
        try
        {
            File.Move(file, free);
            say($"{why}; it is set aside as {free}");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            HasFailed = true;
            say($"{why}, and it can't be set aside: {error.Message}");
        }
    }
}
