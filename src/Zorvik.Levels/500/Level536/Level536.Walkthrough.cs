namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level536(Player player)
    {
        // Pressed, the stags only shove the harder.
        player.Tap(player.All("stag")[0]);
        player.Tap(player.All("stag")[1]);
        player.ExpectNoWin(1);
        // A shake brings the outer tines down; another at once only rattles what is left.
        player.Key(PhoneKey.Shake);
        player.Wait(0.8f);
        player.Key(PhoneKey.Shake);
        player.ExpectNoWin(2.5f);
        // A moment later, the second shake frees them.
        player.Key(PhoneKey.Shake);
    }
}
