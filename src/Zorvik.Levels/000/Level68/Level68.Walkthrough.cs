/*
 * Tries the word as the sign shows it, backwards, before the answer; the X goes past the
 * six-letter limit.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level68(Player player) => Spell(player, latin: ("OTAMOT", "TOMATOX"), cyrillic: ("ТАМОТ", "ТОМАТ"));
}
