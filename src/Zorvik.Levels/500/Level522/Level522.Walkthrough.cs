namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level522(Player player)
    {
        // The chest won't open by force; four rows that miss the code lose it.
        player.Tap("chest");
        foreach (var row in new[] { "apple banana cherries grapes", "pear apple lemon banana", "lemon lemon pear pear", "banana pear apple lemon" })
            foreach (var fruit in row.Split(' ')) player.Tap($"{fruit} key");
        player.ExpectFailure();
        // The first row again tells apple, in first place, and banana; cherries and grapes are out. Then the rest.
        foreach (var fruit in "apple banana cherries grapes".Split(' ')) player.Tap($"{fruit} key");
        foreach (var fruit in "apple pear banana lemon".Split(' ')) player.Tap($"{fruit} key");
    }
}
