namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level417(Player player)
    {
        // The fire taken to the children's log warms them, and Grandpa starts to shiver.
        player.Drag("fire", to: (-270, -560));
        player.ExpectNoWin(2.5f);
        // The wood is lit at the fire, and the other log gets a fire of its own.
        player.Drag("wood", to: "fire");
        player.Wait(0.5f);
        player.Drag("wood", to: (270, -560));
    }
}
