/*
 * Expects a card to fail and the title number to win.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level49(Player player) => Bring(player, wrong: "card", right: "title number", to: "sum");
}
