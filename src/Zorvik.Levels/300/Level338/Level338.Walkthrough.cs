namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level338(Player player)
    {
        // Handed to him, the burger is eaten.
        player.Drag("burger", to: "boy");
        player.ExpectFailure();
        player.Wait(0.5f);
        // Held away from him, it keeps him running until he is fit: round the stool, out of his reach.
        player.Press("burger");
        foreach (var spot in new Vec[] { (400, -280), (420, -500), (250, -520), (420, -400) })
        {
            player.MoveTo(spot, 300);
            player.Wait(0.6f);
        }
        player.Release();
    }
}
