namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level255(Player player)
    {
        // A tap does nothing: the man goes only where he is swiped.
        player.Tap("man");
        player.ExpectNoWin(0.5f);
        // Straight up the middle, the man walks into the zombie's arms.
        Swipe(player, Level255Dir.up, Level255Dir.up);
        player.ExpectFailure();
        // Left twice: the second time a hedge holds the zombie back, and the man has got a column away from it.
        Swipe(player, Level255Dir.Left, Level255Dir.Left, Level255Dir.Right, Level255Dir.Right,
            Level255Dir.up, Level255Dir.up, Level255Dir.up, Level255Dir.Right, Level255Dir.up);
    }

    enum Level255Dir { Left, Right, up, Down }

    /// <summary>Swipes on the board, from a spot a little aside of the figures, a way at a time.</summary>
    static void Swipe(Player player, params Level255Dir[] ways)
    {
        foreach (var way in ways)
        {
            Vec along = way switch
            {
                Level255Dir.Left => (-220, 0), Level255Dir.Right => (220, 0), Level255Dir.up => (0, 240), _ => (0, -240),
            };
            player.DragBy((-200, -130), along);
            player.Wait(0.3f);
        }
    }
}
