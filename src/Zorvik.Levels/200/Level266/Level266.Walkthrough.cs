namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level266(Player player)
    {
        // The white one with horns is no sheep, and a plain cloud is only a cloud.
        player.Tap("goat");
        player.Tap("cloud");
        foreach (var sheep in player.All("sheep")) player.Tap(sheep);
        player.ExpectNoWin();
        player.Tap("lamb");
        player.ExpectNoWin(0.5f);
        player.Tap("woolly cloud");
    }
}
