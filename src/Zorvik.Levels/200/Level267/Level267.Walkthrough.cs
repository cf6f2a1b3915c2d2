namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level267(Player player)
    {
        // The bully only laughs, at a poke or at the word thrown at him.
        player.Tap("bully");
        player.Drag("word", to: "bully");
        player.ExpectNoWin();
        player.Drag("word", to: "speech bubble");
        // The teacher comes, and the boy says thank you.
        player.WaitFor("teacher");
        player.Wait(1.5f);
    }
}
