namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level189(Player player)
    {
        player.Tap("tree");
        player.Tap("apple 2");
        player.Tap("boy");
        // Three shakes with the basket left where it stands: the apples miss it, and go back up the tree.
        for (var i = 0; i < 3; i++)
        {
            player.Key(PhoneKey.Shake);
            player.Wait(1.6f);
        }
        player.ExpectFailure();

        // The apple that sways falls next: the basket goes under it before the shake, or is held there through it.
        Node Swaying() => new[] { "apple 1", "apple 2", "apple 3" }.SelectMany(player.All)
            .First(apple => apple.Rotation != 0);
        player.Drag("basket", to: Swaying());
        player.Key(PhoneKey.Shake);
        player.Wait(1.6f);
        player.Drag("basket", to: Swaying());
        player.Key(PhoneKey.Shake);
        player.Wait(1.6f);
        var last = Swaying();
        player.Press("basket");
        player.MoveTo(last);
        player.Key(PhoneKey.Shake);
        player.Wait(1);
        player.Release();
    }
}
