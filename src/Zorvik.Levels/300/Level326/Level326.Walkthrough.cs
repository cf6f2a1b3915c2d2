namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level326(Player player)
    {
        // Carried along the row, the pot makes three mouths water and one brother turn green; the first is only glad
        // of it, the green one is caught.
        player.Drag("honey", to: (-345, -40), via: [(300, -180), (100, -190), (-150, -190)]);
        player.ExpectNoWin(1.5f);
        player.Drag("honey", to: (115, -40), via: (115, -200));
    }
}
