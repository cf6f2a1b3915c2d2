/*
 * Tries the comb and scissors, each 2.2-second check outlasting the 1.5-second hold, then wins
 * with the cap.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level397(Player player)
    {
        player.Tap("tuft");
        player.Drag("comb", to: "trig");
        player.ExpectNoWin(2.2f);
        player.Drag("scissors", to: "trig");
        player.ExpectNoWin(2.2f);
        player.Drag("cap", to: "trig");
    }
}
