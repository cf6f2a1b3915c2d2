namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level190(Player player)
    {
        // Up from nought: five, then seven. Back down: five again. Six never shows.
        player.Tap("up", 5);
        if (player.Read("counter") != "5") throw new PlaytestException("the counter should show 5");
        player.Tap("up");
        if (player.Read("counter") != "7") throw new PlaytestException("the counter should jump to 7");
        player.Tap("down");
        if (player.Read("counter") != "5") throw new PlaytestException("the counter should jump back to 5");
        player.Tap("boy");
        // Upside down with another number on it, the phone shows nothing new.
        player.Key(PhoneKey.TurnLeft);
        player.Key(PhoneKey.TurnLeft);
        player.ExpectNoWin();
        player.Key(PhoneKey.TurnRight);
        player.Key(PhoneKey.TurnRight);
        player.Tap("up", 3);
        player.Key(PhoneKey.TurnRight);
        player.Key(PhoneKey.TurnRight);
    }
}
