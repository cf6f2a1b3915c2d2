namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level238(Player player)
    {
        // Stepping off the kerb, he is honked back.
        player.Tap("man picture");
        player.ExpectNoWin();
        // Dropped short of the gap, the crossing lies in the road and the cars drive over it.
        player.Drag("crossing", to: (260, -440));
        player.ExpectNoWin(1);
        player.Drag("crossing", to: "gap");
    }
}
