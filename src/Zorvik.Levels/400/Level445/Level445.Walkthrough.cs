namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level445(Player player)
    {
        // The doors only rattle, a cat brought to a door without a flap bumps it, and the man sent to a door walks
        // into it face first.
        player.Tap("door");
        player.Drag("tom cat", to: player.All("door")[0]);
        player.ExpectNoWin(1);
        player.Drag("man", to: "door");
        player.ExpectFailure();

        // One cat through the flap only meows behind it; the second starts the fight that knocks the door down.
        player.Drag("tom cat", to: "cat flap");
        player.ExpectNoWin(1);
        player.Drag("grey cat", to: "cat flap");
    }
}
