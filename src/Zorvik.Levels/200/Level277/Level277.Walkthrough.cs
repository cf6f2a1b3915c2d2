namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level277(Player player)
    {
        player.Tap("bush");
        // The bone only makes the dog lick its lips.
        player.Drag("bone", to: "dog");
        // Dropped away from the dog, the cap slides back, and the trail fades.
        player.Drag("cap", to: "officer");
        player.ExpectNoWin();
        // Let go on the dog, it lies against the nose and the dog goes on sniffing.
        player.Drag("cap", to: "dog picture");
        player.Wait(2);
    }
}
