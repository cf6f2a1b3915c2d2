namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level173(Player player)
    {
        // Worked by hand, the pump only puffs air.
        player.Tap("pump handle");
        player.Wait(0.6f);
        player.Tap("pump");
        // Put in its hoop as it is, it only rolls back home.
        player.Drag("big ball", to: player.All("hoop").MinBy(hoop => hoop.Position.X)!);
        player.Wait(0.7f);
        // Pumped alike, the big ball outgrows its hoop at the third.
        for (var i = 0; i < 2; i++) Level173Pump(player, "big ball");
        player.Drag("big ball", to: "pump");
        player.ExpectFailure();
        // It bursts flat, and both balls are small again by the time they are home.
        player.Wait(1);
        for (var i = 0; i < 4; i++) Level173Pump(player, "small ball");
        Level173Pump(player, "big ball");
        player.ExpectNoWin(0.5f);
        player.Drag("big ball", to: "pump");
    }

    static void Level173Pump(Player player, string ball)
    {
        player.Drag(ball, to: "pump");
        player.Wait(0.7f);
    }
}
