namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level381(Player player)
    {
        // Shoots when the ring is on a target, once the arrow is on the bow.
        void ShootAt(int target)
        {
            player.WaitUntil(() => player.Sees("arrow in hand"));
            player.WaitUntil(() => player.Sees($"aim {target}"));
            player.Tap("shoot");
        }

        // One arrow a target runs out of arrows before the fourth.
        player.Tap("banner");
        ShootAt(1);
        ShootAt(2);
        ShootAt(3);
        player.ExpectFailure();

        // The second arrow splits the first, and its halves come back as two arrows.
        ShootAt(2);
        ShootAt(2);
        player.Wait(1.5f);
        ShootAt(1);
        ShootAt(3);
        ShootAt(4);
    }
}
