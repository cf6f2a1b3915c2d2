namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level252(Player player)
    {
        player.Tap("sprinkler");
        // The bend doesn't fit the straight gap.
        player.Drag("bend", to: "trig1");
        player.ExpectNoWin(1);
        player.Drag("straight piece", to: "trig1");
        player.Drag("bend", to: "trig2");
    }
}
