namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level513(Player player)
    {
        // The tree only rustles, and a banana is not for the boy.
        player.Tap("tree");
        var boxes = player.All("gift box");
        player.Tap(boxes[0]);
        player.Wait(0.6f);
        player.Drag(player.All("banana").First(banana => banana.Active), to: "boy");
        player.ExpectNoWin(1);
        // Every banana, carried up into the leaves.
        foreach (var box in boxes.Skip(1)) player.Tap(box);
        player.Wait(0.6f);
        foreach (var banana in player.All("banana"))
        {
            player.Drag(banana, to: "leaves");
            player.Wait(0.5f);
        }
    }
}
