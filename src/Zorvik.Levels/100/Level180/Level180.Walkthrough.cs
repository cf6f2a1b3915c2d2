namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level180(Player player)
    {
        player.Tap("pot");
        player.Tap("chef");
        // The hand goes round only while it is held, one hour mark at a time.
        Vec clock = (-215, 250);
        player.Press("minute hand");
        player.MoveTo(clock + (-200, 120));
        player.MoveTo(clock + (-120, 210));
        player.Release();
        player.MoveTo(clock + (0, 220));
        player.ExpectNoWin();
        player.Press("minute hand");
        player.MoveTo(clock + (0, 220));
    }
}
