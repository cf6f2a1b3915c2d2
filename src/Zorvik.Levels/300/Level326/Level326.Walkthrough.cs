namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level326(Player player)
    {
        // Carried along the row, the pot makes three mouths water and one brother turn green; the first is only glad
        // of it, the green one is caught.
        player.Drag("honey", to: (-265, -40), via: [(-410, -210), (-50, -205), (165, -210), (380, -205), (-265, -210)]);
        player.ExpectNoWin(1.5f);
        player.Drag("honey", to: (165, -40), via: (165, -210));
    }
}
