namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    const float Turn509Left = -420, Turn509Right = 330;

    /// <summary>From one hop to the next: the reach, the flick and a look at the next lane.</summary>
    const float Hop509 = 0.8f;

    /// <summary>How long the bird in the next lane must stay clear of him for him to hop in.</summary>
    const float Room509 = 1.4f;

    static readonly string[] Birds509 = ["red bird", "blue bird", "green bird", "purple bird"];
    static readonly float[] Crossing509 = [3, 4.5f, 4, 3];

    static void Level509(Player player)
    {
        // At the bottom already, he can go no lower; she only sings.
        Swipe509(player, "red bird", -1);
        player.Tap("sweetheart body");
        // Pulled along his lane he only flutters, and a press just beside him has him look up.
        player.DragBy("red bird", (260, 0));
        player.Tap("near the red bird");
        player.ExpectNoWin(0.5f);

        // Sent up just as the blue bird comes his way, he flies into it.
        player.WaitUntil(() => Clear509(player, lane: 1, now: 0) is > 0.4f and < 0.7f);
        Swipe509(player, "red bird", 1);
        player.ExpectFailure();

        // Up lane by lane, each time the bird in the next lane is far enough off, waiting meanwhile in the lane he
        // is in. He sets off at a moment from which that works out.
        player.WaitUntil(() => ClimbWorks509(player), seconds: 30);
        for (var lane = 1; lane <= 4; lane++)
        {
            player.WaitUntil(() => lane == 4 || Clear509(player, lane, now: 0) >= Room509);
            // Once by the chevron over him, which hops him as a drag would.
            if (lane == 2) player.Tap("hop up");
            else Swipe509(player, "red bird", 1);
            player.Wait(Hop509 - 0.3f);
        }
    }

    static void Swipe509(Player player, string bird, int way)
    {
        player.Press(bird);
        player.MoveBy((0, way * 110));
        player.Release();
    }

    /// <summary>Where a bird will be in so many seconds, flying to and fro between the turning points.</summary>
    static float Ahead509(Player player, int bird, float seconds)
    {
        var node = player.Find(Birds509[bird]);
        var speed = (Turn509Right - Turn509Left) / Crossing509[bird];
        // A bird faces where it flies: mirrored while it heads right.
        var (x, way) = (node.X, node.Scale.X < 0 ? 1f : -1f);
        for (var left = seconds * speed; left > 0;)
        {
            var room = way > 0 ? Turn509Right - x : x - Turn509Left;
            if (left <= room) return x + way * left;
            (x, left, way) = (way > 0 ? Turn509Right : Turn509Left, left - room, -way);
        }
        return x;
    }

    /// <summary>
    /// How long, from so many seconds on, the red bird stays clear of the bird of that lane, were they in it together;
    /// 3 means long enough.
    /// </summary>
    static float Clear509(Player player, int lane, float now)
    {
        for (var t = 0f; t < 3; t += 0.05f)
            if (MathF.Abs(Ahead509(player, 0, now + t) - Ahead509(player, lane, now + t)) < 120) return t;
        return 3;
    }

    /// <summary>Whether climbing as above, from now on, takes him to the top lane without a meeting.</summary>
    static bool ClimbWorks509(Player player)
    {
        var (lane, hopped, t) = (0, -Hop509, 0f);
        for (; lane < 4 && t < 15; t += 0.05f)
        {
            if (lane > 0 && Clear509(player, lane, t) < 0.3f) return false;
            if (t - hopped < Hop509 || (lane < 3 && Clear509(player, lane + 1, t) < Room509 + 0.2f)) continue;
            (lane, hopped) = (lane + 1, t);
        }
        return lane == 4;
    }
}
