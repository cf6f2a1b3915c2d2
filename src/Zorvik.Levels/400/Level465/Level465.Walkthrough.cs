namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level465(Player player)
    {
        // A leaf blows out of the hand, the broom only lifts the leaves, and a short touch only half wakes the cat.
        player.Tap("leaf");
        player.Tap("broom");
        player.Tap("cat");
        player.ExpectNoWin(1);
        // Held for three seconds, the cat jumps up; carried over the lawn, it catches every leaf it meets.
        player.Hold("cat", 3.3f);
        while (player.All("leaf") is [var leaf, ..]) player.Drag("cat2", to: leaf);
    }
}
