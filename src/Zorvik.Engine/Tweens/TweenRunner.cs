namespace Zorvik.Engine.Tweens;

/// <summary>Runs all tweens, oldest first, and finds them by target or id. A component stands for its node.</summary>
public sealed class TweenRunner
{
    readonly List<Tween> running = [];

    /// <summary>Hands a number on its way from one value to another to <paramref name="write"/>.</summary>
    public ValueTween Value(float from, float to, float seconds, Action<float> write) =>
        new(null, () => new(from, 0, 0, 0), value => write(value.X), new(to, 0, 0, 0), seconds);

    public bool IsTweening(object key) => Matching(key).Any();
    public void Kill(object key) => Matching(key).ForEach(tween => tween.Kill());

    /// <summary>Kills those of a target or id, but for any with the id <paramref name="sparing"/>.</summary>
    public void Kill(object key, object sparing) =>
        Matching(key).FindAll(tween => !sparing.Equals(tween.Key)).ForEach(tween => tween.Kill());
    public void Complete(object key) => Matching(key).ForEach(tween => tween.Complete());
    public void Pause(object key) => Matching(key).ForEach(tween => tween.IsPaused = true);
    public void Play(object key) => Matching(key).ForEach(tween => tween.IsPaused = false);

    /// <summary>Kills all but those under a node that <see cref="Node.SheltersTweens"/>.</summary>
    public void KillAll() => running.FindAll(tween => !tween.IsInSequence && tween.Target?.IsSheltered != true)
        .ForEach(tween => tween.Kill());

    internal void Add(Tween tween) => running.Add(tween);

    internal void KillSceneTweens() => running.FindAll(tween => !tween.IsInSequence && tween.Target?.IsAlive != true)
        .ForEach(tween => tween.Kill());

    internal void Advance()
    {
        // A tween made by another's callback advances in this frame too, but not one made by its callback in turn:
        // an endless chain of short tweens must not hold up the frame.
        var next = 0;
        for (var round = 0; round < 2; round++)
        for (var count = running.Count; next < count; next++)
            if (!running[next].IsInSequence) World.Guard(running[next], static tween => tween.Advance());
        running.RemoveAll(static tween => !tween.IsActive || tween.IsInSequence);
    }

    List<Tween> Matching(object key) => running.FindAll(tween => tween is { IsActive: true, IsInSequence: false }
        && (key.Equals(tween.Key) || key is IHasNode thing && thing.Node == tween.Target));
}
