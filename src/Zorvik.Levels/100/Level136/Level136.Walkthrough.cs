namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level136(Player player)
    {
        // The gap says which letter is wanted, but there is no key in it; the one on the floor is that key.
        var keys = Enumerable.Range(0, 12).Select(j => $"key {(char)('A' + j)}").ToArray();
        var loose = Array.FindIndex(keys, key => player.Find(key).Y < -300);
        player.Tap("gap");
        player.Tap(keys[loose + 1]);
        player.Tap("ok");
        player.ExpectFailure();
        player.Tap("clear");
        // Carried back into its gap, the fallen key clicks in and types its letter.
        player.Drag(keys[loose], to: "gap");
        player.Wait(0.5f);
        player.Tap("ok");
    }
}
