namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level442(Player player)
    {
        // Onto empty boxes he crashes through and lies dizzy.
        player.Tap("stuntman");
        player.ExpectFailure();
        // A cushion in each box: two lie about, the third is under the dog.
        player.Drag("cushion 1", to: "box 1");
        player.Drag("cushion 2", to: "box 2");
        // With one box still empty he comes down through it, the cushioned ones standing.
        player.Tap("stuntman");
        player.ExpectFailure();
        player.Drag("cushion 1", to: "box 1");
        player.Drag("cushion 2", to: "box 2");
        player.Tap("dog");
        player.Drag("dog's cushion", to: "box 3");
        player.ExpectNoWin(1);
        player.Tap("stuntman");
    }
}
