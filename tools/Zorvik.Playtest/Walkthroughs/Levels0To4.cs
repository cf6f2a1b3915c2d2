namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level0(Player player) => Choose(player, wrong: "mouse", right: "lion");
    static void Level1(Player player) => Answer(player, wrong: "20", right: "40");
    static void Level3(Player player) => Count(player, wrong: 5, right: 8);
}
