namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level238(Player player)
    {
        // The walkers' button beeps, and the light stays red; stepping off the kerb, he is honked back.
        player.Tap("push button");
        player.Tap("man picture");
        player.ExpectNoWin();
        // Dropped short of the gap, the crossing lies in the road and the cars drive over it.
        player.Drag("crossing", to: (260, -440));
        player.ExpectNoWin(1);
        player.Drag("crossing", to: "gap");
    }
}
