namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level164(Player player)
    {
        // Alone, the broccoli gets a shake of the head, and the burger is gobbled up.
        player.Drag("broccoli", to: "mouth");
        player.ExpectNoWin(1.5f);
        player.Drag("hamburger", to: "mouth");
        player.ExpectFailure();
        player.Wait(1);
        // Held up by his cheek, the burger opens his mouth, and the broccoli asks for a second finger; let go, it
        // slips home while he gapes after it and mum's first picture throbs.
        var bait = player.Find("mouth").WorldPosition + (-170, -60) - player.Find("hamburger").WorldPosition;
        player.Press("hamburger");
        player.MoveBy(bait);
        player.Wait(1);
        player.Release();
        player.ExpectNoWin(1.5f);
        // A second finger holds it there, and the broccoli goes in while his mouth is open.
        player.RightDragBy("hamburger", bait);
        player.Drag("broccoli", to: "mouth");
    }
}
