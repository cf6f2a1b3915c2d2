namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level503(Player player)
    {
        // The microwave is dead in the power cut, pressed or with the soup put to it.
        player.Tap("microwave");
        player.Drag("bowl", to: "microwave");
        player.ExpectNoWin(1);

        // In the dark, the soup sits where the beam would be; lit, the beam warms it, but switched off too soon it
        // cools again.
        player.Drag("bowl", to: (60, -310));
        player.ExpectNoWin(1.5f);
        player.Tap("flashlight");
        player.Wait(1.5f);
        player.Tap("flashlight");
        player.ExpectNoWin(2.5f);
        player.Tap("flashlight");
        player.Wait(3.5f);
    }
}
