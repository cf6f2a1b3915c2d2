/*
 * Small helpers for scenes, signals, lists, angles and number ranges, without state of their own.
 * The range methods all come down to Map, with Bound added for the clamped ones, and both angle
 * methods come down to Wrap. The sound helpers go through AudioManager.instance, so they need it
 * to be awake.
 */
namespace Zorvik.Game.Shell;

public static class ExtensionMethods
{
    /// <summary>Acts after a wait, in a later frame at the earliest, unless the owner is hidden or destroyed first.</summary>
    public static Routine WaitAndDo(this Component owner, float waitTime, Action action) =>
        owner.StartRoutine(Routine.After(waitTime, action));

    public static void Play(this AudioClip audioClip) => AudioManager.instance.Play(audioClip);

    /// <summary>Plays later, even if the scene is left meanwhile.</summary>
    public static void Play(this AudioClip audioClip, float delay) => AudioManager.instance.WaitAndDo(delay, audioClip.Play);

    public static void ReplaceWith(this IHasNode go, IHasNode other)
    {
        go.Hide();
        other.Show();
    }

    public static void AddListenerOnce(this Signal ev, Action action)
    {
        // The wrapper's own Target is a closure, so the component behind the action is passed
        // separately; it is null for a static method or a lambda that captures locals.
        ev.AddListener(Once, action.Target as Component);

        void Once()
        {
            // Removed before the call, so an action that raises the same signal again doesn't run
            // twice.
            ev.RemoveListener(Once);
            action();
        }
    }

    public static void Shuffle<T>(this IList<T> list)
    {
        // Each pass settles the last open place, n - 1. The pick may be that place itself, which
        // leaves the item where it is; without that, some orders could never come up.
        for (var n = list.Count; n > 1; n--)
        {
            var k = Dice.Next(n);
            (list[k], list[n - 1]) = (list[n - 1], list[k]);
        }
    }

    /// <summary>Into [0, 360]; both ends are kept as they are.</summary>
    public static float ClampAngle0360(this float angle) => Wrap(angle, 0);

    /// <summary>Into [-180, 180]; both ends are kept as they are.</summary>
    public static float ClampAngle_180(this float angle) => Wrap(angle, -180);

    /// <summary>
    /// Divides both axes by the X scale, so the canvas must be scaled evenly and not by 0. At (100,
    /// 50) with scale 2, the point (300, 250) becomes (100, 100).
    /// </summary>
    public static Vec ScreenToCanvasPoint(this Node canvas, Vec screenPoint) =>
        (screenPoint - canvas.Position) / canvas.Scale.X;

    public static Vec DegreeToVector2(this float degree) => Vec.Right.Rotate(degree);
    public static Vec RadianToVector2(this float radian) => new(MathF.Cos(radian), MathF.Sin(radian));

    extension(float baseCurrent)
    {
        // Doesn't clamp: from 0..10 to 100..200, 5 gives 150 and 15 gives 250. The base ends must
        // differ, or it divides by zero.
        public float Map(float baseMin, float baseMax, float targetMin, float targetMax) =>
            (baseCurrent - baseMin) / (baseMax - baseMin) * (targetMax - targetMin) + targetMin;

        public float MapInverse(float baseMin, float baseMax, float targetMin, float targetMax) =>
            baseCurrent.Map(baseMin, baseMax, targetMax, targetMin);

        // targetMin has to be the lower end, as Bound takes it for the minimum; for a falling
        // range use MapClampedInverse.
        public float MapClamped(float baseMin, float baseMax, float targetMin, float targetMax) =>
            Bound(baseCurrent.Map(baseMin, baseMax, targetMin, targetMax), targetMin, targetMax);

        public float MapClampedInverse(float baseMin, float baseMax, float targetMin, float targetMax) =>
            Bound(baseCurrent.MapInverse(baseMin, baseMax, targetMin, targetMax), targetMin, targetMax);
    }

    /// <summary>
    /// Only null keeps a channel; 0 is set like any other value.
    /// </summary>
    public static Color Set(this Color c, float? r = null, float? g = null, float? b = null, float? a = null) =>
        new(r ?? c.R, g ?? c.G, b ?? c.B, a ?? c.A);

    public static Vec Set(this Vec c, float? x = null, float? y = null) => new(x ?? c.X, y ?? c.Y);

    static float Bound(float value, float min, float max) => value < min ? min : MathF.Min(value, max);

    /// <summary>
    /// Ceiling gives the fewest whole turns that reach the range: from 0, 725 loses two and becomes
    /// 5, while 720 loses one and stays at 360.
    /// </summary>
    static float Wrap(float angle, float min) =>
        angle < min ? angle + 360 * MathF.Ceiling((min - angle) / 360)
        : angle > min + 360 ? angle - 360 * MathF.Ceiling((angle - min - 360) / 360)
        : angle;
}

public static class Mathf2
{
    public static float MapValue(float baseValue, float baseMin, float baseMax, float targetMin, float targetMax) =>
        baseValue.Map(baseMin, baseMax, targetMin, targetMax);
}
