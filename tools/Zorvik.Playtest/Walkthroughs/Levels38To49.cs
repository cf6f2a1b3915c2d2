/*
 * Plays levels 38 to 49, in which the tempting answer is checked first and the winning one often
 * needs a second finger, a shake or something moved out of the way.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level46(Player player) => Choose(player, wrong: "dog", right: "cat");
    static void Level49(Player player) => Bring(player, wrong: "card", right: "title number", to: "sum");

    static void Level38(Player player)
    {
        foreach (var floor in new[] { "floor 2", "floor 4" })
        {
            player.Tap(floor);
            player.ExpectFailure();
        }
        // Floors 2 and 4 each fail when tapped alone; here floor 4 is only marked, and floor 5 is
        // the one tapped.
        player.Mark("floor 4");
        player.Tap("floor 5");
    }

    static void Level40(Player player)
    {
        player.Drag("water", to: "balloon", via: (-210, -300));
        player.ExpectNoWin(3.5f);
        player.Drag("cactus", to: "balloon");
    }

    static void Level41(Player player)
    {
        var scores = player.All("score");
        player.Drag("ring", to: scores[0]);
        player.ExpectNoWin();
        // The scores were looked up once, before the ring moved, so both indexes refer to the same
        // list.
        player.Drag("ring", to: scores[1]);
    }

    static void Level42(Player player)
    {
        string[] order =
            ["balloon 1", "balloon 3", "balloon 6", "balloon 9", "title number", "balloon 500", "balloon 800"];
        // Except leaves out the title number, so the first try is 1, 3, 6, 9, 500, 800, which must
        // fail for want of it. Except would also drop repeated names, though the list has none.
        foreach (var number in order.Except(["title number"])) player.Tap(number);
        player.Tap("ok");
        player.ExpectFailure();
        // The full list puts the title number fifth, between 9 and 500, and starts again from 1
        // after the failure.
        foreach (var number in order) player.Tap(number);
        player.Tap("ok");
    }

    static void Level43(Player player)
    {
        player.Tap("dome");
        player.ExpectNoWin();
        player.Key(PhoneKey.Shake, 0.5f);
        // The bell is looked for under this name only after the shake.
        player.Tap("free bell");
    }

    static void Level44(Player player)
    {
        player.Tap("brown cat");
        player.ExpectFailure();
        player.DragBy((300, 300), (-400, 0));
        player.Wait(1);
        player.Tap("full cat");
    }

    static void Level45(Player player)
    {
        player.Drag("towel", to: "bull");
        player.ExpectNoWin();
        player.Drag("roof", to: (200, -500));
    }

    static void Level48(Player player)
    {
        player.Tap("low clock");
        player.ExpectFailure();
        player.Mark("low clock");
        player.Mark("high clock");
        player.Tap("rooster");
    }
}
