namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level520(Player player)
    {
        // Before the lights go green the sign sends a badge back; the rock won't budge.
        player.Drag("red badge", to: "board");
        player.ExpectNoWin();
        player.Tap("rock");
        player.Tap("board");
        GreenLight520(player);

        // Sent into the middle lane, the blue car is no better off, and the red one crashes: the race is off.
        player.Drag("blue badge", to: "board");
        player.ExpectFailure();

        // The rival is the one to save: the red car's badge on the sign, before it reaches the rock.
        GreenLight520(player);
        player.Drag("red badge", to: "board");
    }

    static void GreenLight520(Player player) =>
        player.WaitUntil(() => player.Find("lamp").Get<Image>().Color == Palette.Leaf);
}
