namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level131(Player player)
    {
        Node MatchAt(Vec spot) => player.All("match").Where(match => match.Active)
            .MinBy(match => match.Position.DistanceTo(spot))!;
        // The middle match of the 3, laid in the 5's gap, only springs back.
        player.Drag(MatchAt((0, -450)), to: player.Find("trigger2"));
        player.ExpectNoWin();
        var upright = player.All("match").Single(match => match.Active && match.Rotation == 0 && match.Position == (-200, -450));
        player.Drag(upright, to: player.Find(World.Dice.Next(2) == 0 ? "trigger1" : "trigger2"));
    }
}
