namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level519(Player player)
    {
        // The teddy is only for the winner; a ball thrown wide, or at a duck already down, comes back.
        player.Tap("teddy");
        player.Tap("clown");
        var ducks = player.All("duck");
        player.Drag("ball", to: ducks[0]);
        player.Drag("ball", to: (0, -450));
        player.Wait(0.5f);
        player.Drag("ball", to: ducks[0]);
        player.Wait(0.5f);
        player.Drag("ball", to: ducks[1]);
        player.ExpectNoWin();

        // Two balls for three ducks; the third ball is the clown's nose.
        player.Drag("nose", to: ducks[2]);
    }
}
