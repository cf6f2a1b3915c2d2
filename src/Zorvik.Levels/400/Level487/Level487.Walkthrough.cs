namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level487(Player player)
    {
        // The soaked box only makes the match fizzle, and the unlit match leaves the notes be.
        player.Tap("boy");
        player.Drag("match", to: "matchbox");
        player.Drag("match", to: "banknote");
        player.ExpectNoWin(1);
        // Struck on the rock it lights, and swept through the heap it burns the notes one after another.
        player.Drag("match", to: "rock");
        player.Drag("match", to: (330, -385), via: [(-110, -455), (330, -455), (-110, -385)]);
        for (var tries = 0; tries < 12 && player.All("banknote").Length > 0; tries++)
        {
            player.Drag("match", to: player.All("banknote")[0]);
            player.Wait(0.6f);
        }
    }
}
