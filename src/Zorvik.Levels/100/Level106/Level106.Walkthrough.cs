/*
 * Shows that the hat on the head and the wig on the upright hat don't win, then plays the
 * solution.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level106(Player player)
    {
        var hat = player.Find("hat");
        var centre = new Vec(hat.X, hat.Y);
        player.Press(centre + (0, 60));
        player.MoveTo("head");
        player.Release();
        player.Drag("hair", to: "hat");
        player.ExpectNoWin(1);

        // Round and round, a quarter turn at a time, until it snaps upside down.
        const float Grip = 110;
        player.Press(centre + new Vec(Grip, 0).Rotate(hat.Rotation));
        // Each step aims 20 degrees past the hat's current turn, so about nine of the 32 reach the
        // snap.
        for (var step = 1; step <= 32 && hat.Rotation != 180; step++)
            player.MoveTo(centre + new Vec(Grip, 0).Rotate(hat.Rotation + 20), speed: 500);
        player.Release();
        player.Drag("hair", to: "hat");
        player.Drag("hat with hair", to: "head");
    }
}
