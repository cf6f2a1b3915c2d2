namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level458(Player player)
    {
        // The axe's head only clanks off the tree, and the stick only taps it.
        player.Drag("axe head", to: "trunk");
        player.Wait(0.8f);
        player.Drag("stick", to: "trunk");
        player.ExpectNoWin(1);
        // The stick in the head's hole makes a whole axe.
        player.Drag("stick", to: "hole");
    }
}
