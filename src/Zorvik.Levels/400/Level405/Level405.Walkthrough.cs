namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level405(Player player)
    {
        // Kicked into a defender's way, the ball is stopped and goes back to the kick-off.
        player.MoveTo("kick");
        player.WaitUntil(() => PassMeets(player, 0, clear: false), 10);
        player.Tap("kick");
        player.ExpectFailure();
        // Each pass waits until its defender is well away from where the ball will cross.
        for (var pass = 0; pass < 3; pass++)
        {
            player.Wait(1.8f);
            player.MoveTo("kick");
            player.WaitUntil(() => PassMeets(player, pass, clear: true), 10);
            player.Tap("kick");
        }
    }

    /// <summary>
    /// Whether a kick now, a tap's time from now, would find the pass's defender far from the ball (or on it) while
    /// the ball crosses its run.
    /// </summary>
    static bool PassMeets(Player player, int pass, bool clear)
    {
        string[] names = ["defender 1", "defender 2", "keeper"];
        var defender = player.Find(names[pass]);
        var (from, to) = (player.Find(pass == 0 ? "ball" : $"station {pass - 1}").Position, player.Find($"station {pass}").Position);
        var end = player.Find($"{names[pass]} end").Position.X;
        // Its run: it started at the other end, and it paces there and back in 1.3 s a way.
        var (left, right) = (MathF.Min(end, Start(pass)), MathF.Max(end, Start(pass)));
        var speed = (right - left) / 1.3f;
        var heading = Tracked(defender);
        var gap = float.MaxValue;
        for (var t = 0f; t <= 1.5f; t += 1 / 60f)
        {
            var share = 1 - (1 - t / 1.5f) * (1 - t / 1.5f);
            var ball = Vec.Lerp(from, to, share);
            // A clear way keeps wide of the whole run; a meeting is judged where the ball crosses it squarely.
            if (MathF.Abs(ball.Y - defender.Y) > (clear ? 80 : 30)) continue;
            gap = MathF.Min(gap, MathF.Abs(ball.X - Pace(defender.X, heading, left, right, speed, t + 0.12f)));
        }
        return clear ? gap > 150 : gap < 20;

        static float Start(int pass) => pass switch { 0 => 310, 1 => 80, _ => -120 };
    }

    static readonly Dictionary<Node, (float X, float Heading)> Seen = [];

    /// <summary>Which way a thing is going along x, from where it was when last looked at.</summary>
    static float Tracked(Node thing)
    {
        var heading = Seen.TryGetValue(thing, out var seen) && seen.X != thing.X ? MathF.Sign(thing.X - seen.X) : seen.Heading;
        Seen[thing] = (thing.X, heading == 0 ? 1 : heading);
        return Seen[thing].Heading;
    }

    /// <summary>Where something pacing between two ends at that speed will be after some time.</summary>
    static float Pace(float x, float heading, float left, float right, float speed, float seconds)
    {
        for (var way = speed * seconds; way > 0;)
        {
            var room = heading > 0 ? right - x : x - left;
            if (way <= room) return x + heading * way;
            (x, way, heading) = (heading > 0 ? right : left, way - room, -heading);
        }
        return x;
    }
}
