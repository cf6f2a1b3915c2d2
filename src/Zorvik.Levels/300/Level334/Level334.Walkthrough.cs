namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level334(Player player)
    {
        player.Tap("cake");
        player.Tap("ambulance");
        // The first time, he wriggles out; walked off the van, he goes in the second time.
        player.Drag("boy", to: "ambulance");
        player.Wait(2.5f);
        player.Drag("boy", to: "ambulance");
        // Left standing, the van lets him out again, and off he goes to the party.
        player.ExpectNoWin(2.5f);
        player.ExpectFailure();
        player.Drag("boy", to: "ambulance");
        player.DragBy("ambulance", (200, 0));
    }
}
