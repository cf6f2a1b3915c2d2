namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level166(Player player)
    {
        player.Tap("battle");
        player.ExpectFailure();
        // Straight across, the rock pushes the other two along: scissors, paper, rock, and still a loss.
        player.Drag("rock", to: "slot 3");
        player.Wait(0.8f);
        player.Tap("battle");
        player.ExpectFailure();
        // The paper goes to the left end, and the scissors it pushes take the middle.
        player.Drag("paper", to: "slot 1");
        player.Wait(0.8f);
        player.Tap("battle");
    }
}
