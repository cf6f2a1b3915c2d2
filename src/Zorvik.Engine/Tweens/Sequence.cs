namespace Zorvik.Engine.Tweens;

/// <summary>Tweens and calls on one timeline. It runs on when the target of one of them is destroyed.</summary>
public sealed class Sequence() : Tween(null)
{
    readonly List<(double At, Tween Tween)> parts = [];
    double length, lastStart, shownAt;

    private protected override float Seconds => (float)length;

    /// <summary>Plays after all that is there.</summary>
    public Sequence Append(Tween tween) => Insert((float)(lastStart = length), tween);

    /// <summary>Plays together with what was appended last.</summary>
    public Sequence Join(Tween tween) => Insert((float)lastStart, tween);

    public Sequence Wait(float seconds) => Append(new Sequence { length = seconds });
    public Sequence Call(Action action) => Append(new Sequence().OnComplete(action));

    public Sequence Insert(float at, Tween tween)
    {
        tween.IsInSequence = true;
        parts.Add((at, tween));
        length = Math.Max(length, at + tween.TotalSeconds);
        return this;
    }

    private protected override void Show(float progress) => ShowAt(progress == 0 && shownAt > 0 ? -1 : progress * length);
    private protected override void Rewind() => ShowAt(-1);

    void ShowAt(double time)
    {
        var backwards = time < shownAt;
        shownAt = time;
        for (var i = 0; i < parts.Count && IsActive; i++)
        {
            var (at, tween) = parts[backwards ? parts.Count - 1 - i : i];
            tween.Seek(time - at);
        }
    }
}
