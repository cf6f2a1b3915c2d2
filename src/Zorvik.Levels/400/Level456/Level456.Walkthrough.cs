namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level456(Player player)
    {
        // The boys shiver; offered the charcoal, a boy scowls, and a gift held to the fire makes both gasp.
        player.Tap("boy1");
        player.Wait(1);
        player.Drag("charcoal", to: "boy1");
        player.Wait(1.2f);
        player.Drag(player.All("gift")[1], to: "fire");
        player.Wait(1.2f);
        // Each boy is glad of one gift, and holds his up when offered a second; none of it is the answer.
        player.Drag(player.All("gift")[0], to: "boy1");
        player.Wait(0.8f);
        player.Drag("gift", to: "boy1");
        player.Wait(1);
        player.Drag("gift", to: "boy2");
        player.ExpectNoWin(1.5f);
        // The charcoal belongs in the fire.
        player.Drag("charcoal", to: "fire");
    }
}
