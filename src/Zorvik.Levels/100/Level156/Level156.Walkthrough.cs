namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level156(Player player)
    {
        // A cup picked under his eyes is empty, and he shuffles again.
        player.Wait(4.2f);
        player.Tap("cup 2");
        player.ExpectFailure();
        player.Wait(4.5f);
        player.Tap("red nose");
        player.Wait(0.5f);
        foreach (var cup in new[] { "cup 3", "cup 1", "cup 2" })
        {
            player.Tap(cup);
            player.Wait(0.4f);
        }
    }
}
