namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level277(Player player)
    {
        player.Tap("bush");
        // The bone only makes the dog lick its lips.
        player.Drag("bone", to: "dog");
        // A quick touch of the cap is not enough: it slides back, and the trail fades.
        player.Drag("cap", to: "dog");
        player.ExpectNoWin();
        player.Press("cap");
        player.MoveTo("dog picture");
        player.Wait(2);
        player.Release();
    }
}
