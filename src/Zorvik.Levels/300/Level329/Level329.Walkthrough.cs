namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level329(Player player)
    {
        // The suspects only protest, and the bag over the jar goes back to its shelf.
        player.Tap("dog");
        player.Drag("flour bag", to: "jar");
        player.ExpectNoWin();
        // A first shake over the floor, lifted off too soon, and a second one that is left to pour.
        player.Press("flour bag");
        player.MoveTo((0, -520));
        player.Wait(0.5f);
        player.MoveTo((200, 150));
        player.ExpectNoWin(1);
        player.MoveTo((-100, -540));
        player.Release();
    }
}
