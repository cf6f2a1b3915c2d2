/*
 * Tries a tap, treats, phone turns and two failing strokes before the winning one.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level342(Player player)
    {
        player.Tap("girl");
        player.Drag("ice-cream", to: "girl");
        player.Tap("lollipop");
        player.Key(PhoneKey.TurnLeft);
        player.Key(PhoneKey.TurnLeft);
        player.ExpectNoWin(1);
        player.Key(PhoneKey.TurnRight);
        player.Key(PhoneKey.TurnRight);
        player.DragBy("girl", (0, -220));
        player.ExpectNoWin(1.5f);
        // Upwards, but 50 is short of the dragSize of 110; the last stroke's 240 passes it.
        player.DragBy("girl", (0, 50));
        player.ExpectNoWin(1.5f);
        player.DragBy("girl", (0, 240));
    }
}
