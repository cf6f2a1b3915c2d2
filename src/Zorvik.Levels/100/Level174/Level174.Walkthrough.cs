namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level174(Player player)
    {
        // The lone blue drop never meets the yellow one, however long it is held.
        player.Hold("other blue drop", 2);
        player.ExpectNoWin(0.5f);
        // The blue drop under the yellow one, held, is caught up.
        player.WaitUntil(() => player.Find("blue drop").Position.Y is > -150 and < 250
            && player.Find("yellow drop").Position.Y > player.Find("blue drop").Position.Y);
        player.Hold("blue drop", 3.5f);
    }
}
