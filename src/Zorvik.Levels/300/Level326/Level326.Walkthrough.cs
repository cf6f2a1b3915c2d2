namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level326(Player player)
    {
        // A brother who didn't eat it is only glad of the pot; the one with the sticky chin is caught.
        player.Drag("honey", to: (-345, -40));
        player.ExpectNoWin(1.5f);
        player.Drag("honey", to: (115, -40), via: (115, -200));
    }
}
