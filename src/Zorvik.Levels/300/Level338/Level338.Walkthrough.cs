namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level338(Player player)
    {
        // Handed to him, the burger is eaten.
        player.Drag("burger", to: "boy");
        player.ExpectFailure();
        player.Wait(0.5f);
        // Held above his reach, it keeps him running under it and jumping for it until he is fit.
        player.Drag("burger", to: (250, 150));
        player.Wait(2.5f);
        player.Drag("burger", to: (-250, 120));
        player.Wait(4);
    }
}
