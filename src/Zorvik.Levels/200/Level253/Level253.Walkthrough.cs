namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level253(Player player)
    {
        player.Tap("palette");
        // Red is not purple: the hair goes red, the lady is cross, and the pot goes back.
        player.Drag("red", to: "hair");
        player.Wait(1.2f);
        player.ExpectNoWin(0);
        player.Tap("cupboard");
        player.WaitFor("blue");
        player.Drag("blue", to: "red");
        player.WaitFor("purple");
        player.Wait(0.6f);
        player.Drag("purple", to: "hair");
    }
}
