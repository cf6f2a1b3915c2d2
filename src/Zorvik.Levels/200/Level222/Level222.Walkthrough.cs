namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level222(Player player)
    {
        // Plain stones only puff against the wall, however many are thrown, and the torch can't reach the castle.
        player.Tap("throw button");
        player.Wait(1);
        player.Tap("throw button");
        player.Drag("torch", to: "castle wall", via: (-440, 150));
        player.ExpectNoWin(1.5f);

        // Held to the catapult, the torch lights the stone in its cup; the burning one brings the castle down.
        player.Drag("torch", to: "catapult cup");
        player.Wait(0.8f);
        player.Tap("throw button");
    }
}
