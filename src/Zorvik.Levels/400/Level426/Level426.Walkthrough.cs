namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level426(Player player)
    {
        // Tossed or flicked up, the coin lands on its tail again, and held to the dog's back it only sets the tail wagging.
        player.Tap("coin");
        player.Wait(1.2f);
        player.DragBy("coin", (0, 220));
        player.Wait(1.2f);
        player.Drag("coin", to: "dog");
        player.ExpectNoWin(1.5f);
        // Turned round, the dog shows its face, and the coin takes it.
        player.Tap("dog");
        player.Wait(0.8f);
        player.Drag("coin", to: "dog2");
    }
}
