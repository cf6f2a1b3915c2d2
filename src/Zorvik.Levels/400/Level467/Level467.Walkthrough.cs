namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level467(Player player)
    {
        // Left to graze, the nearest sheep is caught.
        player.Tap("wolf picture");
        player.ExpectFailure();
        // Each time the wolf comes close, the sheep it is after is carried off, along a way that keeps clear of the
        // wolf, to a free spot by the fence far from it.
        Vec[] spots = [(-390, 280), (0, 280), (390, 280), (390, -135), (390, -570), (0, -570), (-390, -570), (-390, -135)];
        player.Wait(1.6f);
        player.WaitUntil(() =>
        {
            if (LevelOutcome.Current.IsWon) return true;
            var wolf = player.Find("wolf").Position;
            Node[] flock = [player.Find("sheep 1"), player.Find("sheep 2"), player.Find("sheep 3")];
            var chased = flock.MinBy(sheep => (sheep.Position - wolf).Length)!;
            if ((chased.Position - wolf).Length > 360) return false;
            var from = chased.Position;
            var goal = spots.Where(spot => flock.All(sheep => sheep == chased || (sheep.Position - spot).Length > 300))
                .MaxBy(spot => Math.Min(Clearance(from, spot, wolf), (spot - wolf).Length / 2));
            player.Drag(chased, to: goal);
            return false;
        }, seconds: 14);
    }

    /// <summary>How near the way from one spot to another comes to a third.</summary>
    static float Clearance(Vec from, Vec to, Vec other)
    {
        var way = to - from;
        var share = Math.Clamp((other - from).Dot(way) / way.Dot(way), 0, 1);
        return (from + way * share - other).Length;
    }
}
