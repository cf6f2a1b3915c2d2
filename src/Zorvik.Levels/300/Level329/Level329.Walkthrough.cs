namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level329(Player player)
    {
        // The suspects only protest, the jar rattles empty, the hole squeaks, and the bag over the jar goes back to
        // its shelf.
        player.Tap("dog");
        player.Wait(1);
        player.Tap("cat");
        player.Wait(1.2f);
        player.Tap("jar");
        player.Wait(1);
        player.Tap("mouse-hole");
        player.Wait(1);
        player.Drag("flour bag", to: "jar");
        player.ExpectNoWin();
        // A first shake over the floor, lifted off too soon, and a second one that is left to pour.
        player.Press("flour bag");
        player.MoveTo((190, -580));
        player.Wait(0.5f);
        player.MoveTo((200, 150));
        player.ExpectNoWin(1);
        player.MoveTo((190, -580));
        player.Release();
    }
}
