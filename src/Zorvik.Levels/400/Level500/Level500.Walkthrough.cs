namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level500(Player player)
    {
        // Once the cups are shuffled, the middle one, where the ball went, is empty.
        player.Wait(4);
        player.Tap(player.All("cup").OrderBy(cup => Math.Abs(cup.WorldPosition.X - 540)).First());
        player.ExpectFailure();
        // The ball is under the hat, which sits a little high.
        player.Wait(4);
        player.DragBy("hat", (150, 60));
    }
}
