namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level411(Player player)
    {
        // The kite stays caught however the tree is shaken, the boy can't be carried up to it, and the little sheep
        // is too light to lift him.
        player.Tap("kite");
        player.Wait(1.2f);
        player.Key(PhoneKey.Shake);
        player.Wait(1.2f);
        player.Drag("boy picture", to: "kite");
        player.Wait(1);
        player.Drag("boy picture", to: "seat");
        player.Tap("sheep picture");
        player.Drag("sheep picture", to: "end");
        player.ExpectNoWin(2);

        // Three bales make it twice its size, heavy enough to throw him up.
        foreach (var bale in player.All("hay picture"))
        {
            player.Drag(bale, to: "sheep picture");
            player.Wait(0.6f);
        }
        player.Drag("sheep picture", to: "end");
    }
}
