namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level258(Player player)
    {
        player.Tap("dishwasher");
        // The dishwasher is still full of clean plates: a dirty one comes back.
        player.Drag("dirty plate", to: "rack");
        player.ExpectNoWin();
        player.Tap("cupboard");
        for (var i = 0; i < 3; i++)
        {
            player.Drag("clean plate", to: "shelf");
            player.Drag("dirty plate", to: "rack");
        }
    }
}
