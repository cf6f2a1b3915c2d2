namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level230(Player player)
    {
        // Before the parrot has sung, the bells only ring.
        player.Tap("yellow bell");
        player.Tap("blue bell");
        player.ExpectNoWin(1);

        // Its tune, with one note wrong, earns the cross, and the parrot must sing it again.
        player.Tap("parrot");
        player.Wait(4.5f);
        foreach (var colour in new[] { "yellow", "blue", "red", "green", "green" }) player.Tap($"{colour} bell");
        player.ExpectFailure();

        player.Tap("parrot");
        player.Wait(4.5f);
        foreach (var colour in new[] { "yellow", "blue", "red", "red", "green" }) player.Tap($"{colour} bell");
    }
}
