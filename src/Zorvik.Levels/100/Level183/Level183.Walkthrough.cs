namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level183(Player player)
    {
        foreach (var tulip in new[] { "tulip 1", "tulip 2", "tulip 3", "tulip 4" }) player.Tap(tulip);
        // The fifth peeks out under the horse, but a tap there is the horse's, and it won't budge for a tap.
        player.Tap((140, -565));
        player.ExpectNoWin();
        player.Tap("horse");
        // Brought near, the snake makes the horse sweat and shy; let go short of it, it slides home.
        player.Press("snake");
        player.MoveBy((180, -40));
        player.Wait(0.8f);
        player.Release();
        player.ExpectNoWin(1);
        player.Drag("snake", to: "horse");
        player.Wait(1.5f);
        player.Tap("tulip 5");
    }
}
