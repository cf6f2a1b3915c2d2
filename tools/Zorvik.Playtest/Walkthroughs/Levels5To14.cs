/*
 * Plays levels 5 to 14, four of them through the shared helpers and the rest by hand, where the
 * win depends on a count, a path or a missing piece.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level5(Player player) => Choose(player, wrong: "cloud", right: "moon");
    static void Level9(Player player) => Answer(player, wrong: "12", right: "15");
    static void Level13(Player player) => Choose(player, wrong: "march", right: "february");
    static void Level14(Player player) => Bring(player, wrong: "fish", right: "sock", to: "cat");

    static void Level6(Player player)
    {
        foreach (var name in new[] { "mouse", "lion", "elephant", "tree", "ok" }) player.Tap(name);
        player.ExpectFailure();
        // Both tries tap four pictures and then ok; this one has a second mouse in place of the
        // tree.
        foreach (var name in new[] { "mouse", "mouse", "lion", "elephant", "ok" }) player.Tap(name);
    }

    static void Level7(Player player)
    {
        Catch("rocket apple");
        for (var i = 0; i < 5; i++) Catch("apple");
        // One rocket apple and five plain ones make six catches, which must not win yet; the
        // seventh does.
        player.ExpectNoWin(0);
        Catch("apple");

        void Catch(string name)
        {
            // Gives the first apple whose Y lies strictly between -300 and 300, or null when there
            // is none.
            Node? Near() => player.All(name).FirstOrDefault(apple => MathF.Abs(apple.Y) < 300);
            player.WaitUntil(() => Near() is not null, 60);
            // Near searches afresh here, since the wait hands back no apple; it relies on the wait
            // having ended with one in range.
            player.Tap(Near()!);
        }
    }

    static void Level8(Player player)
    {
        player.Drag("thread", to: "ear slot");
        player.Drag("ear", to: "ear slot");
        player.Drag("nose", to: "nose slot");
        player.ExpectNoWin();
        player.Drag("eye", to: "eye slot");
    }

    static void Level10(Player player)
    {
        player.DragBy("ok", (420, 0));
        player.ExpectNoWin();
        // After 420 one way, 470 back leaves the button 50 past its starting place on the other
        // side.
        player.DragBy("ok", (-470, 0));
    }

    static void Level11(Player player)
    {
        player.Drag("cookie", to: "mouth", (-200, 30), (250, 30));
        player.ExpectNoWin();
        // Both drags end at the mouth and differ only in their way there: this one passes through
        // Y 640 instead of Y 30.
        player.Drag("cookie", to: "mouth", (-250, 640), (320, 640));
    }

    static void Level12(Player player)
    {
        player.Drag("green-apple", to: "dog");
        player.Drag("blue-ball", to: "empty-can", (-100, -350));
        player.ExpectNoWin();
        player.Drag("blue-ball", to: "puddle");
    }

}
