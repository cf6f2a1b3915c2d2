namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level528(Player player)
    {
        // The flashlight gives no fire, the hammer only knocks on the rocket, and the children have no light.
        player.Tap("rocket");
        player.Drag("flashlight", to: "rocket");
        player.Wait(0.6f);
        player.Drag("hammer", to: "rocket");
        player.Wait(0.6f);
        player.Tap("boy");
        player.Tap("pumpkin");
        player.ExpectNoWin(1);
        // The pumpkin glows from inside: cracked open, it gives up its candle.
        player.Drag("hammer", to: "pumpkin");
        player.WaitFor("candle", 3);
        player.Wait(0.5f);
        player.Drag("candle", to: "rocket");
        player.ExpectNoWin(1.5f);
    }
}
