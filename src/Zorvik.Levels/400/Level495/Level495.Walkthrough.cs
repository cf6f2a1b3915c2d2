namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level495(Player player)
    {
        // He barks for his money, a bone won't do, and the cat who keeps the safe says no.
        player.Tap("dog picture");
        player.Drag("bone", to: "dog picture");
        player.Tap("cat");
        // Turned while the safe is shut, the coin only rattles inside, and a shake does no better.
        player.Key(PhoneKey.TurnLeft);
        player.ExpectNoWin(2.5f);
        player.Key(PhoneKey.TurnRight);
        player.Key(PhoneKey.Shake, 0.5f);
        player.ExpectNoWin(1);
        // Open, the coin lies on its shelf, and the cat slaps her paw on it when a hand reaches for it.
        player.Tap("safe");
        player.Tap("coin in the safe");
        player.Drag("coin in the safe", to: "dog picture");
        player.ExpectNoWin(2.5f);
        // Laid face down, the phone tips it out onto the dog.
        player.Key(PhoneKey.Flip);
    }
}
