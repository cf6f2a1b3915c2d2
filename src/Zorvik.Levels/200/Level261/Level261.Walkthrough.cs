namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level261(Player player)
    {
        // The monster wants no cookie, and no paint on itself.
        player.Drag("cookie", to: "monster");
        player.Drag("brush", to: "angry monster");
        player.ExpectNoWin();
        player.Drag("brush", to: "slash");
    }
}
