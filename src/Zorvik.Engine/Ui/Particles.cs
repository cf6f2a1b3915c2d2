/*
 * Throws sprites in the node's space and draws them from their age. Emit fixes a particle's random
 * origin, velocity, spin and size. Animate moves time on by one GameClock.Step, drops those that
 * have reached Life, then throws new ones at Rate. Draw works out place, turn and fade afresh and
 * changes no state.
 */
using System.Numerics;

namespace Zorvik.Engine.Ui;

/// <summary>Small sprites thrown from anywhere in the node's rectangle, which fall, spin and fade.</summary>
public sealed class Particles(params Sprite[] sprites) : Graphic
{
    const float FadingShare = 0.3f;

    readonly List<Particle> flying = [];
    float owed;

    /// <summary>Particles a second, while <see cref="Emitting"/>.</summary>
    public float Rate { get; set; }

    public bool Emitting { get; set; } = true;

    /// <summary>How many are thrown at once each time it is shown.</summary>
    public int Burst { get; init; }

    public float Life { get; init; } = 1;
    public float Size { get; init; } = 40;
    public float Speed { get; init; } = 400;

    /// <summary>Particles leave within <see cref="Spread"/> degrees either side of this angle.</summary>
    public float Direction { get; init; } = 90;

    public float Spread { get; init; } = 180;
    public float Spin { get; init; }
    public Vec Gravity { get; init; }
    public Color[] Colors { get; init; } = [Color.White];

    public void Emit(int count)
    {
        var dice = World.Dice;
        for (var i = 0; i < count; i++)
        {
            var velocity = Vec.Right.Rotate(Direction + dice.Range(-Spread, Spread)) * Speed * dice.Range(0.5f, 1);
            flying.Add(new(dice.Pick(sprites), dice.Pick(Colors), dice.Inside(Node.Rect), velocity,
                dice.Range(-Spin, Spin), Size * dice.Range(0.7f, 1), Age: 0));
        }
    }

    protected override void OnEnable() => Emit(Burst);
    protected override void OnDisable() => flying.Clear();

    internal override void Animate()
    {
        // Runs backwards so that RemoveAt shifts only particles already aged in this pass.
        for (var i = flying.Count - 1; i >= 0; i--)
        {
            flying[i] = flying[i] with { Age = flying[i].Age + GameClock.Step };
            if (flying[i].Age >= Life) flying.RemoveAt(i);
        }
        // When Emitting is off, what is owed stays below 1 and nothing new is thrown, while
        // particles in flight live on.
        if (Emitting) owed += Rate * GameClock.Step;
        Emit((int)owed);
        // Keeps the fraction for later frames: 1.8 owed throws one now and carries 0.8, so low
        // rates still come out right over time.
        owed %= 1;
    }

    internal override void Draw(in Pen pen)
    {
        foreach (var (sprite, color, origin, velocity, spin, size, age) in flying)
        {
            // Place follows from age alone, as start plus velocity * age plus half of gravity *
            // age squared, so no error builds up from frame to frame.
            var at = origin + velocity * age + Gravity * (age * age / 2);
            var pose = Matrix3x2.CreateRotation(float.DegreesToRadians(spin * age)) with { M31 = at.X, M32 = at.Y };
            // Full strength until the last 0.3 of life, then down to 0: with a Life of 1, age 0.85
            // gives 0.15 / 0.3 = 0.5.
            var fade = MathF.Min(1, (1 - age / Life) / FadingShare);
            (pen with { Matrix = pose * pen.Matrix }).Add(sprite,
                Rect.Around(Vec.Zero, sprite.Size * (size / sprite.Size.Y)), color.WithAlpha(color.A * Alpha * fade));
        }
    }

    readonly record struct Particle(
        Sprite Sprite, Color Color, Vec Origin, Vec Velocity, float Spin, float Size, float Age);
}
