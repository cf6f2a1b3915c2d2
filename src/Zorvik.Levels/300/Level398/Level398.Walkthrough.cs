namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level398(Player player)
    {
        player.Tap("dog");
        // The cat holds only her fish; the scope merely passes over the key on its way to the mouse.
        player.Drag("x-ray", to: "cat's tummy");
        player.Drag("x-ray", to: "mouse's tummy", via: ["trig"]);
        player.ExpectNoWin(1.5f);
        player.Drag("x-ray", to: "trig");
    }
}
