namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level260(Player player)
    {
        // While he watches, the snowman in the top hat bats the snowball back.
        player.Tap("go");
        player.ExpectFailure();
        player.Wait(1.5f);
        player.Tap("rival");
        player.Tap("go");
    }
}
