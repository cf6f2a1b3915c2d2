namespace Zorvik.Levels.Staging;

/// <summary>Things that go after others.</summary>
public static class Chasing
{
    /// <summary>
    /// Moves <paramref name="chaser"/> that share of its gap towards the nearest of <paramref name="quarry"/>, as it does
    /// once a frame; of two as near, the first. Nothing within 10000 units of it, it makes for the first.
    /// </summary>
    public static void CloseOnNearest(this Node chaser, IReadOnlyList<Node> quarry, float share)
    {
        var (nearest, best) = (quarry[0], 10000f);
        foreach (var one in quarry)
        {
            var distance = (one.WorldPosition - chaser.WorldPosition).Length;
            if (distance < best) (nearest, best) = (one, distance);
        }
        chaser.WorldPosition = Vec.Lerp(chaser.WorldPosition, nearest.WorldPosition, share);
    }
}
