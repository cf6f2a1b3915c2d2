namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level402(Player player)
    {
        // As it stands the cannon is aimed at the end: the x 0 goes, and 20 + 2 = 20 x 20 is still wrong.
        Shoot();
        // The ring dragged over to the +, the barrel swings after it: one hit knocks it into an x and the next one
        // sets it back; a third leaves the x.
        player.Drag("ring grip", to: (-246, 190));
        Shoot();
        Shoot();
        Shoot();
        // Last the x on the right, which falls into a +: 20 x 2 = 20 + 20.
        player.Tap("barrel");
        Shoot(last: true);

        void Shoot(bool last = false)
        {
            player.Tap("fuse");
            if (!last) player.ExpectNoWin(1.6f);
        }
    }
}
