namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level470(Player player)
    {
        // A round fruit is no wand: he shakes his head, and it goes back.
        player.Drag("apple", to: "wizard");
        player.ExpectNoWin(1);
        player.Drag("grapes", to: "wizard");
        player.ExpectNoWin(1);
        // The banana is long and curved, like the wand he thinks of.
        player.Drag("banana", to: "wizard");
    }
}
