namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level427(Player player)
    {
        // The compact is empty, a clean napkin only tickles her cheek, and a lash held to the other eye is refused.
        player.Tap("compact");
        player.Wait(1.2f);
        player.Drag("napkin", to: "left");
        player.Wait(1);
        player.Drag("right lash", to: "eyelashPos");
        player.ExpectNoWin(1);
        // Pressed to her lips, the napkin takes their red; the lashes go to their own eyes, and the red to a cheek.
        player.Drag("napkin", to: "face");
        player.Wait(1.8f);
        player.Drag("left lash", to: "eyelashPos");
        player.Drag("right lash", to: "eyelash2Pos");
        player.ExpectNoWin(1);
        player.Drag("napkin", to: "right");
    }
}
