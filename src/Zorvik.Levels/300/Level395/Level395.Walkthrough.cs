namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level395(Player player)
    {
        // Knocking on the chimney and squeezing Santa get him nowhere; a little stretch is not yet enough.
        player.Tap("chimney");
        player.Tap("santa picture");
        player.DragBy("santa picture", (0, 160));
        player.Wait(1);
        player.Tap("goal star");
        player.Wheel("santa picture", 2);
        player.ExpectNoWin();
        player.Wheel("santa picture", 2);
    }
}
