namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level430(Player player)
    {
        // The gel is empty, and the comb only flattens his hair.
        player.Tap("gel");
        player.Wait(1.2f);
        player.Drag("comb", to: "hair");
        player.ExpectNoWin(1.2f);
        // Rubbed for a moment only, its faint crackle makes a few hairs twitch up and fall flat again.
        player.Press("comb");
        player.MoveTo("boy");
        for (var stroke = 0; stroke < 3; stroke++) player.MoveBy((stroke % 2 == 0 ? 90 : -90, 0), 400);
        player.MoveTo("hair");
        player.Wait(0.2f);
        player.Release();
        player.ExpectNoWin(1.5f);
        // Rubbed on his woolly jumper, it charges; held to his hair then, it stands up.
        player.Press("comb");
        player.MoveTo("boy");
        for (var stroke = 0; stroke < 12; stroke++) player.MoveBy((stroke % 2 == 0 ? 90 : -90, 0), 400);
        player.MoveTo("hair");
        player.Wait(0.2f);
        player.Release();
    }
}
