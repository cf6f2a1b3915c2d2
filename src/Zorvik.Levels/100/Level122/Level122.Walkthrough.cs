namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level122(Player player)
    {
        // Scissors against a rock break, and the table is set out again.
        player.Drag(player.All("scissors")[0], to: player.All("rock")[0]);
        player.ExpectFailure();
        var (rocks, papers) = (player.All("rock"), player.All("paper").Where(piece => piece.TryGet<Collider>() is not null).ToArray());
        player.Drag(papers[0], to: rocks[0]);
        player.Drag(papers[1], to: rocks[1]);
        player.ExpectNoWin(0.5f);
        player.Drag("scissors", to: papers[0]);
        player.ExpectNoWin(0.5f);
        player.Drag("scissors", to: papers[1]);
    }
}
