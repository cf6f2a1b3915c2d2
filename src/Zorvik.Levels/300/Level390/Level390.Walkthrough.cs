namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level390(Player player)
    {
        // Left to run, the first rock shoves the nearest child back into the troll's hand.
        player.ExpectFailure();

        // Each child jumps as a rock comes close; the post is too tall to jump, so its top is pulled up to his chin.
        var rock = player.Find("rock 1");
        for (var k = 3; k >= 1; k--)
        {
            var child = player.Find($"child {k}");
            player.WaitUntil(() => rock.X - child.X < 0.75f);
            player.Tap(child);
        }
        player.WaitFor("post top");
        player.Wait(0.3f);
        player.DragBy("post top", (0, 380));
    }
}
