namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level435(Player player)
    {
        // A swat only thumps the glass.
        player.Drag("newspaper", to: "spider");
        player.ExpectNoWin(1);
        // A short press makes it fade a little, and it comes back when let go.
        player.Hold("spider", 0.6f);
        player.ExpectNoWin(1);
        // It is chocolate on the glass: held long enough, it rubs off.
        player.Hold("spider", 2);
    }
}
