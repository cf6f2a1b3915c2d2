namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level512(Player player)
    {
        // Pulled up the slope, the sled only slips back into the drift.
        player.DragBy("woman", (180, 120));
        player.Wait(1);

        // Turned to the left, the hill is a cliff over her, and both of them are scared.
        player.Key(PhoneKey.TurnLeft);
        player.ExpectNoWin(1.5f);
        player.Key(PhoneKey.TurnRight);
        player.ExpectNoWin(1);

        // On its right side, the hill runs down to her friend.
        player.Key(PhoneKey.TurnRight);
    }
}
