namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level176(Player player)
    {
        player.Tap("balloons");
        player.Tap("intercom");
        // The police can't help with a party.
        player.Type("112");
        player.ExpectFailure();
        // Nor can the flat next door.
        player.Type("23");
        player.ExpectNoWin(1);
        player.Type("1");
        player.ExpectFailure();
        player.Type("22");
    }
}
