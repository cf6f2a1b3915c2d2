namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level378(Player player)
    {
        player.Tap("boy");
        player.Drag("cloud", to: "sun");
        player.ExpectNoWin(1.5f);
        player.Press("sun");
        player.MoveBy((0, -260));
        player.Release();
    }
}
