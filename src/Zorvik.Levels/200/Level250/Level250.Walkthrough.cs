namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level250(Player player)
    {
        // Straight at the black knight, every shot flashes on his bubble, and his own come through: the hall resets.
        player.Tap("black knight");
        player.ExpectFailure();

        // Up at the chandelier over his head, by the end of the barrel.
        var (axle, chandelier) = ((235f, -495f), player.Find("chandelier").Position + (-330, 490));
        player.Press((axle.Item1 - 140, axle.Item2));
        var aim = (chandelier - axle).Normalized;
        player.MoveTo((Vec)axle + aim * 230);
        player.Release();
    }
}
