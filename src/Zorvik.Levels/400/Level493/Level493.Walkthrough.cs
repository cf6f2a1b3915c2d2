namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level493(Player player)
    {
        // The ghost that everybody sees is a boy under a sheet; the cat only hisses, the soup dodges a tap and
        // the chair rocks.
        player.Tap("sheet ghost");
        player.Tap("cat");
        player.Tap("soup");
        player.Tap("chair picture");
        // Under the lens the sheet holds a boy's bones, and the cat a cat's.
        player.Drag("x-ray", to: "boy under the sheet");
        player.ExpectNoWin(1);
        player.Drag("x-ray", to: "cat's middle");
        player.ExpectNoWin(1);
        // In the rocking chair, where the soup floats by itself, sits the real one.
        player.Drag("x-ray", to: "ghost");
    }
}
