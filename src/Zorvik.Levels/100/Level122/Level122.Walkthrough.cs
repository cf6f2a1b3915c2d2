namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level122(Player player)
    {
        var (rocks, papers) = (player.All("rock"), player.All("paper").Where(piece => piece.TryGet<Collider>() is not null).ToArray());
        // The card reads first that scissors cut paper; cut too soon, a paper can no longer cover its rock.
        player.Drag("scissors", to: papers[0]);
        player.ExpectNoWin(0.5f);
        player.Drag(papers[1], to: rocks[1]);
        player.ExpectNoWin(0.5f);
        // The rock left over can only break the scissors, and the table is set out again.
        player.Drag("scissors", to: rocks[0]);
        player.ExpectFailure();
        player.Drag(papers[0], to: rocks[0]);
        player.Drag(papers[1], to: rocks[1]);
        player.ExpectNoWin(0.5f);
        player.Drag("scissors", to: papers[0]);
        player.ExpectNoWin(0.5f);
        player.Drag("scissors", to: papers[1]);
    }
}
