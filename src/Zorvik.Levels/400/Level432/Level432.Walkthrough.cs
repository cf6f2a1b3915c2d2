namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level432(Player player)
    {
        // The tonic only polishes his scalp, and the beard let go anywhere else swings back to his chin.
        player.Drag("tonic", to: "bald man");
        player.Wait(1.2f);
        player.Drag("beard", to: (-300, -200));
        player.ExpectNoWin(1);
        // Worn on his head, the beard is his hair.
        player.Drag("beard", to: "bald man");
    }
}
