namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level428(Player player)
    {
        // Poked, the sun bobs on its string and the umbrella creaks; the cloud pulled over the sun burns away, and
        // gathers again, and the sun behind the cloud only burns it away once more.
        player.Tap("sun");
        player.Wait(1);
        player.Tap("parasol");
        player.Wait(1);
        player.Drag("cloud", to: "sun");
        player.ExpectNoWin(4.5f);
        player.Drag("sun", to: "cloud");
        player.ExpectNoWin(1.5f);
        // On the umbrella's tip it pops like the balloon it is.
        player.Drag("sun", to: "umbrella");
    }
}
