/*
 * Plays levels 86 to 99, many of which turn on how long a key or a thing is held, or on a path
 * drawn without lifting the finger. Wrong tries come first and must leave the level playable. The
 * times and points are tuned to the scenes, so a change of speed or layout there calls for new
 * numbers here.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level86(Player player)
    {
        player.Drag("man", to: "door");
        player.ExpectFailure();
        player.Hold("man", 0.9f);
        // The man goes round by two points at X 430, since the straight drag to the door failed.
        player.Drag("man", to: "door", (430, -540), (430, 150));
    }

    static void Level88(Player player)
    {
        player.Tap("egg", 3);
        player.DragBy("zeros", (200, 60));
        player.ExpectNoWin();
        // Three taps must not be enough even with the zeros moved; the fourth is.
        player.Tap("egg");
    }

    static void Level89(Player player)
    {
        player.Drag("doughnut", to: "hook");
        foreach (var apple in player.All("apple")) player.Tap(apple);
        player.ExpectNoWin(3);
        player.Drag("worm", to: "hook");
    }

    static void Level90(Player player)
    {
        player.Drag("fire-extinguisher", to: "burnt");
        player.Press("hour-hand");
        // The finger stays down between the points, so the hand follows one path instead of three
        // separate drags.
        foreach (var spot in new Vec[] { (-70, 110), (-200, 200), (-130, 380) }) player.MoveTo(spot);
        player.Release();
        player.ExpectNoWin();
        player.Press("hour-hand");
        foreach (var spot in new Vec[] { (60, 220), (-20, 380) }) player.MoveTo(spot);
        player.Release();
    }

    static void Level91(Player player)
    {
        player.Drag("magic-wand", to: "frog");
        player.Hold("frog", 1.5f);
        player.Hold("frog", 1.5f);
        player.ExpectNoWin();
        // The two holds of 1.5 come to 3 together and still must not win, so the time has to be
        // reached in one unbroken hold.
        player.Hold("frog", 2.2f);
    }

    static void Level92(Player player)
    {
        foreach (var wrong in new[] { "planet 999", "planet 8" })
        {
            player.Tap(wrong);
            player.ExpectFailure();
        }
        player.Key(PhoneKey.TurnRight);
        // This same planet failed before the phone was turned.
        player.Tap("planet 8");
    }

    static void Level93(Player player)
    {
        Trace(0, 1, 7, 3, 4, 5, 3, 1, 6, 3, 2, 0);
        player.ExpectNoWin();
        // The first stroke draws eleven lines and returns to dot 0. This one draws the same
        // eleven, each once, and adds the line from 6 to 2, which is why it has to start at 6 and
        // end at 2.
        Trace(6, 3, 4, 5, 3, 7, 1, 3, 2, 0, 1, 6, 2);

        // Draws one unbroken stroke through the dots in order; it needs at least one dot, as the
        // first is read before the loop.
        void Trace(params int[] dots)
        {
            player.Press($"dot {dots[0]}");
            foreach (var dot in dots.Skip(1)) player.MoveTo($"dot {dot}");
            player.Release();
        }
    }

    static void Level94(Player player)
    {
        player.Hold("right", 2.6f);
        player.Hold("up", 3);
        player.ExpectNoWin();
        (string, float)[] way =
            [("down", 1.6f), ("left", 1.5f), ("up", 1.8f), ("left", 0.75f), ("up", 1), ("right", 2.2f)];
        // The keys are held one after another, so each stretch starts where the last one ended and
        // an error in one time shifts all that follow.
        foreach (var (key, seconds) in way) player.Hold(key, seconds);
    }

    static void Level95(Player player)
    {
        foreach (var blueTaps in new[] { 12, 10 })
        {
            // On the second pass this checks that the mix with twelve blue taps did not win; the
            // reset then clears it, and ten are tried with the same green and red.
            player.ExpectNoWin(0.5f);
            player.Tap("reset");
            player.Tap("green", 3);
            player.Tap("blue", blueTaps);
            player.Tap("red", 5);
        }
    }

    static void Level96(Player player)
    {
        player.Tap("haystack");
        player.Drag("bull", to: "cow");
        player.Wait(2);
        // The calves are looked up only after the wait, so those that have appeared by then are
        // tapped.
        foreach (var calf in player.All("calf")) player.Tap(calf);
    }

    static void Level99(Player player)
    {
        player.Drag("match", to: "candle 3");
        player.ExpectNoWin();
        player.Drag("candle 1", to: "candle 2");
    }
}
