namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level383(Player player)
    {
        void Swipe(int car, Vec way)
        {
            player.Press($"car {car}");
            player.MoveBy(way * 160);
            player.Release();
            player.Wait(0.6f);
        }

        // The car at the bottom left faces two cars in a row: it only bumps the first, and a tap just makes it honk.
        Swipe(7, Vec.Right);
        player.Tap("car 7");
        player.ExpectNoWin(1);

        // The jam clears from the cars with an open road ahead of them.
        Swipe(1, Vec.Left);
        Swipe(3, Vec.Right);
        Swipe(9, Vec.Down);
        Swipe(2, Vec.Right);
        Swipe(6, Vec.Up);
        Swipe(5, Vec.Right);
        Swipe(8, Vec.Up);
        Swipe(7, Vec.Right);
        Swipe(4, Vec.Down);
    }
}
