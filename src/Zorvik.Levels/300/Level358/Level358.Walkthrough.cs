/*
 * Tries the decoys and a shake with the lid loose, which must fail, before the winning shake.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level358(Player player)
    {
        player.Drag("spoon", to: "shaker");
        player.Wait(1);
        player.Drag("grapes", to: "shaker");
        player.Wait(1);
        player.Drag("lid", to: "shaker");
        player.Wait(1.2f);
        player.ExpectNoWin(0.5f);
        player.Key(PhoneKey.Shake);
        player.ExpectFailure();
        player.Wait(0.5f);
        // Pressed and kept down, since the shake wins only while btn.isPressing is true.
        player.Press("lid");
        player.Key(PhoneKey.Shake);
        player.Release();
    }
}
