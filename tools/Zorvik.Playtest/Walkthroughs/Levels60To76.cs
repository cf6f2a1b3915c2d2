/*
 * Plays levels 60 to 76, where the winning try often uses the same things as the failed one in
 * another order or from another place.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level65(Player player) => Choose(player, wrong: "masked snowman", right: "warm snowman");
    static void Level74(Player player) => Choose(player, wrong: "log of 4", right: "log of 7");

    static void Level60(Player player)
    {
        player.Tap("dome");
        player.ExpectNoWin();
        player.Key(PhoneKey.Shake);
    }

    static void Level64(Player player)
    {
        player.Drag("can", to: "car-blue");
        player.Tap("go");
        player.Drag("sauce", to: "car-blue");
        player.ExpectFailure();
        // The failed try tapped go before the sauce was brought; now the sauce comes first and has
        // 1.2 to take effect before go.
        player.Drag("sauce", to: "car-blue");
        player.Wait(1.2f);
        player.Tap("go");
    }

    static void Level66(Player player)
    {
        player.DragBy("wallet", (150, 150));
        player.Tap("wallet");
        player.ExpectNoWin(2.5f);
        // The two drags cancel in X and add up to 320 in Y. The tap failed after the first drag,
        // and the second drag must not win by itself, so only the tap from the new place does.
        player.DragBy("wallet", (-150, 170));
        player.ExpectNoWin(2.5f);
        player.Tap("wallet");
    }

    static void Level69(Player player)
    {
        player.Drag("soccer-ball", to: "dog");
        player.Drag("mound", to: "dog");
        player.ExpectNoWin();
        player.Drag("shovel", to: "mound");
        player.Wait(0.5f);
        // The bone is dragged only after the shovel has been at the mound and 0.5 has passed;
        // dragging the mound itself did not win.
        player.Drag("hole/bone", to: "dog");
    }

    static void Level70(Player player)
    {
        player.DragBy("nine", (0, -150));
        player.ExpectNoWin();
        player.DragBy("nine", (-150, 0));
    }

    static void Level73(Player player)
    {
        player.Tap("mouse");
        player.Tap("curtain");
        player.ExpectNoWin();
        player.DragBy("curtain", (-180, 0));
    }

    static void Level75(Player player)
    {
        player.Drag("window/moon", to: "baby");
        player.Drag("baby-bottle", to: "baby");
        player.ExpectNoWin();
        player.Drag("banana", to: "baby");
    }

    static void Level76(Player player)
    {
        player.Drag("minus", to: "display");
        player.Type("100");
        player.Tap("ok");
        player.ExpectFailure();
        player.Tap("clear");
        player.Type("9999");
        // The failing try brought the minus before typing 100. Since the pad has been cleared, it
        // is brought again, this time after the digits.
        player.Drag("minus", to: "display");
        player.Tap("ok");
    }
}
