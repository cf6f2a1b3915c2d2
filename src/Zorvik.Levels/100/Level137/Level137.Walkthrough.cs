namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level137(Player player)
    {
        // Stopping the traffic is the tempting idea; a car only honks and is marked wrong.
        player.WaitUntil(() => player.Find("car-yellow").X is > -350 and < -100);
        player.Tap("car-yellow");
        player.ExpectFailure();
        // Carried out towards her friend, she takes one look at the cars and backs off.
        player.Drag("girl", to: "friend");
        player.ExpectNoWin();
        player.Tap("stairs");
    }
}
