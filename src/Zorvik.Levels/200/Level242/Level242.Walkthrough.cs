namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level242(Player player)
    {
        player.Tap("grandpa");
        player.Tap("cat");
        // A drag from the silent clock sets it ringing and carries it; let go by the books, it goes home.
        player.Drag("alarm clock", to: "books");
        player.ExpectNoWin(1);
        // Held ringing across the room from him, it only bothers him in his sleep.
        player.Press("ringing clock");
        player.MoveTo((60, -60));
        player.Wait(1.2f);
        player.Release();
        player.ExpectNoWin(1);
        player.Drag("ringing clock", to: "trig");
    }
}
