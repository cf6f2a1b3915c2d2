namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level134(Player player)
    {
        // As it stands the arrow flies over the target.
        player.Tap("girl");
        player.ExpectNoWin(2.5f);
        // A pinch anywhere else does nothing; on the target it makes it grow.
        player.Wheel("girl", 6);
        player.Wheel("target", 3);
        player.Tap("girl");
        player.ExpectNoWin(2.5f);
        player.Wheel("target", 8);
        // The bow is hers: a tap on it looses the arrow too.
        player.Tap("bow");
    }
}
