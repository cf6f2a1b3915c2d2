namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level179(Player player)
    {
        // Opened at once, the parachute saves the one who wears it, and the others fall away.
        player.Tap("parachute");
        player.ExpectFailure();
        // A hand that isn't meant for it is shaken off, and the diver drifts back.
        player.Drag("guy1", to: "guy3L");
        player.ExpectNoWin(1);
        player.Drag("guy4", to: "guy3R");
        player.Drag("guy2", to: "guy3L");
        player.Drag("guy1", to: "guy2L");
        player.Tap("parachute");
    }
}
