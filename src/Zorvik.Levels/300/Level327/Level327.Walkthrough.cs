namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level327(Player player)
    {
        // One hand on the net is not enough: it drops as she lands.
        player.Tap("megaphone");
        player.Hold("handle left", 5.5f);
        player.ExpectFailure();
        player.Wait(1);
        // A right click leaves a finger on one handle, to go down with the left button held on the other.
        player.Tap("megaphone");
        player.Mark("handle left");
        player.Hold("handle right", 5.5f);
    }
}
