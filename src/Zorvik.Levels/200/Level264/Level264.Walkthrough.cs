namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level264(Player player)
    {
        // The matches are too wet to light.
        player.Tap("matches");
        var clouds = player.All("cloud");
        player.Drag(clouds[0], to: (-300, 330));
        player.Drag(clouds[1], to: (-330, 110));
        // With its hat off the sun still hides behind the last cloud, and nothing happens.
        player.DragBy("hat", (260, 120));
        player.ExpectNoWin(1.5f);
        player.Drag(clouds[2], to: (390, 390));
    }
}
