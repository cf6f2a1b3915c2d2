/*
 * Plays levels 0 to 4, each first making a tempting move that must not win; where one answer
 * simply replaces another, both go to a shared helper.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level0(Player player) => Choose(player, wrong: "mouse", right: "lion");
    static void Level1(Player player) => Answer(player, wrong: "20", right: "40");
    static void Level3(Player player) => Count(player, wrong: 5, right: 8);

    static void Level2(Player player)
    {
        player.Drag("torch", to: "logs");
        player.ExpectNoWin(3.5f);
        player.Drag("torch", to: "full-moon");
    }

    static void Level4(Player player)
    {
        player.Drag("bucket", to: "bud");
        player.ExpectNoWin();
        // Clouds left of X 60 go 330 further left, the others 260 right.
        foreach (var cloud in player.All("cloud").Reverse())
            player.DragBy(cloud, (cloud.X < 60 ? -330 : 260, -120));
    }
}
