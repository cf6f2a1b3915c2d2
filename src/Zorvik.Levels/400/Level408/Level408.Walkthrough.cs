namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level408(Player player)
    {
        // Straight up towards her mother, and her mother slides down the far side: they only pass each other.
        Swipe((0, 250), 4);
        Swipe((0, -250), 4);
        player.ExpectNoWin(0.5f);

        // The stone beside her: pushed right, she stays, and her mother slides across to her side.
        player.Drag("stone", to: "cell 13");
        Swipe((250, 0), 3.6f);
        Swipe((0, 250), 2);

        void Swipe(Vec way, float seconds)
        {
            player.Press("girl");
            player.MoveBy(way);
            player.Release();
            player.Wait(seconds);
        }
    }
}
