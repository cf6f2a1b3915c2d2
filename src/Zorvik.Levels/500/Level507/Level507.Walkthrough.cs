namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level507(Player player)
    {
        // On the cat itself the bubble only shows what the cat dreams of; the cat can't be moved, only purrs.
        player.Tap("cat");
        player.Drag("bubble", to: "cat");
        player.ExpectNoWin(1.5f);
        // The boy and the dog have food on their minds too.
        player.Drag("bubble", to: "dog");
        player.Wait(1.2f);
        player.Drag("bubble", to: (-200, 0));
        player.Wait(0.3f);
        // The frightened mouse can think of nothing but the cat.
        player.Drag("bubble", to: "mouse");
    }
}
