namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level481(Player player)
    {
        // The quiver is empty, and a twig won't sit on the bow.
        player.Tap("quiver");
        player.Wait(1.2f);
        player.Drag("stick", to: "bow");
        player.ExpectNoWin(1.2f);

        // Aimed well off the target, the weathervane's arrow flies past.
        var aim = (player.Find("target").Position - player.Find("bow").Position).Angle;
        AimBow(player, aim > 12 ? -20 : 40);
        player.Drag("vane arrow", to: "bow");
        player.ExpectNoWin(2.5f);

        // Aimed at the target, the signpost's arrow hits it.
        AimBow(player, aim);
        player.Drag("right arrow", to: "bow");
    }

    /// <summary>Takes the bow by its upper tip and swings it round its grip until it points that way.</summary>
    static void AimBow(Player player, float degrees)
    {
        var bow = player.Find("bow");
        var (grip, now) = (bow.Position, bow.Rotation > 180 ? bow.Rotation - 360 : bow.Rotation);
        player.Press(grip + Vec.Right.Rotate(now + 90) * 110);
        player.MoveTo(grip + Vec.Right.Rotate((now + degrees) / 2 + 90) * 170);
        player.MoveTo(grip + Vec.Right.Rotate(degrees + 90) * 170);
        player.Release();
    }
}
