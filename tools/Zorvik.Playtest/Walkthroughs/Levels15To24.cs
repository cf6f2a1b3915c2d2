/*
 * Plays levels 15 to 24, through the shared helpers where a level takes one wrong and one right
 * answer, and step by step where the phone, several buttons or two fingers are needed.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    /// <summary>
    /// Seven taps of plus must fail, and two more make nine, so the counter has to keep its count
    /// after a failed ok.
    /// </summary>
    static void Level15(Player player) => Count(player, wrong: 7, right: 9);
    static void Level17(Player player) => Bring(player, wrong: "battery", right: "doughnut", to: "gap");
    static void Level21(Player player) => Answer(player, wrong: "10", right: "7");
    static void Level23(Player player) => Bring(player, wrong: "green", right: "raindrop", to: "red");
    static void Level24(Player player) => Answer(player, wrong: "70", right: "67");

    static void Level16(Player player)
    {
        player.Tap("radio");
        player.ExpectNoWin();
        player.DragBy("radio", (-350, 0));
        player.Tap("parrot");
    }

    static void Level18(Player player)
    {
        player.Tap("monkey");
        player.ExpectFailure();
        player.Key(PhoneKey.Shake);
        player.Tap("sick-monkey");
    }

    static void Level19(Player player)
    {
        player.Drag("teddy-bear", to: "baby");
        player.Key(PhoneKey.TurnLeft);
        player.ExpectNoWin(3.5f);
        // One turn must not win, and this one adds to it.
        player.Key(PhoneKey.TurnLeft);
    }

    static void Level20(Player player)
    {
        foreach (var button in player.All("blue-button")) player.Tap(button);
        player.Tap("red-button");
        player.ExpectNoWin();
        player.Tap("planet");
    }

    static void Level22(Player player)
    {
        player.Tap("left start");
        player.Tap("right start");
        player.ExpectNoWin(2.5f);
        // Two separate taps must not win; the second try marks the left start before it taps the
        // right.
        player.Mark("left start");
        player.Tap("right start");
    }
}
