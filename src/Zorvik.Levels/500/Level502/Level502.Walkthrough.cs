namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level502(Player player)
    {
        // The key only rattles and the little clock only beeps.
        player.Tap("wind-up key");
        player.Tap("digital clock");

        // Put at nine, the short arm doesn't click: at five past eight the hour hand is just past the eight.
        var hub = player.Find("hub").Position;
        TurnHand(player, hub, 130, from: 57.5f, to: 90);
        player.ExpectNoWin(1);

        // A quick turn of the long arm from two to twelve clicks it in at one, on the way.
        TurnHand(player, hub, 200, from: -60, to: 0, steps: 1, speed: Player.TopSpeed);
        TurnHand(player, hub, 130, from: 90, to: 118);
    }

    /// <summary>Takes a hand of the clock at that distance from the hub and turns it, in degrees from twelve.</summary>
    static void TurnHand(Player player, Vec hub, float reach, float from, float to, int steps = 6,
        float speed = 600)
    {
        Vec At(float degrees) => hub + Vec.Up.Rotate(degrees) * reach;
        player.Press(At(from));
        for (var step = 1; step <= steps; step++) player.MoveTo(At(from + (to - from) * step / steps), speed);
        player.Release();
    }
}
