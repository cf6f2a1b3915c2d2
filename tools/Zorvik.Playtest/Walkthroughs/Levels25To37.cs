/*
 * Plays levels 25 to 37, mostly by making a move that must not win, changing one thing and trying
 * again. The change may be a tap, a wheel turn, a longer hold or another turn of the phone.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level25(Player player)
    {
        player.Drag("wrench", to: "cap");
        player.ExpectNoWin(2.5f);
        player.Key(PhoneKey.Shake);
    }

    static void Level26(Player player)
    {
        player.Drag("shaved-ice", to: "elephant");
        player.Drag("elephant", to: "fridge");
        player.ExpectNoWin();
        player.Tap("fridge");
        // The same drag failed to win above, and only the tap on the fridge lies between the two.
        player.Drag("elephant", to: "fridge");
    }

    static void Level27(Player player)
    {
        player.Tap("switch 4", times: 2);
        player.Tap("switch 1");
        player.DragBy("lamp", (220, 0));
        player.ExpectNoWin();
        player.Tap("switch 3");
    }

    static void Level29(Player player)
    {
        player.Tap("sheep");
        player.ExpectNoWin();
        player.Drag("soot", to: "sheep");
    }

    static void Level30(Player player)
    {
        player.Drag("truck", to: "garage");
        player.ExpectNoWin();
        player.Wheel("truck", -3);
        player.Drag("truck", to: "garage");
    }

    static void Level31(Player player)
    {
        player.Drag("cupcake", to: (-300, -380));
        player.ExpectNoWin();
        player.Drag("sky cloud", to: (-135, -310));
    }

    static void Level32(Player player)
    {
        player.Tap("bear-back");
        player.ExpectFailure();
        player.Key(PhoneKey.Flip);
    }

    static void Level33(Player player)
    {
        player.Key(PhoneKey.TurnRight);
        player.ExpectNoWin();
        player.Key(PhoneKey.TurnLeft);
        // The first left turn takes back the right one, so it needs this second to end one turn to
        // the left.
        player.Key(PhoneKey.TurnLeft);
    }

    static void Level35(Player player)
    {
        player.Hold("left hole", 0.5f);
        player.Tap("right hole");
        player.ExpectNoWin();
        player.Mark("left hole");
        player.Tap("right hole");
    }

    static void Level36(Player player)
    {
        player.Key(PhoneKey.TurnLeft);
        player.Key(PhoneKey.TurnLeft);
        player.Wait(2);
        // The answer is read from the scene after the turns and the wait: bats whose Y is above
        // zero. Seven would mean two more taps of plus after the failed five, three would mean two
        // of minus; exactly five would break the walkthrough, since five must fail.
        Count(player, wrong: 5, right: player.All("bat").Count(bat => bat.Y > 0));
    }

    static void Level37(Player player)
    {
        player.Drag("hammer", to: "block");
        player.Hold("block", 1.8f);
        player.ExpectNoWin();
        // A hold of 1.8 must fall short and one of 2.1 must do, so the two bracket the time
        // needed.
        player.Hold("block", 2.1f);
    }
}
