namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level393(Player player)
    {
        player.Tap("salt");
        player.Drag("salt", to: "anthill");
        player.Wait(0.8f);
        foreach (var sweet in new[] { "candy3", "candy4", "candy5" }) player.Drag(sweet, to: "anthill");
        player.Drag("lemon", to: "anthill");
        player.ExpectNoWin();
        player.Drag("candy2", to: "anthill");
        player.Drag("candy1", to: "anthill");
    }
}
