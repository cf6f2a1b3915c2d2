namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level362(Player player)
    {
        // The alarm, a poke and a single note only make them stir.
        player.Tap("alarm clock");
        player.Wait(1);
        player.Tap("drum");
        player.Wait(1.2f);
        player.Tap("keyboard");
        player.Wait(1.2f);
        player.Tap("guitarist");
        player.Tap("guitar");
        player.ExpectNoWin(1.5f);
        player.DragBy("guitar", (-220, 60));
    }
}
