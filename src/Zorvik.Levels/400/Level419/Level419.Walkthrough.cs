namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level419(Player player)
    {
        // Nobody is in the wardrobe, and a clean wall doesn't help either.
        player.Tap("wardrobe");
        player.ExpectNoWin(1.2f);
        player.Tap("stain");
        player.ExpectNoWin(1);
        player.Hold("stain", 2);
        player.ExpectNoWin(1.2f);

        // The portrait's eyes are the ones watching: knock it off its nail.
        for (var tap = 0; tap < 3; tap++)
        {
            player.Tap("painting");
            player.Wait(0.8f);
        }
    }
}
