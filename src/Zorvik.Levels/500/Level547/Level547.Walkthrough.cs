namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level547(Player player)
    {
        // A six, a four-leaf clover and two fingers are turned away, each showing what it counts.
        player.Drag("die of six", to: "tray");
        player.Drag("two fingers", to: "tray");
        player.Drag("clover", to: "tray");
        player.ExpectNoWin(1);
        // Fives, written five ways.
        foreach (var five in new[] { "five card", "hand", "star", "die of five", "tally card" })
            player.Drag(five, to: "tray");
    }
}
