namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level392(Player player)
    {
        void Swipe(string cover, Vec way)
        {
            player.Press(cover);
            player.MoveBy(way, speed: 500);
            player.Release();
            player.Wait(1.2f);
        }

        // The car won't leave with the children missing, and a tap on a cover only makes it rustle.
        player.Tap("car");
        player.Tap("box");
        player.ExpectNoWin(1);
        Swipe("blanket", (200, -60));
        player.Drag("baby", to: (-150, -600));
        player.Wait(1);
        Swipe("box", (-120, 160));
        player.Tap("car");
        player.ExpectNoWin(1);
        Swipe("tent", (-160, 180));
        player.Tap("car");
    }
}
