namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level428(Player player)
    {
        // Poked, the sun bobs on its string; behind the cloud it only burns the cloud away.
        player.Tap("sun");
        player.Drag("sun", to: "cloud");
        player.ExpectNoWin(1.5f);
        // On the umbrella's tip it pops like the balloon it is.
        player.Drag("sun", to: "umbrella");
    }
}
