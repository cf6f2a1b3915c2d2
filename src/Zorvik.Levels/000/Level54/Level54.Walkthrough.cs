/*
 * Gives Spell the folded letter alone, then followed by the right one, which replaces it.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level54(Player player) => Spell(player, latin: ("V", "VW"), cyrillic: ("К", "КЖ"));
}
