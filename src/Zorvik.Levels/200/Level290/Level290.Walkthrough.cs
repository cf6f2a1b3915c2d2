namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level290(Player player)
    {
        // Neither the bottle nor a knock on the set does it, and the match only makes the baby wail.
        player.Drag("bottle", to: "crying baby");
        player.Tap("screen");
        player.Tap("remote");
        player.ExpectNoWin(1.5f);
        player.Tap("poster");
        player.Tap("remote");
    }
}
