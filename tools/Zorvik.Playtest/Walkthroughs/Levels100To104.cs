/*
 * Plays levels 100 to 104 as fixed scripts, in which a later move counts on the state that the
 * earlier ones left.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level100(Player player)
    {
        player.Drag("hammer", to: "egg");
        player.Drag("egg", to: (-30, -500), via: new Vec(330, -400));
        player.ExpectNoWin(4);
        player.Drag("egg", to: (330, 100));
    }

    static void Level101(Player player) => Answer(player, wrong: "8", right: "6");

    static void Level102(Player player)
    {
        player.Drag("strawberry", to: "shell");
        player.ExpectNoWin(6.5f);
        player.Tap((0, -380));
        player.ExpectNoWin(7);
    }

    static void Level103(Player player)
    {
        player.Tap("tap");
        foreach (var glass in player.All("glass")) player.Hold(glass, 2.5f);
        foreach (var glass in player.All("glass"))
        {
            player.ExpectNoWin(0);
            player.Press(glass);
            // Fourteen strokes alternate between 120 and -120, so the seven pairs cancel and the
            // finger ends where it pressed.
            for (var stroke = 0; stroke < 14; stroke++) player.MoveBy((0, stroke % 2 == 0 ? 120 : -120), speed: 700);
            player.Release();
        }
    }

    static void Level104(Player player)
    {
        player.Key(PhoneKey.Shake);
        player.ExpectFailure();
        // The grip stays pressed through the second shake, which is all that sets it apart from
        // the shake that failed.
        player.Press("lid grip");
        player.Key(PhoneKey.Shake);
        player.Release();
    }
}
