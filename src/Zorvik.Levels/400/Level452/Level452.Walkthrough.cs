namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level452(Player player)
    {
        // She only wags her finger when tapped or when he goes for the bucket, sand let go short of her spills, and the man pressed while she watches
        // steps, slips and is out.
        player.Tap("girl");
        player.Wait(1.2f);
        player.Tap("bucket");
        player.Wait(1.2f);
        player.DragBy("bucket", (250, 60));
        player.Wait(1.2f);
        player.DragBy("sand", (300, 150));
        player.Wait(0.8f);
        player.Tap("man");
        player.ExpectFailure();
        // Sand in her eyes, and he slides in to the flag unseen.
        player.Drag("sand", to: "girl");
    }
}
