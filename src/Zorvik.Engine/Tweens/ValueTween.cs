using System.Numerics;

namespace Zorvik.Engine.Tweens;

/// <summary>Takes a property of up to four numbers from its value at the start to a goal.</summary>
public sealed class ValueTween : Tween
{
    readonly Func<Vector4> read;
    readonly Action<Vector4> write;
    readonly bool isAngle;
    Vector4 from, to;
    float seconds;
    bool relative, speedBased;

    internal ValueTween(Node? target, Func<Vector4> read, Action<Vector4> write, Vector4 to, float seconds,
        bool isAngle = false) : base(target) =>
        (this.read, this.write, this.to, this.seconds, this.isAngle) = (read, write, to, seconds, isAngle);

    private protected override float Seconds => seconds;

    /// <summary>The goal is added to the start value.</summary>
    public ValueTween Relative()
    {
        relative = true;
        return this;
    }

    /// <summary>The duration given is a speed, in units a second.</summary>
    public ValueTween SpeedBased()
    {
        speedBased = true;
        return this;
    }

    /// <summary>Jumps to the goal now, and comes back from there to the present value.</summary>
    public ValueTween From()
    {
        var present = read();
        write(relative ? present + to : to);
        (to, relative) = (present, false);
        return this;
    }

    private protected override void Begin()
    {
        from = read();
        if (relative) to += from;
        else if (isAngle) from.X += 360 * MathF.Round((to.X - from.X) / 360);
        if (speedBased) seconds = Vector4.Distance(from, to) / seconds;
    }

    private protected override void Show(float progress)
    {
        var way = Easing(progress);
        write(progress == 1 && MathF.Abs(way - 1) < 1e-5f ? to : from + (to - from) * way);
    }
}

/// <summary>A motion given as a function of eased progress, made when the tween starts.</summary>
sealed class MotionTween(Node target, float seconds, Func<Action<float>> begin) : Tween(target)
{
    Action<float> show = null!;

    private protected override float Seconds => seconds;
    private protected override void Begin() => show = begin();
    private protected override void Show(float progress) => show(Easing(progress));
}
