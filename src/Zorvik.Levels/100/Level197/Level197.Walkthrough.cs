namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level197(Player player)
    {
        // A muddy dog only barks at a shake, and won't stand still for the towel.
        player.Key(PhoneKey.Shake);
        player.Drag("towel", to: "dog");
        player.ExpectNoWin();
        player.Drag("bucket", to: "dog");
        player.Wait(2);
        player.Drag("bucket", to: "dog");
        player.ExpectNoWin(1);
        player.Key(PhoneKey.Shake);
    }
}
