namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level393(Player player)
    {
        player.Tap("salt");
        player.Drag("salt", to: (-150, -260));
        player.Wait(1);
        // Each sweet can go to any ant of the line, or to the hill.
        player.Drag("candy3", to: (-420, -270));
        player.Drag("candy4", to: (-150, -270));
        player.Drag("candy5", to: "anthill");
        player.Drag("soap", to: (115, -270));
        player.Wait(1);
        player.Drag("lemon", to: "anthill");
        player.ExpectNoWin();
        player.Drag("candy2", to: (-20, -120));
        player.Drag("candy1", to: "anthill");
    }
}
