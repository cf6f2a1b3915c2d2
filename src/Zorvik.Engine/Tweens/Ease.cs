/*
 * Turns a share of time from 0 to 1 into a share of the way, which back and elastic curves let
 * stray outside that range. Out and InOut wrap an ease-in to make its other two forms. Static
 * fields are set in textual order, so an ease-in must stand before what is built from it, or the
 * wrapper captures null.
 */
namespace Zorvik.Engine.Tweens;

/// <summary>Maps the share of the time that has passed to the share of the way.</summary>
public delegate float Easing(float t);

public static class Ease
{
    const float Overshoot = 1.70158f;

    public static readonly Easing Linear = t => t;
    public static readonly Easing InQuad = t => t * t, OutQuad = Out(InQuad), InOutQuad = InOut(InQuad);
    public static readonly Easing InCubic = t => t * t * t, OutCubic = Out(InCubic), InOutCubic = InOut(InCubic);
    public static readonly Easing InCirc = t => 1 - MathF.Sqrt(1 - t * t), OutCirc = Out(InCirc), InOutCirc = InOut(InCirc);
    public static readonly Easing InQuint = t => t * t * t * t * t, OutQuint = Out(InQuint), InOutQuint = InOut(InQuint);
    public static readonly Easing InSine = t => 1 - float.CosPi(t / 2), OutSine = Out(InSine), InOutSine = InOut(InSine);
    public static readonly Easing InBack = InBackBy(Overshoot), OutBack = Out(InBack), InOutBack = InOut(InBack);
    /// <summary>
    /// At 1 the formula alone would give about 1.0005, so the end is pinned to exactly 1.
    /// </summary>
    public static readonly Easing OutElastic = t => t >= 1 ? 1 : 1 - MathF.Pow(2, -10 * t) * float.CosPi(t * 20 / 3);

    public static readonly Easing OutBounce = t =>
    {
        var (middle, floor) = (t * 2.75f) switch
        {
            < 1 => (0, 0),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        // At 1 this is 0.125 squared plus 0.984375, exactly 1; at 0.5 it is 0.015625 + 0.75, on
        // the second arc.
        return MathF.Pow(t * 2.75f - middle, 2) + floor;
    };

    /// <summary>
    /// Negative while t is below overshoot / (overshoot + 1); an overshoot of 1.70158 dips to about
    /// -0.1 near t = 0.42.
    /// </summary>
    public static Easing InBackBy(float overshoot) => t => t * t * ((overshoot + 1) * t - overshoot);
    public static Easing OutBackBy(float overshoot) => Out(InBackBy(overshoot));

    /// <summary>The mirror image of an ease-in.</summary>
    public static Easing Out(Easing easeIn) => t => 1 - easeIn(1 - t);

    public static Easing InOut(Easing easeIn) => t => t < 0.5f ? easeIn(2 * t) / 2 : 1 - easeIn(2 - 2 * t) / 2;

    /// <summary>A smooth curve through the keys. A tween ends wherever its curve does.</summary>
    public static Easing Curve(params (float Time, float Value)[] keys) =>
        t => Keyframes.Sample(keys, t, float.Lerp, InOutSine);
}
