namespace Zorvik.Engine.Animation;

/// <summary>
/// Keyframes over any properties, with events. Keys are (seconds, value) in order of time; a track holds its first
/// value before them and its last one after. The timeline is as long as its last key or event.
/// </summary>
public sealed class Timeline
{
    readonly List<Action<float>> tracks = [];
    readonly List<(float Time, Action Action)> events = [];
    Easing easing = Ease.InOutSine;

    public bool Loops { get; init; }

    /// <summary>The state that follows this one, if any.</summary>
    public string? Then { get; init; }

    public float Seconds { get; private set; }
    internal IReadOnlyList<(float Time, Action Action)> Events => events;

    /// <summary>Sets how the tracks added from here on get from key to key.</summary>
    public Timeline Eased(Easing ease)
    {
        easing = ease;
        return this;
    }

    public Timeline Move(Node node, params (float, Vec)[] keys) => Track(v => node.Position = v, Vec.Lerp, keys);
    public Timeline Scale(Node node, params (float, Vec)[] keys) => Track(v => node.Scale = v, Vec.Lerp, keys);
    public Timeline Scale(Node node, params (float, float)[] keys) => Value(v => node.Scale = (v, v), keys);
    public Timeline Rotate(Node node, params (float, float)[] keys) => Value(v => node.Rotation = v, keys);
    public Timeline Fade(Node node, params (float, float)[] keys) => Value(v => node.Opacity = v, keys);
    public Timeline Tint(Graphic graphic, params (float, Color)[] keys) => Track(v => graphic.Color = v, Color.Lerp, keys);
    public Timeline Look(Image image, params (float, Sprite)[] keys) => Steps(v => image.Sprite = v, keys);
    public Timeline Active(Node node, params (float, bool)[] keys) => Steps(v => node.Active = v, keys);
    public Timeline Value(Action<float> write, params (float, float)[] keys) => Track(write, float.Lerp, keys);

    /// <summary>A property that jumps from key to key.</summary>
    public Timeline Steps<T>(Action<T> write, params (float, T)[] keys) => Track(write, (from, _, _) => from, keys);

    public Timeline Event(float time, Action action)
    {
        events.Insert(events.FindLastIndex(other => other.Time <= time) + 1, (time, action));
        Seconds = MathF.Max(Seconds, time);
        return this;
    }

    internal void Pose(float time)
    {
        foreach (var track in tracks) track(time);
    }

    Timeline Track<T>(Action<T> write, Func<T, T, float, T> blend, (float Time, T Value)[] keys)
    {
        var ease = easing;
        tracks.Add(time => write(Keyframes.Sample(keys, time, blend, ease)));
        Seconds = MathF.Max(Seconds, keys[^1].Time);
        return this;
    }
}

static class Keyframes
{
    public static T Sample<T>((float Time, T Value)[] keys, float time, Func<T, T, float, T> blend, Easing ease)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time) next++;
        if (next == 0 || next == keys.Length) return keys[Math.Max(0, next - 1)].Value;
        var (from, to) = (keys[next - 1], keys[next]);
        return blend(from.Value, to.Value, ease((time - from.Time) / (to.Time - from.Time)));
    }
}
