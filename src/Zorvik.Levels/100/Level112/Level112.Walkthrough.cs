namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level112(Player player)
    {
        player.Tap("cat");
        player.ExpectFailure();

        Ferry(player, "mouse", land: true);
        Ferry(player, null);
        Ferry(player, "cat", land: false);
        player.Tap("mouse");
        Ferry(player, null);
        player.Tap("cheese");
        Ferry(player, null, land: false);
        player.Tap("cheese");
        Ferry(player, null);
        Ferry(player, "mouse", land: true);
    }

    /// <summary>Boards a passenger from the bank the boat is at, sails across and, if asked, lands it.</summary>
    static void Ferry(Player player, string? passenger, bool land = false)
    {
        if (passenger is not null) player.Tap(passenger);
        player.Tap("boat");
        player.Wait(1.3f);
        if (land && passenger is not null) player.Tap(passenger);
    }
}
