namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level436(Player player)
    {
        // The lamp's own chain and the strip's end switch only click; the switch nearest to it wakes the television, which hisses at her.
        player.Tap("lamp");
        player.Tap("strip end");
        player.Wait(1);
        player.Tap("switch a");
        player.ExpectFailure();
        // Followed through the tangle, the lamp's cord ends at the third switch.
        player.Tap("switch c");
    }
}
