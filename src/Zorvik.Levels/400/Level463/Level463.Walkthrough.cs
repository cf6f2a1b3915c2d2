namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level463(Player player)
    {
        // The heap won't come apart: the dice only shudder together.
        player.DragBy("dice2", (250, 0));
        player.Wait(0.8f);
        // Shaken, the dice show their twos and come loose; shaken again, they are stuck once more.
        player.Key(PhoneKey.Shake);
        player.DragBy("dice1", (-300, 60));
        player.Key(PhoneKey.Shake);
        player.DragBy("dice2", (250, 0));
        player.ExpectNoWin(1);
        player.Key(PhoneKey.Shake);
        player.DragBy("dice2", (250, 0));
    }
}
