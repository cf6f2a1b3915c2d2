/*
 * Plays levels 50 to 68, covering words spelled in either alphabet, drags, wheel turns and timed
 * holds. Level 61 picks one of two ways to win by the seed, so running it on one odd and one even
 * seed covers both.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level54(Player player) => Spell(player, latin: ("V", "VW"), cyrillic: ("К", "КЖ"));
    static void Level55(Player player) => Bring(player, wrong: "red-apple", right: "question", to: "mouth");
    static void Level68(Player player) => Spell(player, latin: ("OTAMOT", "TOMATOX"), cyrillic: ("ТАМОТ", "ТОМАТ"));

    static void Level50(Player player)
    {
        player.Tap("basket");
        player.Wheel("basket", -9);
        player.Tap("socks");
    }

    static void Level51(Player player)
    {
        player.Tap("car");
        player.ExpectFailure();
        player.Tap("car");
        // The same tap failed on its own; this time a hold on the crack follows 0.4 later.
        player.Wait(0.4f);
        player.Hold("crack", 1.5f);
    }

    static void Level52(Player player)
    {
        player.Drag("soup", to: "boy");
        player.ExpectNoWin();
        player.Drag("shaker", to: "cloud");
        player.Press("soup");
        player.MoveTo("snow");
        // The soup is held over the snow until no steam is seen, however long that takes, and only
        // then let go. Letting go earlier would bring the boy the same hot soup that did not win.
        player.WaitUntil(() => !player.Sees("steam"));
        player.Release();
        player.Wait(0.6f);
        player.Drag("soup", to: "boy");
    }

    static void Level53(Player player)
    {
        var lamps = player.All("lamp");
        foreach (var index in new[] { 1, 4, 5, 6, 7, 8, 12, 14, 15, 16, 17, 20, 21, 23 }) player.Tap(lamps[index]);
        player.Tap("ok");
        player.ExpectFailure();
        // A second tap on lamp 23 takes it out again and lamp 22 goes in instead, so the two
        // answers differ by one lamp and the other thirteen must stay as they were.
        player.Tap(lamps[23]);
        player.Tap(lamps[22]);
        player.Tap("ok");
    }

    static void Level57(Player player)
    {
        player.Tap("eyes");
        player.ExpectFailure();
        player.Drag("bulb", to: "no-bulb");
    }

    static void Level58(Player player)
    {
        player.Tap("car");
        player.Tap("timer", times: 2);
        player.ExpectFailure();
        player.Tap("car");
        player.Tap("timer", times: 3);
    }

    static void Level61(Player player)
    {
        player.DragBy("left", (-300, 0));
        player.ExpectNoWin();

        // Either both fingers pull, or one only holds.
        var bothPull = player.Session.Seed % 2 == 0;
        // Either way the two sides part by 200 more: seed 2 pulls each by 100, while seed 1 holds
        // the left and pulls the right by 200.
        if (bothPull) player.RightDragBy("left", (-100, 0));
        else player.Mark("left");
        player.DragBy("right", (bothPull ? 100 : 200, 0));
    }

    static void Spell(Player player, (string Wrong, string Right) latin, (string Wrong, string Right) cyrillic)
    {
        var (wrong, right) = player.Sees("key Ж") ? cyrillic : latin;
        Answer(player, wrong, right);
    }
}
