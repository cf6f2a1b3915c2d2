namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level211(Player player)
    {
        // Taken over to the two on the right, the fire leaves grandpa and the boy out in the cold.
        player.Tap("camper 4");
        player.Drag("fire", to: (330, -470));
        player.ExpectNoWin(2.5f);
        // From the ring of stones in the middle it reaches all four.
        player.Drag("fire", to: "ring of stones");
    }
}
