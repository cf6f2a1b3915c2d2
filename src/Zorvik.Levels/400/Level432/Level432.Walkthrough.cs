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
        // In the mirror his scalp only glints, and turned upside down he gets dizzy.
        player.Tap("mirror");
        player.Wait(1.2f);
        player.Key(PhoneKey.TurnLeft);
        player.Key(PhoneKey.TurnLeft);
        player.Wait(1.5f);
        player.Key(PhoneKey.TurnRight);
        player.Key(PhoneKey.TurnRight);
        player.Wait(0.8f);
        // Worn on his head, the beard is his hair.
        player.Drag("beard", to: "bald man");
    }
}
