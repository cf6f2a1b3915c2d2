namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level498(Player player)
    {
        // Fire only makes the red-eyed ghost laugh; on the yellow ghost it works.
        player.Tap("blue ghost");
        player.Tap("wizard");
        player.Drag("fireCard", to: "mixed ghost");
        player.ExpectNoWin(1);
        player.Drag("fireCard", to: "yellow ghost");
        player.Wait(1.2f);

        // The leaf is no ghost's card; water is the blue ghost's.
        player.Tap("wizard");
        player.Wait(0.5f);
        player.Tap("wizard");
        player.Drag("leafCard", to: "blue ghost");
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
