namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level220(Player player)
    {
        // She snores through a tap, and the cub only purrs.
        player.Tap("mother lion");
        player.Tap("cub");
        player.ExpectNoWin(1);
        foreach (var apple in player.All("apple"))
        {
            player.Tap(apple);
            player.Wait(1.5f);
        }
    }
}
