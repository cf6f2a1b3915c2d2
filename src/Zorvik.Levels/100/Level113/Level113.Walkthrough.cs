namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level113(Player player)
    {
        var plate = player.Find("plate");
        Vec Spot(float x, float y) => new(plate.X + x, plate.Y + y);

        // Middle, then right: each press hands out the apple under the finger; a third gives the last one away.
        player.Tap(Spot(0, 62));
        player.Tap(Spot(0, 62));
        player.ExpectNoWin(1);
        player.Tap(Spot(125, 50));
        player.Tap(Spot(-125, 50));
        player.ExpectFailure();

        // The middle apple carried to the last child is theirs; a second one carried there is refused and slides back.
        player.Drag(Spot(0, 62), to: "hand 3");
        player.Wait(1.2f);
        player.Drag(Spot(-125, 50), to: (440, -170));
        player.ExpectNoWin(1);
        player.Tap(Spot(-125, 50));
        player.Wait(1.2f);
        // Now the girl is the one with empty hands: the plate goes to her, apple and all.
        player.Drag(Spot(255, -10), to: "hand 1");
        player.ExpectNoWin(1);
        player.Drag(Spot(255, -10), to: "hand 3");
    }
}
