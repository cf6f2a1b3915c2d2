namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level410(Player player)
    {
        // There are no keys yet: the sun is only the sun, the post only a post, and a key pressed before the pad is
        // full only buzzes.
        player.Tap("sun");
        player.Tap("post");
        player.Drag("balloon picture", to: (-150, -100));
        player.ExpectNoWin(1);
        player.Drag("balloon picture", to: (0, -590));
        player.Tap("key 9");
        player.ExpectNoWin(1.5f);

        foreach (var thing in new[] { "swan", "gull", "boat", "lifebuoy" })
            player.Drag($"{thing} picture", to: (0, -590));
        player.Tap("key 4");
        player.ExpectNoWin(1.5f);
        player.Tap("key 9");
    }
}
