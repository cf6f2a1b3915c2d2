namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level437(Player player)
    {
        // The shark snaps when poked, and the swimmer let go anywhere but on the urchin is snapped at and flinches back.
        player.Tap("shark picture");
        player.Wait(1);
        player.Drag("man", to: (0, 330));
        player.ExpectNoWin(1.5f);
        player.Tap("urchin");
        player.Wait(1);
        // The fish, tapped, draws the shark down, and it shies away from the spines.
        player.Tap("fish");
        player.Wait(3);
        // Set on the urchin, he comes up prickly, and the shark wants none of him.
        player.Drag("man", to: "urchin");
    }
}
