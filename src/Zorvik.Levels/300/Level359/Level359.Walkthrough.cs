namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level359(Player player)
    {
        player.Tap("safe");
        player.Tap("mouse");
        player.Type("12345");
        player.ExpectFailure();
        player.Wheel("whisper bubble", 1);
        player.ExpectNoWin(0.3f);
        player.Wheel("whisper bubble", 6);
        // The code is read off the bubble, as the player reads it, in whatever language it is written.
        player.Type(new string([.. player.Read("whisper").Where(char.IsAsciiDigit)]));
    }
}
