namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level469(Player player)
    {
        // The closet holds only clothes.
        player.Tap("closet");
        player.Wait(0.5f);
        player.Tap("boots");
        player.Wait(1.5f);
        player.Tap("open closet");
        // The first wipe dyes the hair red, and rubbed on again it does nothing more.
        player.Tap("wipe box");
        player.Wait(0.5f);
        player.Drag("wipe", to: "hair");
        player.Wait(1);
        player.Drag("wipe", to: "hair");
        player.ExpectNoWin(1);
        // Two fresh ones more: blue, then black.
        for (var i = 0; i < 2; i++)
        {
            player.Tap("wipe box");
            player.Wait(0.5f);
            player.Drag("wipe", to: "hair");
            player.Wait(0.6f);
        }
    }
}
