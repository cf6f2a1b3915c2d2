namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level318(Player player)
    {
        // The biggest on the card is only a button of the card.
        player.Tap("button 4");
        player.ExpectFailure();
        player.Tap("rug");
    }
}
