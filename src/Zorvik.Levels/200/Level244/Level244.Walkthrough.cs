namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level244(Player player)
    {
        // The girl won't touch the sandwich, soap only makes a germ giggle, and a napkin let go slides back and lets
        // the germ it wiped grow back.
        player.Tap("sandwich");
        player.Wait(0.6f);
        player.Drag("soap", to: player.All("germ")[0]);
        player.Drag("napkin", to: player.All("germ")[0]);
        player.ExpectNoWin(1);
        // Five wiped are not enough for the bin.
        var germs = player.All("germ");
        player.Drag("napkin", to: "bin", via: [.. germs[..5].Select(germ => (Aim)germ)]);
        player.ExpectNoWin(1);

        player.Drag("napkin", to: "bin", via: [.. germs.Select(germ => (Aim)germ)]);
    }
}
