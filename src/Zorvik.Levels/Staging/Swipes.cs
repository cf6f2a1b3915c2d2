namespace Zorvik.Levels.Staging;

/// <summary>Sectors of swipe directions that several levels take alike.</summary>
public static class Swipes
{
    /// <summary>
    /// The four ways, each a quarter of the circle about its own direction: up, right, then down as two halves that
    /// meet at the seam of the circle, and left. Only the first half of down takes a swipe straight down. They are new
    /// each time, since a sector keeps whether it has fired.
    /// </summary>
    public static SwipeOption[] FourWays() =>
    [
        new() { angleMin = -45, angleMax = 45 },
        new() { angleMin = 45, angleMax = 135 },
        new() { angleMin = 135, angleMax = 180.01f },
        new() { angleMin = -180, angleMax = -135 },
        new() { angleMin = -135, angleMax = -45 },
    ];
}
