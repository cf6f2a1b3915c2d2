namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level500(Player player)
    {
        // While he shuffles, he only wags a finger at a hand reaching for a cup.
        player.Wait(1.4f);
        player.Tap(player.All("cup").First());
        player.ExpectNoWin(2.6f);
        // Once the cups are shuffled, the middle one is empty.
        player.Tap(player.All("cup").OrderBy(cup => Math.Abs(cup.WorldPosition.X - 540)).First());
        player.ExpectFailure();
        // The ball is under the hat, which sits a little high.
        player.Wait(4);
        player.DragBy("hat", (150, 60));
    }
}
