namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level520(Player player)
    {
        // The rock won't budge.
        player.Tap("rock");
        player.Tap("board");
        GreenLight520(player);

        // Sent into the middle lane, the blue car is no better off, and the red one crashes: the race is off.
        player.Drag("blue badge", to: "board");
        player.ExpectFailure();

        // The rival is the one to save: the red car's badge, given to the sign before the start, waits there and is
        // taken as the lights go green.
        player.Drag("red badge", to: "board");
    }

    static void GreenLight520(Player player) =>
        player.WaitUntil(() => player.Find("lamp").Get<Image>().Color == Palette.Leaf);
}
