namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level517(Player player)
    {
        // Left a cat, the ninja is walked over by the knight with the cheese; the knights only grumble at a tap.
        player.Tap("knight");
        player.Tap("herald");
        player.ExpectFailure();

        // A mouse for the cheese, before the horn; then a cat for the fish and a dog for the bone.
        player.Tap("ninja", 2);
        foreach (var knight in new[] { 0, 1 })
        {
            player.WaitUntil(() => player.All("knight")[knight].Rotation != 0);
            player.Tap("ninja");
        }
    }
}
