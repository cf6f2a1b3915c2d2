namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level272(Player player)
    {
        // The big fan's switch only makes it shudder under the towel.
        player.Tap("fan stand");
        player.ExpectNoWin(1);
        // Uncovered, it turns, and still he sweats.
        player.Drag("towel", to: (-330, -560));
        player.ExpectNoWin(1.5f);
        // The box that jumps on the stool has the second fan under it.
        player.Drag("cardboard box", to: (150, -520));
    }
}
