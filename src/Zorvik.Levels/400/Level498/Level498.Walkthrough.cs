namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level498(Player player)
    {
        // Fire is beamed away by the red eye and only makes that ghost laugh; on the yellow ghost it works.
        player.Tap("blue ghost");
        player.Tap("wizard");
        player.Drag("fireCard", to: "mixed ghost");
        player.ExpectNoWin(1.6f);

        // The loose eye won't stay in its socket, and let go anywhere else it swings back on its spring.
        player.Drag("yellowEye", to: "socket");
        player.Wait(1.2f);
        player.DragBy("yellowEye", (-150, -200));
        player.Wait(1.2f);

        player.Drag("fireCard", to: "yellow ghost");
        player.Wait(1.2f);

        // The leaf is no ghost's card; water is the blue ghost's.
        player.Tap("wizard");
        player.Wait(0.5f);
        player.Tap("wizard");
        player.Drag("leafCard", to: "blue ghost");
        player.Wait(1.6f);
        player.Drag("waterCard", to: "blue ghost");
        player.ExpectNoWin(1.2f);

        // Fire comes round again; with the leaf still out, the wizard only shrugs at it.
        player.Tap("wizard");
        player.Wait(0.5f);
        player.Tap("wizard");
        player.ExpectNoWin(1);

        // The loose yellow eye put on the red one makes it yellow, and then fire takes that ghost too.
        player.Drag("yellowEye", to: "red eye");
        player.Wait(0.5f);
        player.Drag("fireCard", to: "mixed ghost");
    }
}
