/*
 * Builds tweens for a node's position, scale, size, rotation and opacity, and for a graphic's
 * colour. Property tweens pack their value into a Vector4 and hand ValueTween a way to read and
 * write it, mostly through One and Pair. Jumps, paths, punches and shakes go through Motion, whose
 * function takes the start state and returns what to do at a given progress. Both kinds read the
 * start when the tween begins, not when the method is called, so a later tween in a sequence sets
 * out from where the one before it left the node.
 */
using System.Numerics;

namespace Zorvik.Engine.Tweens;

/// <summary>The tweens of a node. Positions are the node's own, from its anchor, unless the name says world.</summary>
public static class NodeTweens
{
    extension(IHasNode thing)
    {
        public ValueTween MoveTo(Vec to, float seconds) =>
            Pair(thing.Node, n => n.Position, (n, v) => n.Position = v, to, seconds);

        public ValueTween MoveX(float to, float seconds) => One(thing.Node, n => n.X, (n, v) => n.X = v, to, seconds);
        public ValueTween MoveY(float to, float seconds) => One(thing.Node, n => n.Y, (n, v) => n.Y = v, to, seconds);

        public ValueTween MoveToWorld(Vec to, float seconds) =>
            Pair(thing.Node, n => n.WorldPosition, (n, v) => n.WorldPosition = v, to, seconds);

        // The other coordinate is read again at each write, so MoveWorldX and MoveWorldY can run
        // together without undoing each other.
        public ValueTween MoveWorldX(float to, float seconds) =>
            One(thing.Node, n => n.WorldPosition.X, (n, v) => n.WorldPosition = (v, n.WorldPosition.Y), to, seconds);

        public ValueTween MoveWorldY(float to, float seconds) =>
            One(thing.Node, n => n.WorldPosition.Y, (n, v) => n.WorldPosition = (n.WorldPosition.X, v), to, seconds);

        public ValueTween ScaleTo(float to, float seconds) => thing.ScaleTo((to, to), seconds);
        public ValueTween ScaleTo(Vec to, float seconds) => Pair(thing.Node, n => n.Scale, (n, v) => n.Scale = v, to, seconds);

        public ValueTween ScaleX(float to, float seconds) =>
            One(thing.Node, n => n.Scale.X, (n, v) => n.Scale = (v, n.Scale.Y), to, seconds);

        public ValueTween ScaleY(float to, float seconds) =>
            One(thing.Node, n => n.Scale.Y, (n, v) => n.Scale = (n.Scale.X, v), to, seconds);

        public ValueTween ResizeTo(Vec to, float seconds) => Pair(thing.Node, n => n.Size, (n, v) => n.Size = v, to, seconds);

        /// <summary>Turns the shorter way round; as a relative tween, by just so many degrees.</summary>
        public ValueTween RotateTo(float to, float seconds) =>
            One(thing.Node, n => n.Rotation, (n, v) => n.Rotation = v, to, seconds, isAngle: true);

        /// <summary>Fades the node with all under it.</summary>
        public ValueTween FadeTo(float to, float seconds) =>
            One(thing.Node, n => n.Opacity, (n, v) => n.Opacity = v, to, seconds);

        public Tween JumpTo(Vec to, float height, float seconds, int jumps = 1) => Motion(thing.Node, seconds, node =>
        {
            var from = node.Position;
            // The remainder is the share p of the present hop, and 4 * p * (1 - p) peaks at 1 when
            // p is 0.5. With two jumps, t = 0.25 gives p = 0.5 and the full height; at t = 1, p is
            // 0 and the node is down on the goal.
            return t => node.Position = Vec.Lerp(from, to, t) + Vec.Up * (4 * height * (t * jumps % 1) * (1 - t * jumps % 1));
        });

        /// <summary>Goes through the points at an even pace, along straight lines or a Catmull-Rom curve.</summary>
        public Tween FollowPath(Vec[] points, float seconds, bool smooth = false) => Motion(thing.Node, seconds, node =>
        {
            // The node's own position goes in front, so the walk sets out from there instead of
            // jumping to the first point.
            var route = new Route([node.Position, .. points], smooth);
            return t => node.Position = route.At(t);
        }).Ease(Ease.OutQuad);

        /// <summary>Springs out by <paramref name="punch"/> and settles where it began.</summary>
        public Tween PunchPosition(Vec punch, float seconds, int swings = 5) => Motion(thing.Node, seconds, node =>
        {
            var from = node.Position;
            return t => node.Position = from + punch * Spring(t, swings);
        });

        public Tween PunchScale(float punch, float seconds, int swings = 3) => Motion(thing.Node, seconds, node =>
        {
            var from = node.Scale;
            return t => node.Scale = from * (1 + punch * Spring(t, swings));
        });

        public Tween PunchRotation(float degrees, float seconds, int swings = 5) => Motion(thing.Node, seconds, node =>
        {
            var from = node.Rotation;
            return t => node.Rotation = from + degrees * Spring(t, swings);
        });

        /// <summary>Jolts about <paramref name="vibrato"/> times a second, each time roughly back the other way.</summary>
        public Tween ShakePosition(float strength, float seconds, int vibrato = 10, float randomness = 90, bool fades = true) =>
            Motion(thing.Node, seconds, node =>
            {
                // Two jolts are the least, one out and one home, however short the shake. The dice
                // are thrown once, as the tween begins, so its loops repeat the same jolts.
                var (from, count, angle) = (node.Position, Math.Max(2, (int)(vibrato * seconds)), World.Dice.Range(0, 360));
                var jolts = new (float, Vec)[count + 1];
                for (var i = 1; i <= count; i++, angle += 180 + World.Dice.Range(-randomness, randomness))
                {
                    // The last jolt has no reach, which brings the node home. With ten fading
                    // jolts the first has 10/10 of the strength and the ninth 2/10.
                    var reach = i == count ? 0 : fades ? strength * (count - i + 1) / count : strength;
                    jolts[i] = ((float)i / count, Vec.Right.Rotate(angle) * reach);
                }
                return t => node.Position = from + Keyframes.Sample(jolts, t, Vec.Lerp, Ease.InOutSine);
            });
    }

    public static ValueTween ColorTo(this Graphic graphic, Color to, float seconds) =>
        new(graphic.Node, () => Pack(graphic.Color), v => graphic.Color = new(v.X, v.Y, v.Z, v.W), Pack(to), seconds);

    static Vector4 Pack(Color color) => new(color.R, color.G, color.B, color.A);
    /// <summary>
    /// The spare numbers are 0 at both ends, so the distance that a speed-based tween measures is
    /// the pair's own: (0, 0) to (3, 4) at 10 a second takes 0.5 seconds.
    /// </summary>
    static Vector4 Pack(Vec pair) => new(pair.X, pair.Y, 0, 0);
    /// <summary>
    /// Each swing is half a sine wave, to alternate sides. The divisor makes up for the fade at the
    /// first peak, so the full punch is reached: with 5 swings, t = 0.1 gives 1 * 0.9 / 0.9 = 1.
    /// From 1 on the result is 0, even if an easing overshoots.
    /// </summary>
    static float Spring(float t, int swings) => t >= 1 ? 0 : float.SinPi(t * swings) * (1 - t) / (1 - 0.5f / swings);

    /// <summary>
    /// Linear replaces the default OutQuad, so a motion gets plain time unless another easing is
    /// set afterwards.
    /// </summary>
    static Tween Motion(Node node, float seconds, Func<Node, Action<float>> begin) =>
        new MotionTween(node, seconds, () => begin(node)).Ease(Ease.Linear);

    static ValueTween Pair(Node node, Func<Node, Vec> read, Action<Node, Vec> write, Vec to, float seconds) =>
        new(node, () => Pack(read(node)), v => write(node, (v.X, v.Y)), Pack(to), seconds);

    /// <summary>
    /// With isAngle, the start is shifted by whole turns to lie within half a turn of the goal: 350
    /// to 10 becomes -10 to 10, a turn of 20 degrees.
    /// </summary>
    static ValueTween One(
        Node node, Func<Node, float> read, Action<Node, float> write, float to, float seconds, bool isAngle = false) =>
        new(node, () => new(read(node), 0, 0, 0), v => write(node, v.X), new(to, 0, 0, 0), seconds, isAngle);
}
