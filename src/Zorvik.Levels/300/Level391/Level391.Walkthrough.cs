namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level391(Player player)
    {
        // The candle can't stand in the flat drawing, and the spade does nothing to the cake out at sea.
        player.Drag("candle", to: "hole1");
        player.Wait(1.8f);
        player.Drag("spade", to: "lost cake", via: (-420, -150));
        player.ExpectNoWin(1);
        // Dug up, the drawing becomes a sand cake, and the candle stands in it.
        player.Drag("spade", to: "hole1");
        player.Wait(3);
        player.Drag("candle", to: "hole1");
    }
}
